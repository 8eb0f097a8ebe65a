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
        if (!useUpdateToDragLerp && !isRotate)
            Node.LocalRotation = Rotation.None;
        if (hasAlternativeSprite)
            sprite.Sprite = alternativeSprite;
        OnStartDrag();
        onStartDrag.Invoke();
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
        if (!IsCarried)
            return;
        SetDown();
        if (!changeOrderWhenDragBackEnd)
            sprite.SortingOrder = onDropOrderLayer;
        if (_canInteract && TrySnap())
            return;

        if (moveBackOnDrop)
            MoveBack();
        if (hasAlternativeSprite)
            sprite.Sprite = _initSprite;
        OnDrop();
        if (!callEndDragWhenDragBackEnd)
            onEndDrag.Invoke();
    }

    protected override void OnDrop()
    {
        var angle = isRandomChangeZOnDrop ? Rng.Range(randomChangeZOnDrop.X, randomChangeZOnDrop.Y) : InitRot.Z;
        TurnTo(InitRot with { Z = angle }, TurnTime);
    }

    private bool TrySnap()
    {
        if (snapToPosition.FirstOrDefault(point => IsNear(point) && point.Accepts && CanSnap()) is { } taker)
        {
            SnapTo(taker);
            return true;
        }
        if (snapToPosition.All(point => IsNear(point)))
        {
            Refusal.Play(Node, isGoingBack: true);
            notSnapWhenNearSnapPoint.Invoke();
        }
        return false;
    }

    private void SnapTo(NSnapPoint point)
    {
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

    private Tween MoveOnto(NSnapPoint point) => _moveSnapTween = overrideLocalPositionOnSnap
        ? Node.LocalMoveTo(localPositionOnSnap, SnapTime)
        : Node.MoveTo(point.Node.Position, SnapTime).OnComplete(() => Node.Position = point.Node.Position);

    private void MoveBack()
    {
        _moveSnapTween?.Kill();
        _moveSnapTween = isBackByLocalPosition || !backPos.IsAlive()
            ? Node.LocalMoveTo(_initLocalPos, BackTime)
            : Node.MoveTo(backPos.Position, BackTime);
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
        if (!isRotate)
            return;
        rotateTween?.Kill();
        rotateTween = Node.LocalRotateTo(angles, duration);
    }
}
