namespace Dellamy.Game.Level7;

/// <summary>A part that sits on slots: fruit, candles and hats.</summary>
public abstract class SlotPart : Level7Object
{
    /// <summary>Whether it goes under its slot, to travel with it.</summary>
    protected virtual bool RidesOnSlot => true;

    public override void SetSlot(Node slotNode)
    {
        Node.KillTweens();
        Node.MoveTo(slotNode.Position, 0.1f).Ease(Ease.InOutQuad);
        Node.RotateTo(Positive(slotNode.LocalEuler), 0.2f).Ease(Ease.InOutQuad);
        slot = slotNode;
        if (RidesOnSlot)
            Node.SetParent(slotNode);
    }

    public override void RemoveSlot()
    {
        if (slot is not null)
        {
            slot.Get<Level7Slot>().RemoveSlot();
            Node.KillTweens();
            slot = null;
        }

        Node.RotateTo(rotateInit, 0.1f).RealTime();
    }

    protected override void OnFirstFrame() => Level7.stateChange += OnStateChange;

    protected override void OnDestroyed() => Level7.stateChange -= OnStateChange;

    protected abstract void OnStateChange(LevelState state);

    /// <summary>Fixes the part to its slot for good.</summary>
    protected void Fix(Collider2D pickArea)
    {
        pickArea.Enabled = false;
        if (slot is not null)
            Node.SetParent(slot);
    }

    private static Vec3 Positive(Vec3 euler) => (Maths.WrapAngle(euler.X), Maths.WrapAngle(euler.Y), Maths.WrapAngle(euler.Z));
}
