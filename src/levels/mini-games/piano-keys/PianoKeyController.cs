namespace Alvenor;

/// <summary>Drags a piano key sideways along its row; the level trades slots while it is dragged and settles it when let go.</summary>
public sealed class PianoKeyController : SnapDragItem
{
    public required SpriteRenderer pianoSprite;
    public required Sound pickSfx;

    public bool IsBlock { get; set; }

    /// <summary>Runs after each move of the dragged key.</summary>
    public Callbacks OnDrag { get; } = [];

    public Callbacks OnEndDrag { get; } = [];

    protected override float FloorY => Node.Y;

    protected override bool IsLocked => IsBlock || !LevelBase.instance.IsAllowInteract;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Lift(pickSfx, pianoSprite);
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
        pianoSprite.SortingOrder = 1;
        OnEndDrag.Invoke();
    }
}
