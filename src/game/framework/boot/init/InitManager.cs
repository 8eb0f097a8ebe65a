/*
 * Loads the home behind the title, prepares for play, and leaves when the slider reports 1. Run
 * does the preparing from the first frame on, and OnSliderValueChange does the leaving, for an
 * event link too.
 */
using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>The title screen that is left by sliding a knob to the end.</summary>
public sealed class InitManager : Component
{
    public required UiImage arrowImage;

    /// <summary>Starts disabled.</summary>
    public required Label slideText;

    /// <summary>
    /// The slider and a link can each report 1, but the player may leave only once.
    /// </summary>
    private bool hasLeft;

    public void OnSliderValueChange(float value)
    {
        if (value < 1 || hasLeft)
            return;
        hasLeft = true;
        AudioManager.PlaySFX(CommonSound.Click);
        // Run loaded no home in this case, so level 0 starts directly and the home's steps below
        // are skipped.
        if (InitSteps.IsFirstRun)
        {
            InitSteps.PlayFirstLevel();
            return;
        }
        InitSteps.UnloadInitScene();
        InitSteps.PlayMenuMusic();
        AdsManager.ShowBanner(BannerPos.Home);
        Scenes.Find<UIFormHome>()?.ProfileCollapse();
    }

    /// <summary>
    /// Passes the value of a full slider, so a link leaves by the same path and the same guard.
    /// </summary>
    public void OnOpenEventFromDeepLink(QuorrelEventSO target) => OnSliderValueChange(1);

    protected override void OnFirstFrame() => StartRoutine(Run());

    private IEnumerator Run()
    {
        GameTime.TargetFrameRate = 60;
        yield return Wait.Frame;
        if (!InitSteps.IsFirstRun)
            InitSteps.LoadHomeBehind();
        InitSteps.PrepareForPlay();
        arrowImage.Rect.AnchoredMoveXTo(arrowImage.Rect.AnchoredY + 20, 0.5f).Forever(LoopMode.Yoyo);
        yield return Wait.Frame;
        slideText.Enabled = true;
        InitSteps.OnEventLink(OnOpenEventFromDeepLink);
    }
}
