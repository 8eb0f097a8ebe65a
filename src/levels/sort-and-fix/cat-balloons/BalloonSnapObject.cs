namespace Fennick.LevelSortBalloon;

/// <summary>A lettered balloon. It bumps into others only while it floats free.</summary>
public sealed class BalloonSnapObject : NSnapObject
{
    public required UiCanvas textCanvas;

    /// <summary>The range of the angle to which it leans when it is let go.</summary>
    public Vec2 zRotateOnStart;

    public void ForceSetOrderLayer(int order) => sprite.SortingOrder = textCanvas.SortingOrder = order;

    protected override void OnStart()
    {
        base.OnStart();
        textCanvas.SortingOrder = onDropOrderLayer;
        rotateTween?.Kill();
        rotateTween = Node.LocalRotateTo(Rng.Range(zRotateOnStart.X, zRotateOnStart.Y), 0.7f);
    }

    protected override void OnStartDrag()
    {
        base.OnStartDrag();
        (textCanvas.SortingOrder, col.IsTrigger) = (onDragOrderLayer, true);
    }

    protected override void OnDrop()
    {
        base.OnDrop();
        (textCanvas.SortingOrder, col.IsTrigger) = (onDropOrderLayer, false);
    }

    protected override void OnSnap() => (textCanvas.SortingOrder, col.IsTrigger) = (onSnapOrderLayer, true);
}
