namespace Quorrel.Cooking;

/// <summary>
/// Plays one daily order: the order's dish behind the transition, under the order screen, for the heart it stakes. A win
/// or a skip gives the heart back and marks the order cooked; a loss marks it failed. Its reward is taken in the list.
/// </summary>
public sealed class LevelPlayControlFoodOrder : SceneSingleton<LevelPlayControlFoodOrder>, ILevelHost, ILevelPlayControl, IHeartSource
{
    private bool _isLoadingScene;
    private readonly HeldHeart _heart = new();
    private PlayingState _playingState;

    public static LevelPlayControlFoodOrder? instance => IsExistInstance ? Instance : null;

    public Callbacks onHeartStatusChanged => _heart.onChanged;

    public SimpleCookingFoodOrder? CurrentOrder { get; private set; }
    public bool IsPlayingOrder => CurrentOrder is not null;
    public ILevelBaseCooking? LevelBase { get; private set; }
    public CookingLevelSO? LevelPlaying { get; private set; }
    public CookingEventSO? EventPlaying => null;
    public int LevelIndexPlaying => 0;
    public bool IsFirstTimePlay => false;
    public bool IsWinBefore => true;
    public bool IsCanTakeBonusTip => false;
    public IngameSysConfig IngameConfig => Campaign.IngameConfig;
    public MainLayoutPageConfig MainLayoutConfig => Campaign.MainLayoutConfig;

    LevelHostRank ILevelHost.Rank => LevelHostRank.FoodOrder;
    bool ILevelHost.IsHosting => IsPlayingOrder;

    private static LevelPlayControlCooking Campaign => LevelPlayControlCooking.Instance;
    private static CookingSystemDataManager SystemStore => CookingSystemDataManager.Instance;
    private static EconomySystemManager? Economy => EconomySystemManager.IsExistInstance ? EconomySystemManager.Instance : null;
    private static TrackingManagerCooking? Tracking => TrackingManagerCooking.instance;
    private static bool IsTakingHearts => Economy is { } economy && !economy.IsInUnlimitedHeart() && economy.HeartConfig.IsDailyOrderNeedHeart();

    public int GetHeartAmount() => _heart.Amount;

    /// <summary>Starts the order's dish behind the transition. While one is loading the call is ignored.</summary>
    public void PlayOrder(SimpleCookingFoodOrder order)
    {
        if (_isLoadingScene)
            return;
        _isLoadingScene = true;
        (CurrentOrder, LevelBase, LevelPlaying, _playingState) = (order, null, null, PlayingState.NONE);
        FoodOrderDataManager.Instance.RecordPlayOrder();
        Log.Info($"Play Order: \nCharacter: {order.character.Id}\nRecipe: {order.recipeId}\n");
        if (Tracking is { } tracking)
            (tracking.GameStateTrackingData.mode, tracking.GameStateTrackingData.levelProgress) = ("daily_order", Campaign.GetMaxMainLevelIndexWinned());
        if (!SceneTransitionManagerCooking.Instance.Transition(() => LoadLevelAsync(order).RunWithLogException()))
        {
            Log.Warning($"Order of {order.recipeId} was not started: a transition is running.");
            (_isLoadingScene, CurrentOrder) = (false, null);
            return;
        }
        SystemStore.CountLvPlayedInSession++;
        FoodOrderDataManager.Instance.SaveData();
        SystemStore.SaveData();
    }

    /// <summary>Sets up the order's dish, which has just woken in the scene this host loaded.</summary>
    public void OnLevelAwake(ILevelBaseCooking levelBase)
    {
        var order = CurrentOrder!;
        LevelBase = levelBase;
        var config = ILevelBaseCooking.CookingLevelConfigData.DefaultCooking;
        (config.maxHeartLevel, config.incHeartOnEndPhase, config.focusTime) =
            (2 * IngameConfig.maxHeart, 2 * IngameConfig.incHeartEndPhase, IngameConfig.focusTime);
        levelBase.SetUpLevelInfo(-1, order.recipeId, order.timeLimit, IngameConfig.saveMeTime, PlayRandomBgm, config.ToJsonStr());
        levelBase.onBeginSkip.Add(OnSkipLevel);
        levelBase.onSkipAfterLose.Add(OnSkipLevel);
        levelBase.onWin.Add(OnWinGame);
        levelBase.onLose.Add(OnLoseGame);

        if (Scenes.Exists(CookingGameConstants.DailyOrderOverlaySceneName))
        {
            Scenes.Load(CookingGameConstants.DailyOrderOverlaySceneName, LoadMode.Additive);
            StartRoutine(SetUpOverlayWhenLoaded(levelBase));
        }
        if (IsTakingHearts)
            _heart.Take();
        _playingState = PlayingState.PLAYING;
    }

