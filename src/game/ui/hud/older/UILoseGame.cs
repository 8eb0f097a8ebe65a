/*
 * Showing this screen sets the time scale to 0, plays the lose sound and slides both buttons in. A
 * press goes through Leave, which plays a click and asks for an interstitial. The callback handed
 * to that call restores the time scale and then retries the level or goes home.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>The lose screen of the older level flow. The game stands still until one of its buttons is pressed.</summary>
public sealed class UILoseGame : UIFormBase
{
    private const float ButtonsX = -110;
    private const float SlideSeconds = 0.6f;

    public required UiRect btnReplay;
    public required UiRect btnHome;
    public Sound? loseSfx;

    public override void Show()
    {
        base.Show();
        GameTime.Scale = 0;
        SetUpLoseGame();
        // The slides run on real time because the scale is already 0, and a tween on game time
        // would not move.
        btnReplay.AnchoredMoveXTo(ButtonsX, SlideSeconds).RealTime();
        btnHome.AnchoredMoveXTo(ButtonsX, SlideSeconds).RealTime();
    }

    public void SetUpLoseGame() => AudioManager.PlaySFX(loseSfx);

    public void OnReplayButtonClicked() => Leave(AdsPos.Retry, () =>
    {
        Hide();
        PlayModes.Current.RetryLevel();
    });

    public void OnHomeButtonClicked() => Leave(AdsPos.HomeLoseLevel, PlayModes.GoHome);

    private static void Leave(AdsPos placement, Action goOn)
    {
        AudioManager.PlaySFX(CommonSound.Click);
        AdsManager.ShowInterAsync(placement, () =>
        {
            GameTime.Scale = 1;
            goOn();
        }).RunWithLogException();
    }
}
