/*
 * Runs the pizza restaurant and answers the kitchen's requests from the cooking mode's stores and
 * services. SetUp reads the config, then Play loads the ingredient data, records the run, installs
 * this object as IQivBridge.Instance and changes scene. LoadOverlay brings up the overlay and
 * Connect joins it; until then _uiInGameplay is null, and the methods that need it finish at once,
 * do nothing or wait. Orders served go to the store, which also feeds the milestone flag.
 * ExitMode, raised by the overlay's way home, removes the bridge and ends the run.
 */
using Quorrel.Cooking.Pizza;

namespace Quorrel.Cooking;

/// <summary>
/// The host of the pizza kitchen: while a run is under way it is the kitchen's bridge, and turns its calls into the
/// cooking mode's stores, currencies, popups, ads, texts and reports. It swaps the home for the kitchen's scene and lays
/// its own overlay on top a second later.
/// </summary>
public sealed class GameplayControlRestaurantPizza : AbstractRestaurantGameplayController, IQivBridge
{
    public const int CountdownBreakAds = 3;
    public const int GoldRewardBreakAds = 3;
    public const string LocalizeTableName = "LocalizeRestaurantPizza";

    public RestaurantPizzaConfig _configRemote = new();
    public required CookCurrencySO _restaurantCurrencySO;
    public required CookCurrencySO _goldSO;
    public string _sceneGameplay = PizzaGameplayScene.Name;
    public string _sceneOverlayUI = RestaurantPizzaOverlayScene.Name;
    public HapticPattern _haptic = HapticPattern.LightImpact;
    public HapticPattern _vibrate = HapticPattern.Selection;
    public string _assetDataIngredient = RestaurantPizzaAssets.DataIngredient;
    public string _assetBgm = "BGM3";

    private PizzaBoosterConfig _pizzaBoosterConfig = new();
    private PizzaConstant _pizzaConstant = new();
    /// <summary>
    /// Empty defaults until PlayAsync puts the loaded asset here, which it does before the bridge
    /// is installed.
    /// </summary>
    private DataIngredient _dataIngredient = new();
    private UIInRestaurantPizzaGameplay? _uiInGameplay;
    /// <summary>
    /// A remembered answer, only as fresh as the last CheckNoti, so whatever changes the profit or
    /// the claims has to call that again.
    /// </summary>
    private bool _isHaveAvailableRewardNotClaimed;

    public RestaurantPizzaConfig ConfigRemote => _configRemote;
    public UIInRestaurantPizzaGameplay? Overlay => _uiInGameplay;

    private string RestaurantId => RestaurantSO?.Id ?? CookRestaurants.Pizza;
    private static RestaurantModeDataManager Store => RestaurantModeDataManager.Instance;
    private static CookingSystemDataManager SystemStore => CookingSystemDataManager.Instance;
    private static TrackingManagerCooking? Tracking => TrackingManagerCooking.instance;

    /// <summary>The kitchen allows a level for each of its play days so far, the last one after that.</summary>
    public int GetMaxLevelCanPlay()
    {
        // Without a table of levels there is no limit.
        if (_configRemote.lvEachDay is not { Length: > 0 } levels)
            return int.MaxValue;
        var day = Math.Max(1, Store.GetRestaurantData(RestaurantId).dayCount);
        // With a table of three, day 2 reads index 1 and day 5 reads index 2, the last. The day is
        // raised to at least 1 above, so a restaurant with no play day yet reads index 0.
        return levels[Math.Min(day, levels.Length) - 1];
    }

    public override void Play() => PlayAsync().RunWithLogException();

    /// <summary>Whether a reached milestone of today waits to be claimed.</summary>
    public void CheckNoti()
    {
        _isHaveAvailableRewardNotClaimed = false;
        var profit = Store.GetProfit(RestaurantId);
        // A milestone needs both a required profit and a reward, so the shorter array sets the
        // count, and a missing array makes it zero.
        var count = Math.Min(_configRemote.profitRq?.Length ?? 0, _configRemote.profitRw?.Length ?? 0);
        for (var i = 0; i < count; i++)
        {
            // The default of 3560 days ago makes a milestone that was never claimed count as
            // unclaimed today.
            var claimed = Store.GetRestaurantDataDateTime(RestaurantId, UICookRestaurantDaily.GetKeyTimeClaimed(i), WallClock.UtcNow.AddDays(-3560));
            // Claims are compared by UTC date, while the profit is that of the current play day.
            // With a requirement of 100, a profit of 100 is enough.
            if (claimed.Date >= WallClock.UtcNow.Date || profit < _configRemote.profitRq![i])
                continue;
            _isHaveAvailableRewardNotClaimed = true;
            return;
        }
    }

