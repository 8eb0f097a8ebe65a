using System.Globalization;

namespace Quorrel.Game;

/// <summary>What the three ways of leaving the title screen have in common.</summary>
internal static class InitSteps
{
    private const string FirstOpenKey = "firstOpen";
    private const string FirstDayKey = "FirstTime";

    /// <summary>True until the player has started playing.</summary>
    public static bool IsFirstRun => Prefs.GetInt(FirstOpenKey) == 0 && !HasProgress;

    // The settings file may be lost while the progress is kept, and a returning player is not new.
    private static bool HasProgress =>
        QuorrelDataManager.Instance.OrNull() is { IsDataLoaded: true } progress && progress.HasPlayedAnyLevel;

    public static SceneLoad LoadHomeBehind() => Scenes.Load(GameConsts.HomeSceneName, LoadMode.Additive);

    public static void PrepareForPlay()
    {
        SaveManager.Load();
        AudioManager.Instance.SetSFXVolume(Prefs.GetString("SoundStatus", "on") == "on" ? 1 : 0);
        AudioManager.Instance.SetMusicVolume(Prefs.GetString("MusicStatus", "on") == "on" ? 1 : 0);
        if (Prefs.GetString(FirstDayKey, "0") == "0")
        {
            Prefs.SetString(FirstDayKey, WallClock.Now.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture));
            Log.Info("FirstTime: " + Prefs.GetString(FirstDayKey));
        }
        SaveManager.ConvertData();
        if (DirectAdsManager.IsExistInstance)
            DirectAdsManager.Instance.DestroyBannerView();
    }

    public static void PlayFirstLevel()
    {
        Prefs.SetInt(FirstOpenKey, 1);
        LevelManager.Instance.SetLevel(0);
        RemoteConfigManager.instance.isNextSession = true;
    }

    /// <summary>Calls back when a link asks for an event, or now if one has. The callback ends with its component.</summary>
    public static void OnEventLink(Action<QuorrelEventSO> open)
    {
        var events = QuorrelEventManager.Instance;
        if (events.TargetEventToShowFromDeepLink is { } target)
            open(target);
        else
            events.onOpenEventFromDeepLink.Add(open);
    }

    public static void UnloadInitScene()
    {
        if (Scenes.FindLoaded(GameConsts.InitSceneName) is { } scene)
            Scenes.Unload(scene);
    }

    /// <summary>Needs no host, since the scene that asks for it is on its way out.</summary>
    public static void PlayMenuMusic()
    {
        var handle = Assets.Load<Sound>(Prefs.GetString("BGMName", "BGM1"));
        AddressableUtil.AddAOH(handle);
        handle.Then(clip => AudioManager.PlayMusic(clip));
    }
}
