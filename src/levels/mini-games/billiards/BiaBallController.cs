/*
 * Drags one ball and settles it on release, through pointer handlers that do nothing while
 * IsBlocked is set. A drop near a free spot claims it for this ball, marks its BiaBall correct and
 * then raises OnCheckWin, on which NewLevel92 tests the whole rack. A drop elsewhere leaves the
 * ball free to be picked up again.
 */
namespace Alvenor;

/// <summary>
/// Racks a ball: dragged within the middle of the table, it drops into the first free spot of the triangle in reach;
/// anywhere else it stays where it was let go, turned a little.
/// </summary>
public sealed class BiaBallController : SnapDragItem
{
    private const float SettleTime = 0.15f;
    private static readonly Rect Box = new(-1.5f, -3, 3, 6);

    public required BiaBall item;
    public required List<Node> placeholders;
    public BiaBall[] sameSizeItems = [];
    public required float dropDistance;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public Vec3 offsetVector;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public int minLayer = 1;
    public required float minAngle;
    public required float maxAngle;
    public bool IsBlocked;

    /// <summary>The spot that the last drop came near.</summary>
    public Node? correctPlaceholder;

    private Vec3 initRotation;

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => Box.Bottom;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 25;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(pickSfx);
        Grip(offsetVector);
        Node.Position = GetMouseWorldPos() + mOffset;
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
        spriteRenderer.SortingOrder = RaiseLayer();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        var goal = GetMouseWorldPos() + mOffset;
        Node.Position = (Math.Clamp(goal.X, Box.Left, Box.Right), Math.Clamp(goal.Y, Box.Bottom, Box.Top), goal.Z);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(placeSfx);
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        // Takes the first spot in list order, not the nearest. In BilliardsScene neighbouring
        // spots are about 0.6 apart and the reach is 0.26, so no two are in reach at once.
        correctPlaceholder = placeholders.FirstOrDefault(spot => IsWithin(spot, dropDistance));
        if (correctPlaceholder is not { } spot)
        {
            Node.RotateTo(Rng.Range(minAngle, maxAngle), SettleTime).Ease(Ease.OutBounce);
            item.IsCorrect = false;
            return;
        }
        Node.MoveTo((spot.X, spot.Y, 0), SettleTime).Ease(Ease.OutBounce);
        spriteRenderer.SortingOrder = minLayer;
        // Each controller holds its own list of free spots, so a claimed one has to leave them
        // all, or another ball could land on it.
        foreach (var same in sameSizeItems)
            same.Node.Get<BiaBallController>().placeholders.Remove(spot);
        Node.RotateTo(initRotation.Z, SettleTime).Ease(Ease.OutBounce);
        item.IsCorrect = true;
        // Keeps a racked ball from being picked up again; NewLevel92.EnableColliders turns the
        // collider back on for the break.
        coll2D.Enabled = false;
        OnCheckWin.Invoke();
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        initRotation = Node.Euler;
    }
}
