namespace Alvenor;

/// <summary>
/// A piece of the sushi carried with the finger, anywhere on the screen: near its place it settles and stays, else it
/// slides back to where it came from.
/// </summary>
public abstract class SushiPiece : SnapDragItem
{
    private const float SettleTime = 0.15f, RefusedDistance = 0.4f;

    public required Node placeHolder;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public float dropDistance = 0.45f;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public Vec3 initPos;
    public int minLayer = 1;

    protected override float FloorY => float.NegativeInfinity;

    protected override bool IsLocked => Level32.Instance.IsBlocked;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Answer(Level32.Instance.pickSfx);
        Grip();
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsLocked)
            Node.XY = (GetMouseWorldPos() + mOffset).XY;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(placeHolder, dropDistance))
        {
            Answer(Level32.Instance.placeSfx);
            Settle();
            return;
        }
        // Put down anywhere but its place it is turned down, not answered as if put; one barely moved is only let go.
        if (Vec2.Distance(Node.XY, initPos.XY) > RefusedDistance)
            Refusal.Play(Node, isGoingBack: true);
        else
            Answer();
        MarkPlaced(false);
        Node.MoveTo(initPos, SettleTime).Ease(Ease.OutBounce);
    }

    public void SetUpInitPos(float x, float y) => initPos = (x, y, 0);

    protected abstract void Settle();

    protected abstract void MarkPlaced(bool placed);

    protected void SnapToPlace()
    {
        coll2D.Enabled = false;
        spriteRenderer.SortingOrder = minLayer;
        Node.MoveTo(placeHolder.Position, SettleTime).Ease(Ease.OutBounce);
        MarkPlaced(true);
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        initPos = Node.Position;
    }
}
