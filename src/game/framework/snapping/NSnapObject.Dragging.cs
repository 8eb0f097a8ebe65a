/*
 * A press lifts the object and a release sets it down, after which TrySnap looks for a point to
 * take it. If one does, SnapTo settles it there; otherwise it may fly home, turns to its resting
 * angle and reports the end of the drag. Movement lives in _moveSnapTween and turning in
 * rotateTween, and each is killed before another motion takes over.
 */
namespace Fennick;

// Picking up, snapping and going home.
public partial class NSnapObject
{
    private const float SnapTime = 0.1f, SnapTurnTime = 0.2f, BackTime = 0.3f, TurnTime = 0.3f;

    /// <summary>After <c>onSnap</c> on a locked object's arrival; before it, at the drop, for an unlocked one.</summary>
    protected virtual void OnSnap() { }

    protected override void OnPointerPressed()
    {
        if (!CanPickUp)
            return;
        Lift();
        sprite.SortingOrder = onDragOrderLayer;
        FollowPointer();
        // A gliding object is straightened bit by bit in OnFrame, and one with isRotate by TurnTo.
        if (!useUpdateToDragLerp && !isRotate)
            Node.LocalRotation = Rotation.None;
        if (hasAlternativeSprite)
            sprite.Sprite = alternativeSprite;
        OnStartDrag();
        onStartDrag.Invoke();
        // Caught on its way home, the object would otherwise be pulled off the pointer.
        _moveSnapTween?.Kill();
    }

    protected override void OnStartDrag()
    {
        Haptics.Play(HapticPattern.Selection);
        if (notLockAfterSnap && SnapPoint.IsAlive())
        {
            // The level's top node stands for the scene's root, since a stage may scale it.
            if (attachToSnapPoint)
                Node.SetParent(_levelBase?.Node.Top);
            if (!notChangeSnapAfterDrag)
                SnapPoint.ForceChangeSnap(false);
            SnapPoint = null;
        }
        TurnTo((0, 0, zRotateOnDrag), TurnTime);
    }

    protected override void OnPointerReleased()
    {
        // A block on input also calls this, so the real release that follows finds nothing carried
        // and ends here.
        if (!IsCarried)
            return;
        SetDown();
        if (!changeOrderWhenDragBackEnd)
            sprite.SortingOrder = onDropOrderLayer;
        var refused = false;
        // While input is blocked no point is tried, and the object takes the path of a failed
        // drop.
        if (_canInteract && TrySnap(out refused))
            return;

        if (moveBackOnDrop)
            MoveBack();
        if (hasAlternativeSprite)
            sprite.Sprite = _initSprite;
        OnDrop();
        // Comes after OnDrop, because the refusal may wait for the turn that OnDrop starts.
        if (!refused && _canInteract && IsOverAnotherPlace())
            RefuseOverAnotherPlace();
        if (!callEndDragWhenDragBackEnd)
            onEndDrag.Invoke();
    }

    /// <summary>Let go on a place that is some other thing's, which it could pass for put in.</summary>
    private bool IsOverAnotherPlace() =>
        Scenes.All<NSnapPoint>().Any(point => !snapToPosition.Contains(point) && point.Node.IsActiveInScene && IsNear(point));

    // On its way home the flight is the answer to see; lying there, it shakes once its turn has settled.
    private void RefuseOverAnotherPlace()
    {
        if (moveBackOnDrop)
            Refusal.Play(Node, isGoingBack: true);
        else if (rotateTween is { IsDone: false } turn)
            Refusal.Play(Node, turn);
        else
            Refusal.Play(Node);
    }

    protected override void OnDrop()
    {
        var angle = isRandomChangeZOnDrop ? Rng.Range(randomChangeZOnDrop.X, randomChangeZOnDrop.Y) : InitRot.Z;
        TurnTo(InitRot with { Z = angle }, TurnTime);
    }

    private bool TrySnap(out bool refused)
    {
        refused = false;
        // CanSnap is asked last, only for a point that is near and accepts.
        if (snapToPosition.FirstOrDefault(point => IsNear(point) && point.Accepts && CanSnap()) is { } taker)
        {
            SnapTo(taker);
            return true;
        }
        // With two points and only one in reach, this is no refusal. An empty list passes.
        if (snapToPosition.All(point => IsNear(point)))
        {
            refused = true;
            Refusal.Play(Node, isGoingBack: true);
            notSnapWhenNearSnapPoint.Invoke();
        }
        return false;
    }

    private void SnapTo(NSnapPoint point)
    {
        // Comes first because it may change the parent, which the local scale, position and
        // rotation set below are measured against.
        SettleOn(point);
        point.isSnap = true;
        point.OnSnap(this);
        SnapPoint = point;
        sprite.SortingOrder = onSnapOrderLayer;
        if (enableHaptic)
            Haptics.Play(onSnapHaptic);
        if (overrideScaleOnSnap)
            Node.LocalScale = scaleOnSnap;

        if (notLockAfterSnap)
        {
            OnSnap();
            onSnap.Invoke();
            MoveOnto(point);
        }
        else
        {
            // Locking before the flight keeps a press from lifting the object midway.
            Lock();
            if (disableOnSnapDone)
                Enabled = false;
            MoveOnto(point).OnComplete(onSnap.Invoke).OnComplete(OnSnap);
        }

        if (overrideLocalRotationOnSnap)
        {
            // After a quick drop the turn of the pick-up would still be running.
            rotateTween?.Kill();
            Node.LocalEuler = localRotationOnSnap;
        }
        else
        {
            TurnTo((0, 0, zRotateOnSnap), SnapTurnTime);
        }
    }

    /// <summary>
    /// The world target is fixed at the start, so the last step puts the object where the point is
    /// by then, should it have moved.
    /// </summary>
    private Tween MoveOnto(NSnapPoint point) => _moveSnapTween = overrideLocalPositionOnSnap
        ? Node.LocalMoveTo(localPositionOnSnap, SnapTime)
        : Node.MoveTo(point.Node.Position, SnapTime).OnComplete(() => Node.Position = point.Node.Position);

    private void MoveBack()
    {
        _moveSnapTween?.Kill();
        _moveSnapTween = isBackByLocalPosition || !backPos.IsAlive()
            ? Node.LocalMoveTo(_initLocalPos, BackTime)
            : Node.MoveTo(backPos.Position, BackTime);
        // With these flags the drop layer and onEndDrag, passed over at the release, wait for the
        // arrival.
        _moveSnapTween.OnComplete(() =>
        {
            if (changeOrderWhenDragBackEnd)
                sprite.SortingOrder = onDropOrderLayer;
            if (callEndDragWhenDragBackEnd)
                onEndDrag.Invoke();
        });
    }

    private void TurnTo(Vec3 angles, float duration)
    {
        // Without isRotate every turn asked for here is ignored, including those of the drop and
        // the snap.
        if (!isRotate)
            return;
        rotateTween?.Kill();
        rotateTween = Node.LocalRotateTo(angles, duration);
    }
}
