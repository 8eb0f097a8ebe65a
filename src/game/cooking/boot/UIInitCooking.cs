/*
 * Runs one routine, `SetUp`, from the first frame: it loads the home additively but held, releases
 * it once the waits are over, makes it the active scene and finally unloads its own scene. Each
 * waiting loop calls `FadeIn`, so the image keeps moving whichever wait is current.
 * `_timeStartLoad` is the clock for both fades and is restarted between them.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The second screen: it fades in while the cooking home loads behind it and, when online, while remote
/// configuration arrives, then hands over to the home and fades out.
/// </summary>
public sealed class UIInitCooking : Component
{
    public required UiImage _imgFade;
    public int _maxTimeWaitFetchRemoteConfig = 10;
    public float _durationFadeIn = 0.5f;
    public float _durationFadeOut = 0.25f;

    private float _timeStartLoad;

    protected override void OnFirstFrame()
    {
        CookingGameManager.ChangeState(CookingGameManager.State.InitData);
        if (TrackingManagerCooking.instance is { } tracking)
            (tracking.GameStateTrackingData.mode, tracking.GameStateTrackingData.levelProgress) = ("initdata", 0);
        StartRoutine(SetUp());
    }

    private IEnumerator SetUp()
    {
        _timeStartLoad = GameTime.RealNow;
        yield return Wait.Frame;
        var home = Scenes.Load(CookingGameConstants.HomeSceneName, LoadMode.Additive, held: true);

        if (Device.IsReachable)
        {
            // Ends when the configuration arrives or after `_maxTimeWaitFetchRemoteConfig`
            // seconds, so a slow network delays the home but can't block it.
            for (var start = GameTime.RealNow; GameTime.RealNow - start < _maxTimeWaitFetchRemoteConfig && !IsConfigReady;)
            {
                FadeIn();
                yield return Wait.Frame;
            }
        }
        while (!home.IsHeld && !home.IsDone)
        {
            FadeIn();
            yield return Wait.Frame;
        }
        AdsManagerCooking.instance?.ShowBanner(BannerPosCooking.Home);
        // A quick load still gets its whole fade: if the waits took 0.2 s, this runs for the other
        // 0.3 s.
        while (GameTime.RealNow - _timeStartLoad < _durationFadeIn)
        {
            FadeIn();
            yield return Wait.Frame;
        }

        // The hold must go before the routine waits on the load, and `home.Scene` is read only
        // after that wait.
        home.IsHeld = false;
        yield return home;
        Scenes.Active = home.Scene!;
        UIGlobalAnimCooking.instance?.ScreenData.ChangeScreenHome("init");

        _timeStartLoad = GameTime.RealNow;
        while (GameTime.RealNow - _timeStartLoad < _durationFadeOut)
        {
            _imgFade.Alpha = 1 - Ease.InOutSine.Evaluate(Math.Clamp((GameTime.RealNow - _timeStartLoad) / _durationFadeOut, 0, 1));
            yield return Wait.Frame;
        }
        Scenes.Unload(Node.Scene!);
    }

    private static bool IsConfigReady => CookingSODatabase.Instance.IsFetchedRemoteConfig;

    private void FadeIn() =>
        _imgFade.Alpha = Ease.InOutSine.Evaluate(Math.Clamp((GameTime.RealNow - _timeStartLoad) / _durationFadeIn, 0, 1));
}
