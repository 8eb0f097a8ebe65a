/*
 * Runs a viewfinder form and tells its opener how it ended. Open stores two callbacks and shows
 * the form; the shutter answers through ShowShot and closing answers through Hide. Subclasses
 * override Shoot to change what the shutter does, while TakeScreenShot keeps the sound and
 * haptics.
 */
namespace Fennick;

/// <summary>A viewfinder with a shutter button. It flashes, but takes no picture.</summary>
public class UIFakeScreenShot : UIFormBase
{
    public const string ANIM_HIDE = "Disppear", ANIM_SHOW = "Appear", ANIM_FLASH = "Flash";
    private const float TIME_CROSSFADE = 0.1f;

    public required Animator animator;
    public required UiGroup canvasGroup;
    public required SoundSource audioSource;
    public Sound? sfxOpen;
    public HapticPattern hapticOpen = HapticPattern.MediumImpact;
    public Sound? sfxClose;
    public HapticPattern hapticClose = HapticPattern.LightImpact;
    public Sound? sfxTakeScrenshot;
    public HapticPattern hapticTakeScreenshot = HapticPattern.Selection;

    private Action? _onClosed;
    private Action? _onTakeScreenshot;

    /// <summary>Only one of the callbacks runs, once: that of whichever happens first.</summary>
    public void Open(Action? onClosed, Action? onTakeScreenshot)
    {
        (_onClosed, _onTakeScreenshot) = (onClosed, onTakeScreenshot);
        Show();
    }

    public override void Show()
    {
        base.Show();
        canvasGroup.Alpha = 1;
        animator.Play(ANIM_SHOW, TIME_CROSSFADE);
        Signal(sfxOpen, hapticOpen);
    }

    public void Close()
    {
        var length = animator.State.Length;
        animator.Play(ANIM_HIDE, TIME_CROSSFADE);
        this.WaitToDo(Hide, length);
        Signal(sfxClose, hapticClose);
    }

    public override void Hide()
    {
        base.Hide();
        // After a shot the callbacks are already cleared, so closing then reports nothing.
        Answer(_onClosed);
    }

    public void TakeScreenShot()
    {
        Shoot();
        Signal(sfxTakeScrenshot, hapticTakeScreenshot);
    }

    protected virtual void Shoot() => ShowShot(ANIM_FLASH);

    protected void ShowShot(string state)
    {
        // An override of Shoot may have hidden the form for its capture.
        canvasGroup.Alpha = 1;
        animator.Play(state);
        // The opener hears as the flash starts, not when it ends.
        Answer(_onTakeScreenshot);
    }

    private void Answer(Action? callback)
    {
        // Cleared before the call, so a callback that opens the form again keeps the new pair.
        _onClosed = _onTakeScreenshot = null;
        callback?.Invoke();
    }

    protected void Signal(Sound? sound, HapticPattern haptic)
    {
        audioSource.PlayOnce(sound);
        Haptics.Play(haptic);
    }
}