    /// <summary>The overlay has come up: the two are joined, and its way home ends the run.</summary>
    public void Connect(UIInRestaurantPizzaGameplay overlay)
    {
        _uiInGameplay = overlay;
        overlay.SetUp(this);
        // The handler is added on each call, so an overlay should be connected once.
        overlay.onClickReturnHome.Add(ExitMode);
        CheckNoti();
    }

    protected override void OnSetUp() => UpdateRemoteConfig();

    private void UpdateRemoteConfig()
    {
        // The constants and booster table below are built from this result, so they must be
        // rebuilt whenever the config is read again.
        _configRemote = RestaurantPizzaConfig.Read(_configRemote);
        var config = _configRemote;
        _pizzaConstant = new PizzaConstant { pizzaRefillTime = config.refillCd, customerWaitTime = config.customerWaitMax, bakerBaseTime = config.bakerBaseTime };
        _pizzaBoosterConfig = new PizzaBoosterConfig();
        foreach (var booster in Enum.GetValues<EPizzaBooster>())
        {
            // MoreCustomer has no entry in BoosterOf and so is left out of the table; its cost is
            // given out only through OpenPopupBooster.
            if (BoosterOf(booster, config) is { } entry)
                _pizzaBoosterConfig.dicBoosterConfigs[booster] = entry;
        }
    }

    private static BoosterConfig? BoosterOf(EPizzaBooster booster, RestaurantPizzaConfig config) => booster switch
    {
        EPizzaBooster.MoreDough => new() { activeCost = config.refillDoughPrice, effectValue = config.doughPerRw },
        EPizzaBooster.FastBake => new() { activeCost = config.boostBakerPrice, activeCount = config.boostBakerDuration, effectValue = config.boostBakerSpeed },
        EPizzaBooster.AutoToping => new() { activeCost = config.autoToppingPrice, activeCount = config.autoToppingNum },
        EPizzaBooster.ExtraTips => new() { activeCost = config.incTipPrice, activeCount = config.incTipNumOrder, effectValue = config.incTipPercentage },
        _ => null,
    };

    private async Task PlayAsync()
    {
        var load = Assets.Load<DataIngredient>(_assetDataIngredient);
        // The data is awaited before anything is recorded or any scene changes. On failure the run
        // finishes with the home still loaded and no play day counted.
        if (await load is not { } data)
        {
            Log.Error("Failed to load DataIngredient asset.");
            Finish();
            return;
        }
        _dataIngredient = data;
        if (Tracking is { } tracking)
            (tracking.GameStateTrackingData.mode, tracking.GameStateTrackingData.levelProgress) = (RestaurantId, 0);
        // This opens the play day and sets its customer limit, which the kitchen reads through the
        // bridge and which RecordServed needs for its tallies, so it comes before the scene loads.
        Store.RecordStartPlay(RestaurantId, _configRemote.initNumCustomer);
        Store.SaveData();
        // The bridge is in place before the transition, so the kitchen's scene finds it from its
        // first moment.
        IQivBridge.Instance = this;
        SceneTransitionManagerCooking.Instance.Transition(() =>
        {
            Scenes.Load(_sceneGameplay);
            // The routine runs on this component, which also goes on serving as the bridge, so it
            // has to outlive the home's scene.
            StartRoutine(LoadOverlay());
            if (Music.Named(_assetBgm) is { } music)
                CookingAudioAndHapticManager.PlayMusic(music);
        });
    }

    private IEnumerator LoadOverlay()
    {
        yield return Wait.RealTime(1);
        // Additive loading keeps the kitchen's scene in place underneath.
        Scenes.Load(_sceneOverlayUI, LoadMode.Additive);
        // The overlay's instance may appear some frames after the load is asked for, so it is
        // polled once a frame before Connect uses it.
        while (!UIInRestaurantPizzaGameplay.IsExistInstance)
            yield return Wait.Frame;
        Connect(UIInRestaurantPizzaGameplay.Instance);
    }

    public void SaveData(string key, string value)
    {
        // The key goes into the game-wide values, not this restaurant's record, so it must not
        // clash with a key used by another restaurant's game. Each call is written out at once.
        Store.SetGameDataString(key, value);
        Store.SaveData();
    }

