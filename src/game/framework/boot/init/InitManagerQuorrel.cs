using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>
/// The title screen: it fades away once the home is behind it, except on the first run, when it offers level 0.
/// </summary>
public sealed class InitManagerQuorrel : SceneSingleton<InitManagerQuorrel>
{
    public required UiGroup fadeGroup;

    /// <summary>Starts inactive.</summary>
    public required Button _btnPlay;

    /// <summary>Null once the init scene has gone.</summary>
    public static InitManagerQuorrel? instance => Instance;

    public bool isDoneFade { get; private set; }
    public Callbacks onDoneFade { get; } = [];

    public void LoadFirstPlay()
    {
        AudioManager.PlaySFX(CommonSound.Click);
        InitSteps.PlayFirstLevel();
    }

    protected override void OnFirstFrame() => StartRoutine(Run());

    private IEnumerator Run()
    {
        GameTime.TargetFrameRate = 60;
        yield return Wait.Frame;
        var home = InitSteps.LoadHomeBehind();
        InitSteps.PrepareForPlay();
        yield return home;

        if (InitSteps.IsFirstRun)
        {
            _btnPlay.Node.Active = true;
            _btnPlay.Node.ScaleTo(1, 0.4f).From(Vec3.Zero).Ease(Ease.OutBack);
            yield break;
        }

        if (DialogUpdateNewVersion.IsDue && DialogCanvasInInit.instance is { } dialogs)
        {
            dialogs.ShowDialogNewversion();
            yield return Wait.Frames(2);
            yield return Wait.While(() => dialogs.trPanel.Children.Count > 0);
        }

        AdsManager.ShowBanner(BannerPos.Home);
        yield return fadeGroup.FadeTo(0, 0.5f).Ease(Ease.InSine).RealTime();
        isDoneFade = true;
        Guarded.Run(onDoneFade.Invoke);
        InitSteps.UnloadInitScene();
    }
}
