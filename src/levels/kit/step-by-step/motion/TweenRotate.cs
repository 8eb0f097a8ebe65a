namespace Fennick;

/// <summary>Turns evenly between the angles that it has in its first frame and a target.</summary>
public class TweenRotate : XarBehaviour
{
    public Vec3 targetRot;

    /// <summary>Takes the shortest turn in space, and not each angle by itself.</summary>
    public bool useRotateQuaternionMethod;

    public float rotateTime = 0.2f;

    private Tween? _tween;
    private Vec3 _initRot;

    public void RotateToTarget() => RotateTo(targetRot);
    public void RotateToInit() => RotateTo(_initRot);

    protected override void OnFirstFrame() => _initRot = Node.LocalEuler;

    private void RotateTo(Vec3 angles)
    {
        _tween?.Kill();
        _tween = useRotateQuaternionMethod
            ? Node.RotateTo(Rotation.FromEuler(angles), rotateTime).Linear()
            : Node.RotateTo(angles, rotateTime).Linear();
    }
}
