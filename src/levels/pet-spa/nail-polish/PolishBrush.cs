namespace Vantosh.Levels.NailPolish;

/// <summary>The polish brush in its bottle: it only slides up out of the neck, and once out it goes anywhere on the screen.</summary>
public sealed class PolishBrush : Component
{
    public required Node bottle;
    public required SpriteRenderer brushRenderer;
    public required DraggableObject draggableObject;
    public float bottleHeight = 1;

    /// <summary>Where the brush may move while in the bottle, as an offset from the bottle.</summary>
    public Rect bottleLimitDragArea;
    public Rect bottleViewportClampAreaAfterLeaveBottle = new(0.05f, 0.05f, 0.9f, 0.8f);
    public int brushLayerOrderAfterLeaveBottle = 10;

    private float _startHeight;
    private Vec3 _home;
    private int _homeOrder;

    public bool IsOutOfBottle { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var at = bottle.Position.XY + bottleLimitDragArea.Min;
        draggableObject.isClampPosition = true;
        draggableObject.isClampRelativeToViewport = false;
        draggableObject.areaClampPosition = new(at.X, at.Y, bottleLimitDragArea.Width, bottleLimitDragArea.Height);
        _startHeight = Node.Position.Y;
        (_home, _homeOrder) = (Node.Position, brushRenderer.SortingOrder);
    }

    /// <summary>Glides the brush back down into its bottle, unless a finger holds it, to be drawn out again.</summary>
    public void ReturnToBottle(float duration)
    {
        if (!IsOutOfBottle || draggableObject.IsDragging)
            return;
        IsOutOfBottle = false;
        draggableObject.isClampRelativeToViewport = false;
        var at = bottle.Position.XY + bottleLimitDragArea.Min;
        draggableObject.areaClampPosition = new(at.X, at.Y, bottleLimitDragArea.Width, bottleLimitDragArea.Height);
        // Over the neck first, then down behind the bottle's glass; a little short of the height that counts as drawn out.
        Tween.Sequence(this)
            .Append(Node.MoveTo(_home + (0, bottleHeight * 0.9f, 0), duration).Ease(Ease.InOutQuad))
            .Append(() => brushRenderer.SortingOrder = _homeOrder)
            .Append(Node.MoveTo(_home, duration / 2).Ease(Ease.OutQuad));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsOutOfBottle || Node.Position.Y < _startHeight + bottleHeight)
            return;
        IsOutOfBottle = true;
        brushRenderer.SortingOrder = brushLayerOrderAfterLeaveBottle;
        draggableObject.isClampRelativeToViewport = true;
        draggableObject.areaClampPosition = bottleViewportClampAreaAfterLeaveBottle;
    }
}
