namespace Dellamy.Game.Level7;

/// <summary>A part of the party that can be picked, in the states that it accepts.</summary>
public abstract class Level7Object : Component
{
    public required ObjectType objectType;
    public required List<LevelState> levelStatesAccept;

    /// <summary>Where it is held, from the finger.</summary>
    public Vec3 vOffset;

    /// <summary>The turn that it goes back to when it leaves a slot.</summary>
    public Vec3 rotateInit;

    /// <summary>The slot that it sits on; a scene may seat it from the start.</summary>
    public Node? slot;

    public bool isCanControll => levelStatesAccept.Contains(Level7.levelState);

    /// <summary>Comes to the finger as it is picked, and leaves its slot.</summary>
    public void SetTapPosition(float x, float y, float z)
    {
        Node.MoveTo(new Vec3(x, y, z) + vOffset, 0.1f);
        TapEvent();
        RemoveSlot();
    }

    public virtual void SetSlot(Node slotNode)
    {
    }

    public virtual void RemoveSlot()
    {
    }

    public virtual void TapEvent()
    {
    }

    public virtual void MoveEvent(Vec3 delta) => Node.MoveTo(Node.Position + delta, 0.01f);

    public virtual void UpEvent()
    {
    }
}
