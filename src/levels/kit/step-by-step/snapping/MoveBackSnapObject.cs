namespace Fennick;

/// <summary>After a failed drop, goes back to the world position and the angle that it was created with.</summary>
public class MoveBackSnapObject : SnapObject
{
    private const float TurnTime = 0.3f;

    /// <summary>Its angle while carried, with <c>isRotate</c>.</summary>
    public float rotateAngle;

    private Tween? _rotateBackTween;
    private Vec3 _initPos;
    private float _initZRot;

    protected override bool GoesBackOnDrop => true;

    protected override void OnAwake() => (_initPos, _initZRot) = (Node.Position, Node.Angle);

    protected override void OnStartDrag() => TurnTo(rotateAngle);

    protected override void OnDrop()
    {
        _moveBackTween = Node.MoveTo(_initPos, 0.5f);
        TurnTo(_initZRot);
    }

    private void TurnTo(float angle)
    {
        if (!isRotate)
            return;
        _rotateBackTween?.Kill();
        _rotateBackTween = Node.LocalRotateTo(new Vec3(0, 0, angle), TurnTime);
    }
}
