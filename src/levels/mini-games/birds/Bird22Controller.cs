namespace Alvenor;

/// <summary>Drags a bird sideways along the wire; the level trades perches while it is dragged and settles it when let go.</summary>
public sealed class Bird22Controller : SnapDragItem
{
    public required Bird22 bird22;
    public required Skeleton birdMesh;
    public required Sound pickSfx;

    public bool IsBlock { get; set; }

    /// <summary>Runs after each move of the dragged bird.</summary>
    public Callbacks OnDrag { get; } = [];

    public Callbacks OnEndDrag { get; } = [];

    protected override float FloorY => Node.Y;

    protected override bool IsLocked => IsBlock || !LevelBase.instance.IsAllowInteract;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        bird22.SetIdleAnim();
        Lift(pickSfx, birdMesh);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        FollowAlongX();
        OnDrag.Invoke();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        birdMesh.SortingOrder = 1;
        OnEndDrag.Invoke();
    }
}
