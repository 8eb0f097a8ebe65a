namespace Alvenor;

/// <summary>Drags an item. Let go near its frame it lands there for good; anywhere else it flies back to where it lay.</summary>
public sealed class ItemLv100Controller : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required ItemLv100 item;
    public required Node frameHolder;
    public required float dropDistance;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public int minLayer = 1;
    public bool IsBlocked;

    private Vec3 initPos;

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Lift(pickSfx, spriteRenderer);
        Node.ScaleTo(sizeIncrease, SettleTime).Linear();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer();
        Node.ScaleTo(sizeInit, SettleTime).Linear();
        coll2D.Enabled = false;
        if (IsWithin(frameHolder, dropDistance))
        {
            Node.MoveTo(frameHolder.XY, SettleTime).Linear();
            item.IsCorrect = true;
            AudioManager.PlaySFX(placeSfx);
            item.SetDone();
            spriteRenderer.SortingOrder = minLayer;
            OnCheckWin.Invoke();
            return;
        }
        Node.MoveTo(initPos, SettleTime).Linear().OnComplete(() => coll2D.Enabled = true);
        item.IsCorrect = false;
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = 25;
        initPos = Node.Position;
    }
}
