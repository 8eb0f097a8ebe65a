using System.Text.Json.Nodes;
using Quorrel.Home;

namespace Quorrel.Playtest;

public sealed partial class GameSession
{
    /// <summary>Boots straight into the home, past the loading and title screens.</summary>
    /// <param name="prepare">Runs once the managers exist, to give the player a past.</param>
    public void OpenHome(Action? prepare = null)
    {
        if (!LevelManager.IsExistInstance)
        {
            GameBoot.RegisterScenesAndAssets();
            GameBoot.CreateManagers();
            RemoteConfigManager.instance.InitializeRemoteConfig();
        }
        prepare?.Invoke();
        Scenes.Load(GameConsts.HomeSceneName);
        Step();
        WaitForHome();
    }

    /// <summary>Boots into the home as a tester, and opens the recording set from the cheats panel.</summary>
    public void OpenRecordingSet()
    {
        OpenHome(() =>
        {
            PommerDataManager.instance.Node.DestroyNow();
            new Node("Tester").Add(new PommerDataManager { cheatMode = CheatMode.CheatTester }).Node.KeepAcrossLoads();
            HomeSwitch.IsClassicHomeShown = RemoteConfigManager.instance.isNextSession = true;
        });
        Hand.Click("Room settings");
        Hand.Click("Cheats");
        Hand.Click("Recording set");
        Run(0.5f);
    }

    public void WaitForHome()
    {
        RunUntil(() => UIHomeQuorrel.IsExistInstance && InitManagerQuorrel.instance is null && !TransitionManager.IsRunning);
        Step(2);
    }

    /// <summary>Closes whichever banners greet the player.</summary>
    public void CloseBanners()
    {
        for (Run(1); Scenes.Find<IPopupBanner>() is not null; Run(1))
            Hand.Click("Close");
    }

    /// <summary>Before booting: makes the normal sequence this long, by repeating the shipped one.</summary>
    public static void UseSequenceOf(int length)
    {
        var scenes = Enumerable.Range(0, length).Select(i => LevelCatalogue.Sequence[i % LevelCatalogue.Sequence.Count]);
        Override(nameof(TypeRemoteConfig.level_sequence_v36), string.Join(',', scenes));
    }

    /// <summary>Before booting: replaces one value of the configuration, and keeps earlier replacements.</summary>
    public static void Override(string key, string value)
    {
        var file = Storage.Root.File("remote-config.json");
        var values = file.Load(text => JsonNode.Parse(text)).Value ?? new JsonObject();
        values[key] = value;
        file.Write(values.ToJsonString());
    }

    /// <summary>Records the first levels as won, and opens the one after them.</summary>
    public static void WinFirstLevels(int count)
    {
        var store = QuorrelDataManager.Instance;
        for (var level = 0; level < count; level++)
        {
            store.RecordWinLevel(GameConsts.LevelIndexToLevelId(level), GameConsts.MAX_STAR - level % GameConsts.MAX_STAR);
            LegacyMirror.RecordWin(level);
        }
        store.UnlockLevel(GameConsts.LevelIndexToLevelId(count));
        store.SetGameDataInt(LevelManager.KEY_MAX_LEVEL_INDEX_WINNED, count - 1);
        store.SetGameDataInt(LevelManager.KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY, count);
    }
}
