namespace Brimwell.Levels;

/// <summary>
/// The little shake of a container when something lands in it or leaves it: the anchor sways on two sine waves that die
/// away, then settles back to rest for half a second more.
/// </summary>
internal sealed class ContainerWobble
{
    private float _lastTimeAddOrRemoveItem = -999;
    private Vec2 _shakeTimeOffset;

    public void Start(float duration)
    {
        _lastTimeAddOrRemoveItem = GameTime.Now;
        _shakeTimeOffset = Rng.InCircle * duration;
    }

    public void Update(Node? anchor, float duration, Vec2 amplitude, Curve strengthOverTime, float lerpSpeed)
    {
        var elapsed = GameTime.Now - _lastTimeAddOrRemoveItem;
        if (anchor is null || elapsed >= duration + 0.5f)
            return;
        var strength = strengthOverTime.At(elapsed / duration);
        var target = new Vec3(
            MathF.Sin(GameTime.Now + _shakeTimeOffset.X) * amplitude.X * strength,
            MathF.Sin(GameTime.Now + _shakeTimeOffset.Y) * amplitude.Y * strength, 0);
        var position = anchor.LocalPosition;
        position.LerpTo(target, lerpSpeed);
        anchor.LocalPosition = position;
    }
}
