using Dellamy.Game;

namespace Quorrel.Game;

/// <summary>The first screen: fills its bar while the init scene loads and the app-open ad has its chance.</summary>
public sealed class UILoading : SceneSingleton<UILoading>
{
    private const string FirstOpenAdKey = "AOA_FOP";
    private const int AdRetries = 15;
    private const float SecondsBetweenRetries = 0.3f;

    public required UiImage fillImage;

    /// <summary>Starts disabled, as does the <see cref="Pulse"/> on its node.</summary>
    public required Label loadingText;
    public required UiImage imgLogo;
    public required Node gobDebugConsole;
    public float duration = 5;

    public float progress { get => fillImage.Fill; private set => fillImage.Fill = value; }

    /// <summary>Whether the init scene may take over once the bar is full.</summary>
    public bool isDone { get; private set; }

    /// <summary>Releases the bar and hurries it along.</summary>
    public void SetDone()
    {
        isDone = true;
        duration /= 1.5f;
    }

    protected override void OnFirstFrame()
    {
        gobDebugConsole.Active = PommerDataManager.isCheatForTester;
        StartRoutine(ShowCaption());
        StartRoutine(Load());
    }

    private IEnumerator ShowCaption()
    {
        yield return Wait.Frame;
        loadingText.Node.Get<Pulse>().Enabled = true;
        yield return Wait.Frame;
        loadingText.Enabled = true;
    }

    private IEnumerator Load()
    {
        yield return Wait.Frames(3);
        imgLogo.FadeTo(1, 0.5f);
        StartRoutine(OfferAppOpenAd());

        var initScene = Scenes.Load(GameConsts.InitSceneName, held: true);
        for (var start = GameTime.Now; GameTime.Now - start <= duration;)
        {
            progress = (GameTime.Now - start) / duration;
            yield return Wait.Frame;
        }
        yield return Wait.Until(() => isDone);
        progress = 1;
        initScene.IsHeld = false;
    }

    private IEnumerator OfferAppOpenAd()
    {
        var placement = TakePlacement();
        var (tried, shown) = AdsManager.ShowAOA(placement);
        if (!tried || RemoteConfigManager.adsNetworkConfigs.GetAOANet(placement) == 0)
        {
            SetDone();
            yield break;
        }

        for (var retry = 0; retry < AdRetries && !shown && !isDone; retry++)
        {
            shown = AdsManager.ShowAOA(placement).Shown;
            yield return Wait.Seconds(SecondsBetweenRetries);
        }
        // An ad that shows releases the bar itself, when it closes.
        if (!shown && !isDone)
            SetDone();
    }

    // Both modes of the game share the first open.
    private static AOAPos TakePlacement()
    {
        if (Storage.Main.Prefs.Has(FirstOpenAdKey))
            return AOAPos.AppOpen;
        Storage.Main.Prefs.SetInt(FirstOpenAdKey, 1);
        Storage.Main.Prefs.Save();
        return AOAPos.FirsOP;
    }
}
