using Quorrel.PetGame;
using Dellamy.Game;
using Vantosh.GameEvents;
using Vantosh.SpecialLevels;
using Quorrel.Home;
using Quorrel.Cooking;
using Quorrel.Cooking.Pizza;

namespace Quorrel.Game;

/// <summary>Starts the main game in a fresh world whose data folder is open.</summary>
public static class GameBoot
{
    public const string LoadingSceneName = "Loading";

    public static void Start(BootOptions? options = null)
    {
        if (options?.IsPizzaKitchen == true)
        {
            PizzaGameplayScene.OpenAlone();
            return;
        }
        if (options?.IsCooking == true)
        {
            CookingBoot.Start(options.Level);
            return;
        }
        RegisterScenesAndAssets();
        CreateManagers();
        if (Device.IsTester)
            World.Get<GizmoOverlay>();
        if (options?.Level is { } sceneNumber)
            LevelLauncher.Open(sceneNumber);
        else
            Scenes.Load(LoadingSceneName);
    }

    /// <summary>
    /// Readies on other threads the reading of the stores with the most to work out, first those that the boot reads and
    /// then those that the first home reads, which would otherwise each cost their frame up to a twentieth of a second.
    /// </summary>
    public static void WarmUp()
    {
        GameJson.Prepare(
            typeof(AdsNetworkConfig), typeof(SaveDataRaw), typeof(JsonDictionaryUtility.JsonDictionary<string, LevelDataRaw>));
        GameJson.Prepare(typeof(SaveData), typeof(ConfigCustomMusic), typeof(QuestData));
    }

    /// <summary>Makes everything that is loaded by name known.</summary>
    public static void RegisterScenesAndAssets()
    {
        Scenes.Register(LoadingSceneName, LoadingScene.Build);
        Scenes.Register(GameConsts.InitSceneName, InitScene.Build);
        LevelCatalogue.Register();
        EventScreens.Register();
        ToastLayout.Register();
        PetScreens.Register();
        PackShelves.Register();
        HudScene.Register();
        HomeScene.Register();
        Scenes.Register(GameConsts.ErrorSceneName, () => ErrorScreen.Build(new Node("Level").Add<ErrorScene>().Win));
        DialogTemplates.Register();
        PetGameScenes.Register();
        BandScene.Register();
        RecordingScenes.Register();
        Assets.Register(SOLevelPvP.AssetKey, SOLevelPvP.FromCatalogue);
    }

    /// <summary>Makes the managers that outlive scenes. Each is ready when added, and may use those above it.</summary>
    public static void CreateManagers()
    {
        Keep(new SetLanguageDefault());
        Keep(new AudioManager());
        Keep(new TransitionManager { defaultTransition = CurtainTransition.Settings, RandomizeConfig = CurtainTransition.Looks });

        Keep(new PommerDataManager { cheatMode = Device.IsTester ? CheatMode.CheatTester : CheatMode.Final });
        var config = Keep(new RemoteConfigManager());

        Keep(new QuorrelDataManager());
        Keep(new QuorrelEventDataManager());
        Keep(new PetSysManager { DataManager = Keep(new PetSystemDataManager()) });

        Keep(new LevelManager
        {
            LevelRewardSO = new(Currencies.Sticker, config.GetDefaultString(TypeRemoteConfig.main_level_reward)),
        });
        Keep(new QuorrelEventManager
        {
            _levelManager = LevelManager.Instance,
            _assetEventSOs = EventCalendar.CreateEvents().WithScreens(),
        });
        Keep(new GamePvPManager());
        Keep(new RecordingHost());
        Keep(new SpecialLevelPlayManager { SpecialLevelDataManager = Keep(new SpecialLevelDataManager()) });
        Keep(new PetGameManager { _petGameSOs = PetGameSO.FromCatalogue() });
        Keep(new GameEventManager
        {
            _gameEventDataSaveLoad = Keep(new GameEventDataSaveLoad()),
            GameEventSOs = DatedEventCalendar.CreateEvents(),
        });
        Keep(new QuestManager());
        Keep(new GachaManager());
        Keep(new DeepLinkProcessor());
        Keep(new ToastManager());
        Keep(new SaveNoticeToast());

        PimJobs.Init();
        AddressableUtil.Init();
        Keep(new TrackingManager());
        Keep(new DirectAdsManager());
        Keep(new MediationAdsManager());
        Keep(new NetworkManager());
        Keep(new OfflineNotification());
        Keep(new RemoteNotification());
    }

    private static T Keep<T>(T manager) where T : Component
    {
        var node = new Node(typeof(T).Name);
        node.KeepAcrossLoads();
        return node.Add(manager);
    }
}
