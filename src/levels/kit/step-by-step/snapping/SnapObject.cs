/*
 * A press lifts the sprite, and a release either snaps or drops it. SnapTo occupies the chosen
 * point at once and then slides the object there; a failed drop runs OnDrop, may play a refusal,
 * and goes home with moveBack. Subclasses hook in through OnAwake, OnStart, OnStartDrag and
 * OnDrop.
 */
namespace Fennick;

/// <summary>Is dragged onto the first of its points that is near and free, and locks there.</summary>
public class SnapObject : CarriedSprite
{
    /// <summary>Tried in order.</summary>
    public SnapPoint[] snapToPosition = [];

    /// <summary>A failed drop goes back to the local position on creation.</summary>
    public bool moveBack;

    protected Tween? _moveBackTween;
    private Vec3 _initLocalPos;

    public Callbacks OnSnap => onSnap;

    /// <summary>
    /// Only tells the refusal whether a way home follows. A subclass that answers true without
    /// moveBack has to start that move itself in OnDrop.
    /// </summary>
    protected virtual bool GoesBackOnDrop => moveBack;

    public void ForceChangeSnap(bool isSnap) => IsSnap = isSnap;

    protected override void OnCreated()
    {
        base.OnCreated();
        _initLocalPos = Node.LocalPosition;
        OnAwake();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sprite.SortingOrder = onDropOrderLayer;
        OnStart();
    }

    protected override void OnPointerPressed()
    {
        if (!CanPickUp)
            return;
        Lift();
        sprite.SortingOrder = onDragOrderLayer;
        FollowPointer();
        if (!useUpdateToDragLerp)
            Node.LocalRotation = Rotation.None;
        Haptics.Play(HapticPattern.Selection);
        // A return still under way would pull against the pointer.
        _moveBackTween?.Kill();
        OnStartDrag();
    }

    protected override void OnPointerReleased()
    {
        if (!IsCarried)
            return;
        SetDown();
        sprite.SortingOrder = onDropOrderLayer;
        // Array order decides, not distance: of two free points within reach, the earlier one
        // wins.
        if (_canInteract && snapToPosition.FirstOrDefault(point => point.IsFree && IsNear(point) && CanSnap()) is { } taker)
        {
            SnapTo(taker);
            return;
        }
        OnDrop();
        if (SnapPlaces.IsMeant(snapToPosition, IsNear))
            Refusal.Play(Node, isGoingBack: GoesBackOnDrop);
        if (!moveBack)
            return;
        // OnDrop may have started a return of its own, and two moves would fight over the
        // position.
        _moveBackTween?.Kill();
        _moveBackTween = Node.LocalMoveTo(_initLocalPos, 0.3f);
    }

    private void SnapTo(SnapPoint point)
    {
        SettleOn(point);
        Lock();
        // Occupied before the slide, so that another object dropped during those 0.2 seconds finds
        // isSnap set.
        point.Take();
        sprite.SortingOrder = onSnapOrderLayer;
        Node.MoveTo(point.Node.Position, 0.2f).OnComplete(() =>
        {
            Haptics.Play(HapticPattern.SoftImpact);
            onSnap.Invoke();
        });
    }
}
