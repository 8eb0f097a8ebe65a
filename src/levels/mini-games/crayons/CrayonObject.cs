namespace Alvenor;

/// <summary>A crayon in the tin. It is carried anywhere, and let go it asks the level to swap it with a crayon it lies on.</summary>
public sealed class CrayonObject : SnapDragItem
{
    private const float ScaleTime = 0.3f;

    public required CrayonColor initColor;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required Vec2 sizeInit;
    public required Vec2 sizeIncrease;
    public required SpriteRenderer spriteRenderer;

    /// <summary>The colour of the slot it now stands in: it goes with the slot, not the crayon.</summary>
    public required CrayonColor CurrentColor { get; set; }

    /// <summary>The slot it rests at, taken from where it stands at the start.</summary>
    public Vec2 currentPos;

    public bool IsBlock { get; set; }

    public bool IsCorrect => initColor == CurrentColor;

    public Callbacks OnEndDrag { get; } = [];

    protected override float FloorY => -3.5f;

    protected override bool IsLocked => IsBlock || !LevelBase.instance.IsAllowInteract;

    protected override int FirstLayer => 10;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Lift(pickSfx, spriteRenderer);
        Node.ScaleTo(sizeIncrease, ScaleTime);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Answer(placeSfx);
        Node.ScaleTo(sizeInit, ScaleTime);
        OnEndDrag.Invoke();
    }

    protected override void OnFirstFrame() => currentPos = Node.XY;
}
