namespace Alvenor;

/// <summary>A number tile. Held, it sits a little above the finger; let go, the level judges where it landed.</summary>
public sealed class MathControllCell : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required int value;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;

    /// <summary>How far the tile is lifted from the finger while held.</summary>
    public required Vec3 offsetVector;

    public required Sound pickSfx;
    public required Sound placeSfx;
    public bool IsBlocked;

    private SpriteRenderer spriteRenderer = null!;
    private SortingGroup? sortingGroup;
    private Vec2 initPos;

    /// <summary>Told of every drop; one handler at a time.</summary>
    public Action<MathControllCell>? OnMouUp { get; set; }

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 12;

    public void SetInitPos(float x, float y) => initPos = (x, y);

    public Vec2 GetInitPos() => initPos;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(pickSfx);
        Grip(offsetVector);
        Follow();
        var layer = RaiseLayer();
        spriteRenderer.SortingOrder = layer;
        sortingGroup?.SortingOrder = layer + 1;
        Node.ScaleTo(sizeIncrease, SettleTime).Linear();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer();
        Node.ScaleTo(sizeInit, SettleTime).Linear();
        OnMouUp?.Invoke(this);
    }

    protected override void OnFirstFrame()
    {
        spriteRenderer = Node.Get<SpriteRenderer>();
        sortingGroup = Node.FindBelow<SortingGroup>();
    }
}
