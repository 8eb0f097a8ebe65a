namespace Fennick;

/// <summary>Cross-fades one group of sprites into another, as raw food into cooked: by time, or by the level's progress.</summary>
public class FadeSpriteTransition : Component
{
    public SpriteRenderer[] baseSprites = [];
    public Ease baseFadeEase = Ease.Linear;
    public SpriteRenderer[] nextSprites = [];
    public Ease nextFadeEase = Ease.Linear;
    public float timeFade = 0.5f;

    /// <summary>Whether the timed fade raises <see cref="onAlphaChange"/> with the next sprites' alpha.</summary>
    public bool trackAlpha;

    public Callbacks<float> onAlphaChange = [];
    public Callbacks onFadeComplete = [];

    private Tween? _fadeSeq;

    public float TimeFade => timeFade;
    public bool IsCompleted => baseSprites is [{ Node.Active: false }, ..] && nextSprites is [{ Node.Active: true }, ..];

    public void FadeToNext()
    {
        ActivateObject();
        _fadeSeq?.Kill();
        SetAlphaManually(0);
        _fadeSeq = Tween.Value(this, 0, 1, timeFade, Advance).Linear().OnComplete(Finish);
    }

    /// <param name="value">Progress from 0 to 1.</param>
    public void SetAlphaManually(float value)
    {
        foreach (var sprite in baseSprites)
            sprite.Alpha = 1 - baseFadeEase.Evaluate(value);
        foreach (var sprite in nextSprites)
            sprite.Alpha = nextFadeEase.Evaluate(value);
    }

    public void ActivateObject()
    {
        Node.Active = true;
        foreach (var sprite in baseSprites.Concat(nextSprites))
            sprite.Node.Active = true;
    }

    /// <summary>Starts the fade or goes on with it. One that has ended is not played again.</summary>
    public void PlayFade()
    {
        if (_fadeSeq is null)
            FadeToNext();
        else
            _fadeSeq.Play();
    }

    public void PauseFade() => _fadeSeq?.Pause();
    public bool IsPlaying() => _fadeSeq is { IsPlaying: true };
    public void ModifyFadeTime(float value) => timeFade = value;

    private void Advance(float progress)
    {
        SetAlphaManually(progress);
        if (trackAlpha)
            onAlphaChange.Invoke(nextFadeEase.Evaluate(progress));
    }

    private void Finish()
    {
        foreach (var sprite in baseSprites)
            sprite.Node.Active = false;
        onFadeComplete.Invoke();
    }
}
