/*
 * Gives the shared pause popup its level behaviour. Continue restarts game time, runs the opener's
 * callback and starts the closing animation. Skip and retry ask the HUD for their own offer first
 * and then close in the same way, while home leaves through an interstitial.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>A level's pause popup.</summary>
public sealed class PopUpSettingInGame : PausePopup
{
    public required Button skipButton;
    public required UICheatInGame uICheatInGame;

    /// <param name="isCanSkip">Whether skip takes the place of replay.</param>
    public void SetUp(bool isCanSkip)
    {
        animOpenClose.SetUp(false);
        // One of the two is shown at a time, because PauseLayout puts both in the same place.
        skipButton.Node.Active = isCanSkip;
        replayButton.Node.Active = !isCanSkip;
    }

    public override void OnClickClosePopup()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        // The node stays active until the closing animation is over, so waiting for OnDisabled
        // would keep the game frozen while Resume hands control back.
        GameTime.Scale = 1;
        Resume();
        Hide();
    }

    public void OnClickSkip()
    {
        UIFormGame.Instance.ShowUseSkip();
        OnClickClosePopup();
    }

    public override void OnRetryLevel()
    {
        UIFormGame.Instance.ShowUseRetry();
        OnClickClosePopup();
    }

    public override void OnClickHome()
    {
        var mode = PlayModes.Current;
        AdsManager.HidenMrec();
        AdsManager.ShowInterAsync(AdsPos.HomeInGame, mode.LevelIndexPlaying, mode.TrackingKey, () =>
        {
            AudioManager.StopSFX();
            AudioManager.PlaySFX(CommonSound.Click);
            PlayModes.GoHome();
        }).RunWithLogException();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        skipButton.Clicked.Add(OnClickSkip);
        // The cheat button is reachable for testers alone.
        uICheatInGame.Node.Active = PommerDataManager.isCheatForTester;
    }
}
