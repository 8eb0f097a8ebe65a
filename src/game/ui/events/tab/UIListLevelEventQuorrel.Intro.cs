/*
 * Drives the introduction section, which shows either what is still needed or the button that
 * leads in. UpdateIntroSection sets that state without animation, while OnDoneUnlockedEvent
 * animates from one to the other when the last video has been watched. Entering is recorded in the
 * store, and ShowSection reads it to choose between introduction and list.
 */
namespace Quorrel.Home;

// What unlocks the event, and the way in once it is open.
public sealed partial class UIListLevelEventQuorrel
{
    public required Label _txtRequirement;
    public required Label _txtProgressUnlock;
    public required UIButtonUnlockEvent _btnUnlockEvent;
    public required Label _txtEnter;
    public required Button _btnEnter;
    public string _localizeKeyRequireXLv = "RequiredXLvUnlockEvent";
    public string _localizeKeyProgressUnlock = "ProgressUnlockEvent";
    public string _localizeKeyEnter = "TapToEnter";

    private void UpdateLocalize()
    {
        var required = _eventSO.LevelRequiredToUnlock;
        _txtRequirement.Bind(_localizeKeyRequireXLv, required);
        _txtProgressUnlock.Bind(_localizeKeyProgressUnlock, required, QuorrelDataManager.Instance.CountWinnedLevel());
        _txtEnter.Bind(_localizeKeyEnter);
    }

    private void UpdateIntroSection()
    {
        _txtRequirement.Node.Active = _txtProgressUnlock.Node.Active = !IsUnlocked;
        _txtEnter.Node.Active = _btnEnter.Node.Active = IsUnlocked;
        // Zero while locked, so that OnDoneUnlockedEvent can grow the button from nothing.
        _btnEnter.Node.LocalScale = IsUnlocked ? Vec3.One : Vec3.Zero;
        if (!IsUnlocked && _eventSO.IsCanUnlockByAds)
            _btnUnlockEvent.ShowImmediate();
        else
            _btnUnlockEvent.HideImmediate();
    }

    private void OnBtnEnterClicked()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        Haptics.Play(HapticPattern.Selection);
        // Recorded before the list is shown, so the next ShowSection goes straight to the levels.
        MarkEntered();
        ShowListFromIntro();
    }

    private void OnDoneUnlockedEvent()
    {
        Events.UnlockEvent(_eventSO);
        AudioManager.PlaySFX(CommonSound.Success);
        _btnUnlockEvent.HideByExplode();
        // The button is active from here but still has a scale of zero, so it remains unseen until
        // the sequence below reaches it.
        _txtEnter.Node.Active = _btnEnter.Node.Active = true;
        // The two labels fade together and only then does the button grow: 0.5 + 0.5 = 1 second
        // with the default duration. The labels stay active, merely transparent.
        Tween.Sequence(this)
            .Append(_txtRequirement.FadeTo(0, _durationShowHideSection).Linear())
            .Join(_txtProgressUnlock.FadeTo(0, _durationShowHideSection).Linear())
            .Append(_btnEnter.Node.ScaleTo(1, _durationShowHideSection).Ease(Ease.OutBack))
            .RealTime();
    }
}
