/*
 * Drives the start of the cooking mode from one routine, `Load`: wait for the system data, choose
 * and request the app-open ad, load the init scene held, then release it and unload this scene.
 * The ad runs beside the routine through `TryShowAOA`, whose callbacks report back only by setting
 * `_isDoneAOA` and `_countReloadAOA`. `Load` polls both every frame, for the bar and for leaving
 * the wait.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The cooking mode's first screen: its bar fills while the system store loads, the init scene loads behind it and
/// the app-open ad has its chance, and never moves back.
/// </summary>
public sealed class UILoadingCooking : Component
{
    public const string KeyAOA_FOP = "AOA_FOP";

    public required UiImage imgLogo;
    public required UiImage sliderLoading;
    public float minTimeLoad = 1;
    public float maxTimeLoad = 5;
    public int limitNumReloadAOA = 15;
    public float delayReloadAOAOnFailed = 0.3f;

    private AOAPosCooking _posAOA;
    private float _timeStartLoad;
    private int _countReloadAOA;
    private bool _isDoneAOA;
    private Routine? loading;

    private float Elapsed => GameTime.RealNow - _timeStartLoad;

    protected override void OnFirstFrame()
    {
        CookingGameManager.ChangeState(CookingGameManager.State.LoadBase);
        if (TrackingManagerCooking.instance is { } tracking)
            (tracking.GameStateTrackingData.mode, tracking.GameStateTrackingData.levelProgress) = ("boot", 0);
        (imgLogo.Alpha, sliderLoading.Fill, _timeStartLoad) = (0, 0, GameTime.RealNow);
        if (loading is not { IsDone: false })
            loading = StartRoutine(Load());
    }

    private IEnumerator Load()
    {
        while (Elapsed < 0.1f || !CookingSystemDataManager.Instance.IsDataLoaded)
        {
            ShowProgress(0.1f);
            yield return Wait.Frame;
        }

        // The key's presence, not its value, tells a first opening from later ones. It is saved
        // before the ad is requested, so closing the app during the ad still counts.
        if (Prefs.Has(KeyAOA_FOP))
        {
            _posAOA = AOAPosCooking.AppOpen;
        }
        else
        {
            Prefs.SetInt(KeyAOA_FOP, 1);
            Prefs.Save();
            _posAOA = AOAPosCooking.FirsOP;
        }
        TryShowAOA();

        var init = Scenes.Load(CookingGameConstants.InitSceneName, LoadMode.Additive, held: true);
        while (Progress(init) < 0.9f || !_isDoneAOA || Elapsed < minTimeLoad)
        {
            // The ad's half of the bar follows time or retries, whichever is further. With 1 s
            // gone of 5, no retries and the scene held at 0.9, the bar gets (0.1 + 0.72 + 0.2) / 2
            // = 0.51; once the ad is done it gets 0.91.
            var ad = _isDoneAOA ? 1 : Math.Max(Math.Clamp(Elapsed / maxTimeLoad, 0, 1), (float)_countReloadAOA / limitNumReloadAOA);
            ShowProgress((0.1f + 0.8f * Math.Min(Progress(init), 1) + ad) / 2);
            yield return Wait.Frame;
        }

        init.IsHeld = false;
        var released = GameTime.RealNow;
        while (!init.IsDone || GameTime.RealNow - released < 0.1f)
        {
            ShowProgress(1);
            yield return Wait.Frame;
        }
        Scenes.Active = init.Scene!;
        yield return Wait.Frame;
        Scenes.Unload(Node.Scene!);
    }

    private static float Progress(SceneLoad load) => load.IsDone ? 1 : load.IsHeld ? 0.9f : 0;

    /// <summary>Neither the logo nor the bar ever moves back.</summary>
    private void ShowProgress(float value)
    {
        value = Math.Clamp(value, 0, 1);
        imgLogo.Alpha = Math.Max(imgLogo.Alpha, value);
        sliderLoading.Fill = Math.Max(sliderLoading.Fill, value);
    }

    private void TryShowAOA()
    {
        // Retries come back through here, so this also stops them once `maxTimeLoad` has passed.
        if (Elapsed > maxTimeLoad || AdsManagerCooking.instance is not { } ads)
        {
            _isDoneAOA = true;
            return;
        }
        if (_isDoneAOA)
            return;
        ads.ShowAOA(_posAOA, onClosed: () => _isDoneAOA = true, onFailed: reason =>
        {
            // Only a failed load is tried again: with a limit of 15 there are at most 14 retries,
            // and any other reason ends the ad step at once.
            if (reason == AOAFailReason.LoadFailed && ++_countReloadAOA < limitNumReloadAOA)
            {
                Log.Info($"Reload AOA failed: {reason}, count: {_countReloadAOA}");
                this.WaitToDoUnscaled(TryShowAOA, delayReloadAOAOnFailed);
                return;
            }
            _isDoneAOA = true;
        });
    }
}
