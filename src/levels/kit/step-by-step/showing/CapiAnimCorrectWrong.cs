/*
 * Plays a reaction clip once and sets a timer of that clip's length to return to the idle loop.
 * OnCreated measures both reactions, OnFirstFrame starts the idling, and PlayCorrect and PlayWrong
 * go through React, which replaces a return that is still pending.
 */
namespace Fennick;

/// <summary>Has the capybara, in the world or in UI, cheer or wince once and go back to idling.</summary>
public class CapiAnimCorrectWrong : XarBehaviour
{
    public required Skeleton skeSprite;
    public string correctAnim = CapybaraClips.SitCheer;
    public string wrongAnim = CapybaraClips.SitWince;
    public string idleAnim = CapybaraClips.Sit;
    public EmojiControl? emoji;

    private Tween? _waitChangeIdle;
    private float _wrongDuration;
    private float _correctDuration;

    public void PlayCorrect(bool isCallEmoji = false)
    {
        React(correctAnim, _correctDuration);
        if (isCallEmoji)
            emoji?.ShowPositive();
    }

    public void PlayWrong(bool isCallEmoji = false)
    {
        React(wrongAnim, _wrongDuration);
        if (isCallEmoji)
            emoji?.ShowNegative();
    }

    public void ChangeAnim(string anim, bool isLoop) => skeSprite.Play(anim, isLoop);

    protected override void OnCreated()
    {
        // Clip length over playback speed: 2 seconds at a time scale of 2 are over after 1.
        // Measured once, so later changes to the clip names or the time scale do not count.
        _wrongDuration = skeSprite.Duration(wrongAnim) / skeSprite.TimeScale;
        _correctDuration = skeSprite.Duration(correctAnim) / skeSprite.TimeScale;
    }

    protected override void OnFirstFrame() => ChangeAnim(idleAnim, isLoop: true);

    private void React(string anim, float duration)
    {
        // The timer of an earlier reaction would otherwise cut this one short.
        _waitChangeIdle?.Kill();
        ChangeAnim(anim, isLoop: false);
        _waitChangeIdle = Tween.After(this, duration, () => ChangeAnim(idleAnim, isLoop: true));
    }
}
