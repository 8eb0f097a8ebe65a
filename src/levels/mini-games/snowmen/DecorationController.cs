namespace Alvenor;

/// <summary>
/// Drags a snowman's decoration. Let go near a free place it snaps in for good, once the decoration it waits for is in;
/// anywhere else it falls again.
/// </summary>
public sealed class DecorationController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required DecorationItem item;

    /// <summary>The places it may take, tried in order.</summary>
    public required List<Node> placeholders;

    /// <summary>The decorations that take the same places, which lose a place when any of them fills it.</summary>
    public DecorationItem[] sameSizeItems = [];

    public DecorationItem? firstCorrectItem;
    public required float dropDistance;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public Vec3 offsetVector;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public required Body2D rb;
    public int minLayer = 1;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public bool IsBlocked;

    /// <summary>The place that the last drop came near.</summary>
    public Node? correctPlaceholder;

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 25;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(pickSfx);
        Grip(offsetVector);
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.Position = (GetMouseWorldPos() + mOffset) with { Z = 0 };
        Hold();
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Hold();
        Follow();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(placeSfx);
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        correctPlaceholder = placeholders.FirstOrDefault(place => IsWithin(place, dropDistance));
        if (correctPlaceholder is { } place && firstCorrectItem?.IsCorrect != false)
            MoveItemToPlaceholder(place.X, place.Y);
        else
            MoveToInitPos();
    }

    /// <summary>Snaps into the place found by the drop, and takes it from the decorations that share it.</summary>
    public void MoveItemToPlaceholder(float x, float y)
    {
        Hold();
        Node.MoveTo((x, y, 0), SettleTime).Ease(Ease.OutBounce);
        spriteRenderer.SortingOrder = minLayer;
        foreach (var same in sameSizeItems)
            same.Node.Get<DecorationController>().placeholders.Remove(correctPlaceholder!);
        item.IsCorrect = true;
        coll2D.Enabled = false;
        OnCheckWin.Invoke();
    }

    /// <summary>Lets gravity take it again.</summary>
    public void MoveToInitPos()
    {
        rb.Kind = BodyKind.Dynamic;
        rb.Velocity = Vec2.Zero;
        item.IsCorrect = false;
    }

    protected override void OnFirstFrame() => MaxLayer = 45;

    private void Hold() => (rb.Kind, rb.Velocity) = (BodyKind.Kinematic, Vec2.Zero);
}
