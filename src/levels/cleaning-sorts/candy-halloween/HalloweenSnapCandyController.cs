namespace Alvenor;

/// <summary>A candy thrown out of the pumpkin, to be put on its own place in the box.</summary>
public sealed class HalloweenSnapCandyController : Component
{
    public required Node placeHolder;
    public Sound? pickSfx, placeSfx;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public int minLayer = 3;
    public float dropDistance = 0.7f;
    public float minY = -5;
    private Vec3 mOffset;

    public Collider2D Coll2D => coll2D;

    public bool IsBlocked { get; set; }
    public bool IsCorrect { get; private set; }

    /// <summary>Raised when it goes onto its place, so that the level can see whether that was the last thing to do.</summary>
    public Callbacks OnPlaced { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        HalloweenCandyController.maxLayer++;
        spriteRenderer.SortingOrder = HalloweenCandyController.maxLayer;
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        var pointer = ScreenEdges.PointerWorld();
        Node.Position = ScreenEdges.Clamp((pointer + mOffset).XY, minY).WithZ(pointer.Z + mOffset.Z);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        if (Vec2.Distance(Node.Position.XY, placeHolder.Position.XY) >= dropDistance)
            return;
        Node.MoveTo(placeHolder.Position, 0.15f);
        spriteRenderer.SortingOrder = minLayer;
        IsCorrect = true;
        coll2D.Enabled = false;
        IsBlocked = true;
        OnPlaced.Invoke();
    }
}
