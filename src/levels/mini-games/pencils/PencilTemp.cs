namespace Alvenor;

/// <summary>A pencil in a row. It slides only sideways, and let go it asks the level to swap it with a pencil it lies on.</summary>
public sealed class PencilTemp : SnapDragItem
{
    private const float ScaleTime = 0.3f;

    public required SpriteRenderer spriteRenderer;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required Vec2 sizeInit;
    public required Vec2 sizeIncrease;

    /// <summary>Its place in the row, taken from where it stands at the start.</summary>
    public Vec2 currentPos;

    public bool IsBlock { get; set; }

    public int CurrentLayer => spriteRenderer.SortingOrder;

    public Callbacks OnEndDrag { get; } = [];

    protected override float FloorY => Node.Y;

    protected override bool IsLocked => IsBlock || !LevelBase.instance.IsAllowInteract;

    protected override int FirstLayer => 10;

    public void SetLayer(int layer) => spriteRenderer.SortingOrder = layer;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Lift(pickSfx, spriteRenderer);
        Node.ScaleTo(sizeIncrease, ScaleTime);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsLocked)
            FollowAlongX();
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
