namespace Brantle;

/// <summary>Fades a sprite out and in while it runs, to draw the eye to what should be tapped.</summary>
public sealed class Blink : Component
{
    /// <summary>Seconds each way.</summary>
    public float _duration = 1;
    public required SpriteRenderer _targetSpriteRenderer;

    private Tween? _tween;

    protected override void OnCreated() =>
        _tween = _targetSpriteRenderer.FadeTo(0, _duration).Linear().Forever(LoopMode.Yoyo).Paused();

    protected override void OnEnabled() => _tween?.Play();

    protected override void OnDisabled() => _tween?.Rewind();
}
