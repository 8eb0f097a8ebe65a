namespace Quorrel.Levels.Classic;

/// <summary>
/// A bone dragged along one axis only. Held low for long enough, its owner drops: the owner gets a body and falls.
/// </summary>
public sealed class DragBone : Component
{
    private const float DroppingsAfter = 3;
    private const float FallGravity = 5;

    public required Node boneDrag;

    /// <summary>Where the bone is meant to go; the rules do not read it.</summary>
    public Node? boneTarget;
    public Vec2 dragDirection;

    /// <summary>Below this world y, holding the bone runs the drop countdown.</summary>
    public float limitLowerY;
    public float limitUpperY;
    public Vec3 mOffset;
    public Vec2 initPos;

    /// <summary>What drops at the end.</summary>
    public required Node parent;
    public List<Node> shits = [];

    /// <summary>Seconds of holding below the limit before the drop.</summary>
    public float cdTime;

    public bool IsFinished { get; private set; }

    private static Vec3 PointerInWorld => Camera.Main.ScreenToWorld(Input.Pointer.WithZ(0));

    protected override void OnFirstFrame()
    {
        initPos = boneDrag.XY;
        this.WaitToDo(() => shits.ForEach(shit => shit.Active = true), DroppingsAfter);
    }

    protected override void OnPointerPressed() => mOffset = boneDrag.Position - PointerInWorld;

    protected override void OnPointerDragged()
    {
        if (boneDrag.Y < limitLowerY)
        {
            if (IsFinished)
                return;
            cdTime -= GameTime.Delta;
            if (cdTime <= 0)
            {
                IsFinished = true;
                parent.Add(new Body2D { GravityScale = FallGravity });
            }
            return;
        }

        if (dragDirection.Length <= 1e-5f)
            return;
        var axis = dragDirection.Normalized;
        var target = PointerInWorld.XY + mOffset.XY;
        boneDrag.XY += axis * Vec2.Dot(target - boneDrag.XY, axis);
    }
}