    public string? LoadData(string key) => Store.GetGameDataString(key);

    public bool ActiveHack() => CheatManagersCooking.IsShowCheatButtons;

    public void OpenPopupBooster(ShowAdsBoosterClickData adsConfig, Action<BoosterConfig> actionOnUseBooster, Action? actionOnClose)
    {
        // Before the overlay is joined no popup can be shown; the request is answered as closed,
        // so the kitchen is not left waiting.
        if (_uiInGameplay is not { } overlay)
        {
            actionOnClose?.Invoke();
            return;
        }
        var config = _configRemote;
        switch (adsConfig.boosterType)
        {
            case EPizzaBooster.MoreDough:
                // The amount of dough comes from the popup's callback rather than from
                // config.doughPerRw.
                overlay.ShowPopupRefillDough(adsConfig, dough => actionOnUseBooster?.Invoke(new() { activeCost = config.refillDoughPrice, effectValue = dough }), actionOnClose).RunWithLogException();
                break;
            case EPizzaBooster.FastBake:
                // The kitchen is handed the resulting bake time here, while the table from
                // BoosterOf carries the speed itself. A base time of 10 at speed 2 gives 5; a
                // speed of 0 gives 0, which avoids the division.
                var bakeTime = config.boostBakerSpeed == 0 ? 0 : config.bakerBaseTime / config.boostBakerSpeed;
                overlay.ShowPopupBoostBaker(adsConfig, () => actionOnUseBooster?.Invoke(new() { activeCost = config.boostBakerPrice, activeCount = config.boostBakerDuration, effectValue = bakeTime }), actionOnClose).RunWithLogException();
                break;
            case EPizzaBooster.AutoToping:
                overlay.ShowPopupAutoTopping(adsConfig, () => actionOnUseBooster?.Invoke(new() { activeCost = config.autoToppingPrice, activeCount = config.autoToppingNum }), actionOnClose).RunWithLogException();
                break;
            case EPizzaBooster.ExtraTips:
                overlay.ShowPopupIncTip(adsConfig, () => actionOnUseBooster?.Invoke(new() { activeCost = config.incTipPrice, activeCount = config.incTipNumOrder, effectValue = config.incTipPercentage }), actionOnClose).RunWithLogException();
                break;
            case EPizzaBooster.MoreCustomer:
                overlay.ShowPopupMoreGuest(adsConfig, customers =>
                {
                    // The raised limit is stored before the kitchen is told, so
                    // GetDailyCustomerInfo already returns it when the kitchen reacts. A limit of
                    // 20 with 5 more becomes 25, and the next play day starts from initNumCustomer
                    // again.
                    Store.IncreaseMaxCustomer(RestaurantId, customers);
                    Store.SaveData();
                    actionOnUseBooster?.Invoke(new() { activeCost = config.moreCustomerPrice, effectValue = customers });
                }, actionOnClose).RunWithLogException();
                break;
            default:
                Log.Warning($"Booster type {adsConfig.boosterType} is not supported.");
                // An unknown booster still reports a close, as the kitchen would otherwise get no
                // answer.
                actionOnClose?.Invoke();
                break;
        }
    }

    /// <summary>
    /// The kitchen goes on through actionComplete. With no ads manager, no ad allowed or no overlay
    /// yet, it is called straight away; otherwise it is passed to the overlay's ad break.
    /// </summary>
    public void ShowAdsInter(ShowInterAdsData showInterAdsData, Action actionComplete)
    {
        if (AdsManagerCooking.instance?.IsCanShowInter(AdsPosCooking.ResPizza) is true && _uiInGameplay is { } overlay)
        {
            Show().RunWithLogException();
            return;
        }
        actionComplete();

        async Task Show()
        {
            try
            {
                // Awaited so that a failure inside the break lands in the catch below, which logs
                // it and lets the kitchen continue.
                await overlay.ShowBreakAds(showInterAdsData.orderId, CountdownBreakAds, GoldRewardBreakAds, actionComplete);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
                actionComplete();
            }
        }
    }

    /// <summary>Nothing in the kitchen asks for a rewarded video under this host; one asked for is not given away.</summary>
    public void ShowAdsRewarded(Action actionComplete, string placement)
    {
        AdsManagerCooking.ShowVideoOrToast(AdsPosCooking.ResPizza, actionComplete);
    }

    /// <summary>
    /// A request made before the overlay is joined is held until it is, not dropped.
    /// </summary>
    public void OpenPopupSetting() => this.WaitToDoUntil(() => _uiInGameplay?.ShowPauseMenu(), () => _uiInGameplay is not null);