    /// <summary>Gives back the heart the order holds. The caller saves.</summary>
    public void RecoverHeart() => _heart.Recover();

    /// <summary>Spends the held heart for good: the player quit mid-dish, or the lose screen broke the heart.</summary>
    public void LoseHeart()
    {
        if (IsTakingHearts)
            _heart.Lose();
    }

    public void RetryLevel()
    {
        RecoverHeart();
        PlayOrder(CurrentOrder!);
    }

    public bool IsNeedReturnHomeOnClickNextLevel() => true;

    public void PlayNextLevelOrReturnHome()
    {
    }

    /// <summary>Ends order play and goes home, where the list opens again.</summary>
    public void ReturnHome()
    {
        CurrentOrder = null;
        UIGlobalAnimCooking.instance?.IsShowDailyOrderOnHomeScreen = true;
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
        _playingState = PlayingState.NONE;
    }

    void ILevelHost.OnLevelAwake(LevelBase level) => OnLevelAwake(level);

    /// <summary>
    /// Loads the dish's scene. One that cannot be found ends the order's start, so that the error screen leads home and
    /// the next order can start; the loading flag is cleared whatever happens.
    /// </summary>
    private async Task LoadLevelAsync(SimpleCookingFoodOrder order)
    {
        try
        {
            LevelPlaying = await CookingSODatabase.Instance.GetLevelSO(order.recipeId);
            if (LevelPlaying is { } level)
                Tracking?.DailyOrderStart(level.NameId, SystemStore.GetCurrencyAmount(CookCurrencies.Gold));
            var sceneName = LevelPlaying?.SceneName ?? CookingGameConstants.LevelIdToSceneName(order.recipeId);
            if (!Scenes.Load(sceneName).IsValid)
            {
                Log.Error($"Scene {sceneName} is not loaded");
                CurrentOrder = null;
                _ = Scenes.Load(CookingGameConstants.ErrorSceneName);
            }
        }
        catch
        {
            CurrentOrder = null;
            _ = Scenes.Load(CookingGameConstants.ErrorSceneName);
            throw;
        }
        finally
        {
            _isLoadingScene = false;
        }
    }

    private IEnumerator SetUpOverlayWhenLoaded(ILevelBaseCooking levelBase)
    {
        while (LevelBase == levelBase)
        {
            if (UIInLevelCookingDailyOrder.IsExistInstance)
            {
                UIInLevelCookingDailyOrder.Instance.SetUp(this);
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private void PlayRandomBgm()
    {
        if (LevelPlaying?.Country is { NumBgMusics: > 0 } country)
            CookingAudioAndHapticManager.PlayMusic(Music.Named(country.GetRandomBgmAsset()));
    }

    private void OnWinGame()
    {
        _playingState = PlayingState.WIN;
        RecordWinLevel();
        SystemStore.SaveData();
    }

    /// <summary>A skip is a cooked order too; one after a loss replaces the failure.</summary>
    private void OnSkipLevel() => OnWinGame();

    private void OnLoseGame()
    {
        _playingState = PlayingState.LOSE;
        var seconds = LevelBase!.TimePlaying;
        Record(SimpleCookingFoodOrderResult.Status.Failed, seconds);
        Tracking?.DailyOrderFailed(LevelPlaying?.NameId ?? "", Seconds(seconds));
    }

    private void RecordWinLevel()
    {
        var seconds = LevelBase!.TimePlaying;
        Record(SimpleCookingFoodOrderResult.Status.Success, seconds);
        RecoverHeart();
        Tracking?.DailyOrderCompleted(LevelPlaying?.NameId ?? "", Seconds(seconds));
    }

    private void Record(SimpleCookingFoodOrderResult.Status status, float seconds)
    {
        if (CurrentOrder is { } order && FoodOrderSystemManager.instance is { } orders)
            orders.SetCookedFoodResult(order, new SimpleCookingFoodOrderResult { timeRecord = WallClock.Now, status = status, timeUsed = seconds });
    }

    private static int Seconds(float seconds) => (int)Math.Round(seconds, MidpointRounding.ToEven);
}
