namespace Quorrel.Game;

/// <summary>
/// A bubble that springs up with a glad or a cross face, holds, and shrinks away. See <see cref="EmojiBubble"/>.
/// </summary>
public sealed class EmojiControl : Component
{
    public const string AnimPositive = "Positive";
    public const string AnimNegative = "Negative";

    public required Animator spriteAnimator;
    public required Node scaleTransform;
    public float durationShow = 0.25f;
    public float durationHold = 2;
    public float durationHide = 0.25f;
    public SoundSource? audioSource;
    public Sound? sfxPositive;
    public Sound? sfxNegative;

    private Vec3 _originScale = Vec3.One;
    private Tween? _sequenceShowEmoji;

    public void ShowPositive(float delay = 0) => Show(AnimPositive, sfxPositive, delay);

    public void ShowNegative(float delay = 0) => Show(AnimNegative, sfxNegative, delay);

    /// <summary>Shrinks a reaction away early, even while the game is paused.</summary>
    public void HideEmoji()
    {
        if (_sequenceShowEmoji is not { IsActive: true })
            return;
        _sequenceShowEmoji.Kill();
        scaleTransform.ScaleTo(0, durationHide * 0.5f).Ease(Ease.OutQuad).RealTime();
    }

    // Not on the first frame, in which a level may already be asking for a reaction.
    protected override void OnCreated()
    {
        if (scaleTransform.LocalScale.Length > 1e-5f)
            _originScale = scaleTransform.LocalScale;
        scaleTransform.LocalScale = Vec3.Zero;
    }

    private void Show(string state, Sound? sound, float delay)
    {
        if (_sequenceShowEmoji is { IsActive: true })
        {
            _sequenceShowEmoji.Kill();
            scaleTransform.LocalScale = Vec3.Zero;
        }
        spriteAnimator.Play(state);
        _sequenceShowEmoji = Tween.Sequence(this)
            .Wait(MathF.Max(delay, 0))
            .Append(scaleTransform.ScaleTo(_originScale, durationShow).Ease(Ease.OutBack))
            .Append(() => Play(sound))
            .Wait(durationHold)
            .Append(scaleTransform.ScaleTo(0, durationHide).Ease(Ease.InBack));
    }

    private void Play(Sound? sound)
    {
        if (sound is not null)
            audioSource?.PlayOnce(sound);
    }
}
