/*
 * Counts down in real time on a small popup and then runs a callback once. Show stores the length
 * and the callback before it opens the popup, since both ways of opening go through UpdateOnShow,
 * which restarts the countdown from them. Both ways of hiding stop it, so a popup closed early
 * does not run its callback.
 */
using HierarchyUISystem;
using System.Globalization;

namespace Quorrel.Cooking;

/// <summary>A short countdown before a break, with the gold that the break brings.</summary>
public sealed class UIPopupBreakAds : UIHierarchyElement
{
    public const string KeyLocalizeCountdown = "AdsShowInXSec";

    public required UIAnimOpenCloseSoftCooking _animOpenClose;
    public required Label _txtCountdown, _txtGoldRewards;
    public required Node _sectionGoldRewards;
    public int _countdownSec = 3;

    /// <summary>Where the gold of the break flies from.</summary>
    public Node? _posGoldFlyFrom;

    private Action? _onDoneCountdown;
    /// <summary>
    /// The running countdown, kept so that hiding or showing again can stop it.
    /// </summary>
    private Routine? _corCountdown;

    public Node? PosGoldFlyFrom => _posGoldFlyFrom;

    public void Show(int countdown, int goldReward, Action onDoneCountdown)
    {
        (_countdownSec, _onDoneCountdown) = (countdown, onDoneCountdown);
        // A reward of 0 hides the gold section; the text is still written but not seen.
        _sectionGoldRewards.Active = goldReward >= 1;
        _txtGoldRewards.Text = string.Format(CultureInfo.CurrentCulture, "+{0}", goldReward);
        Show();
    }

    protected override void ShowElement(Action? onDoneAnim)
    {
        Node.Active = true;
        UpdateOnShow();
        _animOpenClose.PlayAnimShow(onDoneAnim);
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.FormOpen);
    }

    protected override void ShowElementImmediate()
    {
        Node.Active = true;
        UpdateOnShow();
        _animOpenClose.ShowInstantly();
    }

    protected override void HideElement(Action? onDoneAnim)
    {
        _corCountdown?.Stop();
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.FormClose);
        _animOpenClose.PlayAnimHide(() =>
        {
            // The caller's callback runs while the node is still active; only then is it switched
            // off.
            onDoneAnim?.Invoke();
            Node.Active = false;
        });
    }

    protected override void HideElementImmediate()
    {
        _corCountdown?.Stop();
        _animOpenClose.HideInstantly();
        Node.Active = false;
    }

    private void UpdateOnShow()
    {
        SetCountdownText(_countdownSec);
        // Stops a countdown left from an earlier showing, so that two never write to the same
        // label.
        _corCountdown?.Stop();
        _corCountdown = StartRoutine(Countdown());
    }

    /// <summary>Whole seconds left, truncated; the callback runs once when they are out.</summary>
    private IEnumerator Countdown()
    {
        // Three seconds show 2 after half a second has passed, and 0 all through the last second.
        // A length of 0 skips the loop and finishes straight away.
        var start = GameTime.RealNow;
        while (GameTime.RealNow < start + _countdownSec)
        {
            SetCountdownText((int)(start + _countdownSec - GameTime.RealNow));
            yield return null;
        }
        SetCountdownText(0);
        var done = _onDoneCountdown;
        // Cleared before the call, so a callback that shows the popup again does not lose the new
        // one it sets.
        _onDoneCountdown = null;
        done?.Invoke();
    }

    private void SetCountdownText(int seconds) => _txtCountdown.Text = CookingGameConstants.GetFormattedLocalize(KeyLocalizeCountdown, seconds);
}
