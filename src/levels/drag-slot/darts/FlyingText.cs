/*
 * Play runs one timed sequence that ends in ReturnToPool, which hands the label to the callback
 * given to Initialize.
 */
namespace Brantle;

/// <summary>A label that floats up, fades and goes back to its pool.</summary>
public sealed class FlyingText : Component, IPoolable<FlyingText>
{
    public required Label _text;
    public float _duration = 1;

    private Action<FlyingText>? _onReturn;

    public void Initialize(Action<FlyingText> onReturn) => _onReturn = onReturn;

    public void ReturnToPool()
    {
        // A label returned early would otherwise go on moving and fading after reuse.
        this.KillTweens();
        _onReturn?.Invoke(this);
    }

    public void Play(Vec3 startPosition, Vec3 startEulerAngles, string text)
    {
        (Node.Position, Node.Euler) = (startPosition, startEulerAngles);
        (_text.Text, _text.Alpha) = (text, 0);
        // The rise takes 0.9 of _duration, with the fade-in over its first 0.4; the fade-out fills
        // the last 0.1.
        Tween.Sequence(this)
            .Append(Node.MoveYTo(startPosition.Y + 100, 0.9f * _duration))
            .Join(_text.FadeTo(1, 0.4f * _duration))
            .Append(_text.FadeTo(0, 0.1f * _duration))
            .Ease(Ease.OutCubic)
            .OnComplete(ReturnToPool);
    }
}
