namespace Alvenor;

/// <summary>A loose flower. Let go over the vase it takes its own place in the bouquet; anywhere else it glides back.</summary>
public sealed class FlowerController : SnapDragItem
{
    public const string MouthName = "Coll";

    public required FlowerVase vase;
    public required Node placeholder;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required SpriteRenderer spriteRenderer;
    public int minLayer = 1;

    /// <summary>The limits that hold once the flower is in the vase's mouth: x from and to, and the lowest y.</summary>
    public required Vec2 limitDragX;
    public required Vec2 limitDragY;

    private Vec2 initPos;
    private float minX, maxX, minY, maxY;

    public bool IsCorrect { get; private set; }
    public bool IsBlocked { get; set; }

    public Action? OnCheckWin { get; set; }

    protected override float FloorY => minY;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 25;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        var view = Camera.Main.View;
        (minX, maxX, minY, maxY) = (view.Left, view.Right, initPos.Y, view.Top);
        Lift(pickSfx, spriteRenderer);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        var goal = GetMouseWorldPos() + mOffset;
        Node.XY = (Math.Clamp(goal.X, minX, maxX), Math.Clamp(goal.Y, minY, MathF.Max(minY, maxY)));
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(placeSfx);
        IsBlocked = true;
        if (vase.IsInRangeX(Node.Position) && Node.Y > vase.Node.Y)
        {
            Node.MoveTo(placeholder.XY, 0.3f).Linear();
            // The bouquet fans out from the vase's mouth: each flower leans as its place does.
            Node.RotateTo(placeholder.Angle, 0.3f);
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            OnCheckWin?.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = MaxLayer;
        Refusal.Play(Node, isGoingBack: true);
        MoveToInitPos();
    }

    public void MoveToInitPos() => Node.MoveTo(initPos.WithZ(0), 0.5f).Linear().OnComplete(() => IsBlocked = false);

    protected override void OnFirstFrame()
    {
        initPos = Node.XY;
        var view = Camera.Main.View;
        (minX, maxX, minY, maxY) = (view.Left, view.Right, initPos.Y, view.Top);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node.Name == MouthName)
            (minX, maxX, minY) = (limitDragX.X, limitDragX.Y, limitDragY.X);
    }
}
