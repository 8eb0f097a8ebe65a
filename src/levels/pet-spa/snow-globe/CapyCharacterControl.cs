/*
 * Turns a reaction into an animation and its sound: PlayEmoji picks the pair, and PlayAnim runs
 * the animation once before the idle loop takes over.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>The capybara beside the workbench, who cheers or frowns at what the player does.</summary>
public sealed class CapyCharacterControl : Component
{
    public enum Emoji { Positive, Congratulation, Negative, Failed }

    public SoundSource? _audioSource;
    public required Skeleton _skeletonAnimation;
    public required string _animPositive;
    public Sound? _sfxPositive;
    public required string _animCongratulation;
    public Sound? _sfxCongratulation;
    public required string _animNegative;
    public Sound? _sfxNegative;
    public required string _animFailed;
    public Sound? _sfxFailed;
    public required string _animIdle;

    public void PlayAnim(string animName)
    {
        _skeletonAnimation.Play(animName, loop: false);
        // Queued behind the one-shot, so the figure goes back to idle by itself when the reaction
        // ends.
        _skeletonAnimation.Queue(_animIdle, loop: true);
    }

    public void PlayEmoji(Emoji emoji)
    {
        var (anim, sfx) = emoji switch
        {
            Emoji.Positive => (_animPositive, _sfxPositive),
            Emoji.Congratulation => (_animCongratulation, _sfxCongratulation),
            Emoji.Negative => (_animNegative, _sfxNegative),
            Emoji.Failed => (_animFailed, _sfxFailed),
            _ => (null, null),
        };
        // A value outside the four named emojis maps to a null pair and leaves the current
        // animation and sound alone.
        if (anim is null)
            return;
        PlayAnim(anim);
        _audioSource.PlaySfx(sfx);
    }
}
