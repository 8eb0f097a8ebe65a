namespace Alvenor;

/// <summary>
/// A thing dragged sideways along its row, such as a bird on a wire or a key of a toy piano: the level trades places
/// while it is dragged and settles it when let go.
/// </summary>
public class RowSlideItem : SnapDragItem
{
    public required Renderer picture;
    public required Sound pickSfx;

    public bool IsBlock { get; set; }

    /// <summary>Runs after each move of the dragged thing.</summary>
    public Callbacks OnDrag { get; } = [];

    public Callbacks OnEndDrag { get; } = [];

    protected override float FloorY => Node.Y;

    protected override bool IsLocked => IsBlock || !LevelBase.instance.IsAllowInteract;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        OnPicked();
        Lift(pickSfx, picture);
    }

    /// <summary>What else a pick does, before the thing is lifted.</summary>
    protected virtual void OnPicked() { }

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
        picture.SortingOrder = 1;
        OnEndDrag.Invoke();
    }
}
