namespace Alvenor;

/// <summary>
/// A loose keycap: it straightens in the hand, and let go near its own socket it clicks in for good and rides with the
/// keyboard; let go elsewhere it stays where it fell, tilted again.
/// </summary>
public sealed class QuorrelKeyCapController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required Node frameHolder;
    public required float dropDistance;
    public required float rdMin;
    public required float rdMax;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public int minLayer = 3;

    /// <summary>Its scale once clicked into its socket, where a cap that lies larger on the floor, to be easy to take, shrinks to.</summary>
    public Vec3? socketScale;
    public bool IsBlocked;

    private Node keyCapTf = null!;
    private Vec3 sizeInit;
    private Vec3 sizeIncrease;
    private Collider2D coll2d = null!;
    private SpriteRenderer spriteRenderer = null!;

    public bool IsCorrect { get; private set; }

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3.3f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 20;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(pickSfx);
        Answer();
        Grip();
        spriteRenderer.SortingOrder = RaiseLayer();
        keyCapTf.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        keyCapTf.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(placeSfx);
        Answer();
        keyCapTf.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(frameHolder, dropDistance))
        {
            coll2d.Enabled = false;
            IsCorrect = IsBlocked = true;
            spriteRenderer.SortingOrder = minLayer;
            keyCapTf.ScaleTo(socketScale ?? sizeInit, SettleTime).Ease(Ease.OutBounce).OnComplete(() => keyCapTf.SetParent(frameHolder));
            keyCapTf.MoveTo(frameHolder.XY, SettleTime).Ease(Ease.OutBounce).OnComplete(OnCheckWin.Invoke);
            return;
        }
        IsCorrect = false;
        spriteRenderer.SortingOrder = MaxLayer;
        keyCapTf.RotateTo(Rng.Range(rdMin, rdMax), SettleTime).Ease(Ease.OutBounce);
    }

    protected override void OnFirstFrame()
    {
        keyCapTf = Node;
        (sizeInit, sizeIncrease) = (Node.LocalScale, Node.LocalScale * 1.05f);
        coll2d = Node.Get<Collider2D>();
        spriteRenderer = Node.Get<SpriteRenderer>();
        MaxLayer = 12;
        keyCapTf.Angle = Rng.Range(rdMin, rdMax);
    }
}
