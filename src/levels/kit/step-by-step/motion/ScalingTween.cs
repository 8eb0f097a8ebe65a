/*
 * Tweens the node to either of two sizes, stopping the last tween first so that two never compete
 * for the scale.
 */
namespace Fennick;

public class ScalingTween : XarBehaviour
{
    public Vec3 scaleUp = Vec3.One;
    public Vec3 scaleDown;
    public required float duration;

    private Tween? _scaleTween;

    public void ScaleUp() => ScaleTo(scaleUp);
    public void ScaleDown() => ScaleTo(scaleDown);

    private void ScaleTo(Vec3 scale)
    {
        _scaleTween?.Kill();
        _scaleTween = Node.ScaleTo(scale, duration);
    }
}
