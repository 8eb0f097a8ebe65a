/*
 * Runs two endless yoyo tweens, one on scale and one on alpha, started when the component is
 * enabled and killed when it is disabled.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Pulses and glows for as long as its object is shown.</summary>
public sealed class InvalidEffect : Component
{
    private const float Beat = 0.5f;

    public required SpriteRenderer _spriteRenderer;

    private Vec3 _originScale;
    private Tween? _scaleTween, _fadeTween;

    protected override void OnCreated() => _originScale = Node.LocalScale;

    protected override void OnEnabled()
    {
        if (_scaleTween is null)
        {
            // Measured from the scale stored at creation, not the current one, so a pulse cut off
            // midway cannot shrink the next; an origin of 1 swings between 0.95 and 1.
            Node.LocalScale = _originScale * 0.95f;
            _scaleTween = Node.ScaleTo(_originScale, Beat).Ease(Ease.OutCirc).Forever(LoopMode.Yoyo);
        }
        if (_fadeTween is null)
        {
            _spriteRenderer.Alpha = 0;
            _fadeTween = _spriteRenderer.FadeTo(1, Beat).Ease(Ease.OutCirc).Forever(LoopMode.Yoyo);
        }
    }

    protected override void OnDisabled()
    {
        _scaleTween?.Kill();
        _fadeTween?.Kill();
        (_scaleTween, _fadeTween) = (null, null);
    }
}
