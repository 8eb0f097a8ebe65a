/*
 * Multiplies the scale found at the start of a bounce by two curves over bounceTime seconds, then
 * puts that scale back and calls onComplete. A non-null _bounceSeq marks a bounce in progress, so
 * completion and OnDisabled both have to clear it before Bounce works again.
 */
namespace Fennick;

/// <summary>Squashes and stretches once.</summary>
public class BounceObjectEffect : XarBehaviour
{
    public float bounceTime = 0.5f;

    public Curve xCurve = new(
        new(0, 1, 0.23f, 0.23f), new(0.433f, 1.05f, -0.78f, -0.78f), new(0.6f, 0.9f, -0.65f, -0.65f), new(1, 1, 0.5f, 0.5f));

    public Curve yCurve = new(new(0, 1, -0.46f, -0.46f), new(0.433f, 0.9f, 0.37f, 0.37f), new(0.6f, 1, 0.6f, 0.6f), new(1, 1));
    public Callbacks onComplete = [];

    private Tween? _bounceSeq;

    /// <summary>Ignored while it bounces.</summary>
    public void Bounce()
    {
        if (_bounceSeq is not null)
            return;
        var rest = Tf.LocalScale;
        // At t = 0.433 the keys give 1.05 across and 0.9 up, so a scale of 2 becomes 2.1 by 1.8.
        _bounceSeq = Tween.Value(this, 0f, 1, bounceTime, t => Tf.LocalScale = rest * new Vec3(xCurve.At(t), yCurve.At(t), 1))
            .OnComplete(() =>
            {
                Tf.LocalScale = rest;
                // Cleared ahead of the callbacks, so that one of them may start the next bounce.
                _bounceSeq = null;
                onComplete.Invoke();
            });
    }

    protected override void OnDisabled()
    {
        _bounceSeq?.Kill();
        _bounceSeq = null;
    }
}