    public bool GetSoundSetting() => CookingAudioAndHapticManager.IsExistInstance && CookingAudioAndHapticManager.Instance.IsSfxActive;

    public int GetSoftCurrencyGlobal() => SystemStore.GetCurrencyAmount(_restaurantCurrencySO.Id);

    /// <summary>
    /// The amount is the new balance, not a change to it.
    /// </summary>
    public void SaveSoftCurrency(int amount)
    {
        SystemStore.SetCurrencyAmount(_restaurantCurrencySO.Id, amount);
        SystemStore.SaveData();
    }

    public int GetHardCurrencyGlobal() => SystemStore.GetCurrencyAmount(_goldSO.Id);

    public Sprite GetHardCurrencyIcon() => _goldSO.Icon ?? Sprite.White;

    public Sprite GetSoftCurrencyIcon() => _restaurantCurrencySO.Icon ?? Sprite.White;

    public bool NotiQuestButton() => _isHaveAvailableRewardNotClaimed;

    /// <summary>
    /// CheckNoti is passed along so that the flag can be worked out again after a claim. Before the
    /// overlay is joined this does nothing.
    /// </summary>
    public void OpenQuestPopup() => _uiInGameplay?.ShowPopupResDailyRewards(CheckNoti, null).RunWithLogException();

    public void PlayHaptic() => Haptics.Play(_haptic);

    public void PlayVibrate() => Haptics.Play(_vibrate);

    /// <summary>The host's table first, then the kitchen's own words for what it has not translated.</summary>
    public string GetTranslation(string key)
    {
        // A text equal to its key is taken as untranslated. A key missing from the kitchen's words
        // too is returned unchanged.
        var text = Strings.Get(key, LocalizeTableName);
        return text != key ? text : RestaurantPizzaAssets.KitchenTexts.GetValueOrDefault(key, key);
    }

    public DailyCustomerInfo GetDailyCustomerInfo() =>
        new() { servedCustomer = Store.GetNumServed(RestaurantId), totalCustomer = Store.GetMaxCustomer(RestaurantId) };

    public void UpdateCustomerServed(int profit, int orderId)
    {
        // The order is counted first, so the report below includes it: the first customer of a
        // play day is sent as order1. RecordServed needs a play day to exist, which PlayAsync has
        // seen to.
        Store.RecordServed(RestaurantId, profit);
        Store.SaveData();
        Tracking?.EarnCurrency(_restaurantCurrencySO.Id, RestaurantId, orderId, $"order{Store.GetNumServed(RestaurantId)}", profit);
        // The new profit may have reached a milestone: 80 plus 30 passes a requirement of 100.
        CheckNoti();
    }

    public PizzaConstant GetPizzaConstant() => _pizzaConstant;

    public PizzaCostConfig GetPizzaCostConfig() => _dataIngredient.pizzaCostConfig;

    public PizzaTipConfig GetPizzaTipConfig() => _dataIngredient.pizzaTipConfig;

    public PizzaBoosterConfig GetPizzaBoosterConfig() => _pizzaBoosterConfig;

    public void LogPizzaOrderComplete(PizzaOrderCompletionData completionData) => Tracking?.RestaurantPizzaDelivered(
        RestaurantId, completionData.orderId, completionData.basePrice, completionData.timeCooking, completionData.accuracy,
        completionData.autoToping, completionData.fastBaker, completionData.extraTips, completionData.totalProfit, completionData.tip);

    public void LogPizzaOrderStart(PizzaOrderStartData startData)
    {
        if (Tracking is { } tracking)
        {
            // The order number stands as the level progress, which PlayAsync set to 0 at the start
            // of the run.
            tracking.GameStateTrackingData.levelProgress = startData.orderId;
            tracking.RestaurantPizzaStart(RestaurantId, startData.orderId, startData.basePrice, startData.convensationId,
                startData.autoToping, startData.fastBaker, startData.extraTips);
        }
        // Each order started counts as one level played in the session, whether or not tracking
        // exists.
        SystemStore.CountLvPlayedInSession++;
    }

    /// <summary>Leaves the kitchen: the bridge is emptied and the run ends.</summary>
    public void ExitMode()
    {
        // The bridge is removed before Finish, so the subscribers of onFinished already find it
        // empty. Finish then drops them, so a second call would not notify them again.
        IQivBridge.Instance = null;
        Finish();
    }
}
