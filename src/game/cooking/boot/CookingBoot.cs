/*
 * Start selects the cooking storage, registers the scene builders, makes the managers and only
 * then opens a dish or the loading screen. That order matters: both ways out load or play
 * something that needs the registered scenes, and the dish lookup and level start go through
 * manager instances that CreateManagers has just made.
 */
namespace Quorrel.Cooking;

/// <summary>
/// Starts the cooking mode in a fresh world whose data folder is open: its files and preferences go to the cooking
/// folder, and no manager of the main game is made.
/// </summary>
public static class CookingBoot
{
    /// <param name="sceneNumber">A dish of the main campaign to open straight away, in place of the loading screen.</param>
    public static void Start(int? sceneNumber = null)
    {
        // Comes first, so that the managers made below read and write the cooking folder.
        Storage.Current = Storage.Cooking;
        RegisterScenes();
        CreateManagers();
        if (Device.IsTester)
            World.Get<GizmoOverlay>();

        var main = CookingSODatabase.Instance.MainCampaignSO;
        // Three numberings meet here: the scene number is turned into an index within the
        // campaign, and the index into a level id for unlocking. A negative index means the
        // campaign has no such dish and leads to the other branch.
        if (sceneNumber is { } number && main.GetLevelIndex(number) is >= 0 and var index)
        {
            // A dish opened directly need not have been reached by play, so it is unlocked before
            // it starts.
            CookingLevelsDataManager.Instance.UnlockLevel(main.Id, CookingGameConstants.LevelIndexToLevelId(index));
            LevelPlayControlCooking.Instance.PlayLevel(main, index, PlayingMode.Normal);
        }
        else
        {
            // Reached with no number as well as with an unknown one; only the unknown one is
            // logged, and both go on to the loading screen.
            if (sceneNumber is { } missing)
                Log.Error($"Level {missing} is no dish of the cooking book.");
            Scenes.Load(CookingGameConstants.BootSceneName);
        }
    }

    public static void RegisterScenes()
    {
        LevelCatalogue.Register();
        ToastLayout.Register();
        Scenes.Register(CookingGameConstants.BootSceneName, LoadingCookingScene.Build);
        Scenes.Register(CookingGameConstants.InitSceneName, InitCookingScene.Build);
        Scenes.Register(CookingGameConstants.HomeSceneName, HomeCookingScene.Build);
        Scenes.Register(CookingGameConstants.MainLevelOverlaySceneName, LvOverlayCookingScene.Build);
        Scenes.Register(CookingGameConstants.DailyOrderOverlaySceneName, DailyOrderOverlayCookingScene.Build);
        RestaurantPizzaAssets.Register();
        // The inner lambda looks up the level manager only when it is called, so this can be
        // registered before that manager is made.
        Scenes.Register(CookingGameConstants.ErrorSceneName, () => ErrorScreen.Build(() => LevelPlayControlCooking.Instance.ReturnHome()));
    }

    /// <summary>Makes the managers that outlive scenes, each after those it uses.</summary>
    public static void CreateManagers()
    {
        Keep(new CheatManagersCooking
        {
            initCheatMode = Device.IsTester ? CheatManagersCooking.CheatMode.CheatTester : CheatManagersCooking.CheatMode.Final,
        });
        Keep(new SetDefaultLanguageCooking());
        Keep(new AudioManager());
        Keep(new CookingAudioAndHapticManager());
        // Hands the main game's sources to the cooking audio manager as it is created, so it has
        // to follow both of them.
        Keep(new AudioManagerAdapter());
        Keep(new TransitionManager { defaultTransition = CurtainTransition.Settings, RandomizeConfig = CurtainTransition.Looks });
        Keep(new SceneTransitionManagerCooking());
        Keep(new SceneTransitionCookingAdapter());
        Keep(new TimeControlCooking());
        Keep(new CookingGameManager());
        Keep(new UIGlobalAnimCooking());
        Keep(new ToastManager());
        Keep(new SaveNoticeToast());
        Keep(new ToastManagerCooking());

        Keep(new RemoteConfigManagerCooking());
        Keep(new CookingSystemDataManager());
        Keep(new CookingLevelsDataManager());
        Keep(new CookingSODatabase());
        Keep(new TrackingManagerCooking());
        Keep(new EconomySystemManager());
        Keep(new DirectAdsManagerCooking());
        Keep(new MediationAdsManagerCooking());
        Keep(new AdsManagerCooking());
        Keep(new LevelPlayControlCooking());
        Keep(new FoodOrderDataManager());
        Keep(new FoodOrderSystemManager());
        Keep(new LevelPlayControlFoodOrder());
        Keep(new RestaurantModeDataManager());
        Keep(new RestaurantModeManager());
        Keep(new OfflineNotificationSaffrelle());
    }

    /// <summary>
    /// Gives each manager a node of its own, named after its type. The node is marked to survive
    /// scene loads before the manager is added to it.
    /// </summary>
    private static T Keep<T>(T manager) where T : Component
    {
        var node = new Node(typeof(T).Name);
        node.KeepAcrossLoads();
        return node.Add(manager);
    }
}
