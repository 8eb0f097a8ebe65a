/*
 * Carries a group of sprites as one object, and SortingOrder gives each part its own layer for
 * every phase. A press lifts it, dragging puts it on DragTarget, and a release either occupies the
 * first point that is free, near and accepted by CanSnap, or starts the return to the world
 * position noted on creation.
 */
namespace Fennick;

/// <summary>A snap object drawn by several sprites. It always goes home after a failed drop.</summary>
public class SnapObjectMultipleSprite : CarriedObject
{
    /// <summary>Tried in order.</summary>
    public SnapPoint[] snapToPosition = [];

    public SpriteSnap[] spriteSnaps = [];
    public bool hasShadow;
    public SpriteRenderer? shadow;
    public bool turnOffShadowOnDrag;
    public bool turnOffShadowOnSnap;

    private Vec3 _initPosition;
    private Tween? _moveBackTween;

    public void SortingOrder(SnapOrderLayer layer)
    {
        foreach (var part in spriteSnaps)
        {
            part.sprite.SortingOrder = layer switch
            {
                SnapOrderLayer.OnDrop => part.onDropOrderLayer,
                SnapOrderLayer.OnDrag => part.onDragOrderLayer,
                SnapOrderLayer.OnSnap => part.onSnapOrderLayer,
                _ => part.sprite.SortingOrder,
            };
        }
        // A phase without its switch shows the shadow again: with only turnOffShadowOnDrag set, it
        // vanishes on pick-up and is back at the drop or the snap.
        var isHidden = layer == SnapOrderLayer.OnSnap ? turnOffShadowOnSnap : layer == SnapOrderLayer.OnDrag && turnOffShadowOnDrag;
        if (hasShadow)
            shadow?.Enabled = !isHidden;
    }

    /// <summary>
    /// Stops a return under way, which would otherwise pull the object off the pointer.
    /// </summary>
    public void OnStartDrag() => _moveBackTween?.Kill();

    /// <summary>
    /// Home is a world position, so it stays put even if the parent has moved since creation.
    /// </summary>
    public void OnDrop() => _moveBackTween = Node.MoveTo(_initPosition, 0.5f);

    protected override void OnAwake() => _initPosition = Node.Position;

    protected override void OnCreated()
    {
        base.OnCreated();
        OnAwake();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SortingOrder(SnapOrderLayer.OnDrop);
    }

    protected override void OnPointerPressed()
    {
        if (_isDragging || IsSnap)
            return;
        Lift();
        SortingOrder(SnapOrderLayer.OnDrag);
        Node.Position = DragTarget;
        Node.LocalRotation = Rotation.None;
        OnStartDrag();
    }

    protected override void OnPointerDragged()
    {
        if (_isDragging && !IsSnap)
            Node.Position = DragTarget;
    }

    protected override void OnPointerReleased()
    {
        if (!_isDragging || IsSnap)
            return;
        SetDown();
        // Set before the search, so that a failed drop needs nothing more; a successful one
        // replaces it with the OnSnap layers below.
        SortingOrder(SnapOrderLayer.OnDrop);
        if (snapToPosition.FirstOrDefault(point => point.IsFree && IsNear(point) && CanSnap()) is not { } taker)
        {
            OnDrop();
            // Near no point at all, the object goes home without a refusal.
            if (SnapPlaces.IsMeant(snapToPosition, IsNear))
                Refusal.Play(Node, isGoingBack: true);
            return;
        }
        SettleOn(taker);
        Lock();
        // Occupied ahead of the 0.2 second slide, so no other object takes it meanwhile; onSnap
        // waits for the arrival.
        taker.Take();
        SortingOrder(SnapOrderLayer.OnSnap);
        Node.MoveTo(taker.Node.Position, 0.2f).OnComplete(onSnap.Invoke);
    }
}
