/*
 * Serves the pizza kitchen's requests for popups and returns the player's choices through
 * callbacks. A request takes its cached popup or makes it with the factory given for it, sets it
 * up and shows it; the booster offers share Make and Offer for this. The Show methods return
 * completed tasks at once, so a caller learns the outcome from its callbacks and not by awaiting.
 * SetUp should come before the first request, because popups receive the controller when they are
 * made. The break has its own chain: countdown, ad, gold, then onDone.
 */
using Quorrel.Cooking.Pizza;

namespace Quorrel.Cooking;

/// <summary>
/// The host's layer over the pizza kitchen: the currency bar, and the popups the kitchen asks for through its bridge,
/// each made on first use and kept: the pause menu, the five booster offers, the break before an ad and the day's
/// milestones. The pause menu's way home ends the run.
/// </summary>
public sealed class UIInRestaurantPizzaGameplay : SceneSingleton<UIInRestaurantPizzaGameplay>, IUIInLevelCooking
{
    /// <summary>
    /// Parent of the popups made here. The end of a break also searches it for an open popup before
    /// it hides the currency bar.
    /// </summary>
    public required UiRect _containerPopUp;
    public required UICurrencyBar _currencyBar;
    /// <summary>
    /// These factories build a popup under the given container. Each runs once at most, since its
    /// result is kept in the matching field below.
    /// </summary>
    public required Func<UiRect, UIPauseMenuCooking> _assetPopupPause;
    public required Func<UiRect, UIPopupRefillDough> _assetPopupRefillDough;
    public required Func<UiRect, UIPopupConfirmUseAutoTopping> _assetPopupAutoTopping;
    public required Func<UiRect, UIPopupConfirmUseBoostBaker> _assetPopupBoostBaker;
    public required Func<UiRect, UIPopupConfirmUseIncTip> _assetPopupIncTip;
    public required Func<UiRect, UIPopupMoreCustomer> _assetPopupMoreGuest;
    public required Func<UiRect, UIPopupBreakAds> _assetPopupBreakAds;
    public required Func<UiRect, UICurrencyBar, UICookRestaurantDailyPizza> _assetResDailyRewards;

    /// <summary>Flies the gold of a break into the currency bar.</summary>
    public UICookCurrencyFly? _goldFly;

    /// <summary>Seconds between the break's end and the gold's first coin.</summary>
    public float _delayGoldFly = 0.3f;

    /// <summary>
    /// Null until the popup is first asked for, then reused for the life of this layer.
    /// </summary>
    private UIPauseMenuCooking? _popUpSettingInGame;
    private UIPopupRefillDough? _popupRefillDough;
    private UIPopupConfirmUseAutoTopping? _popupAutoTopping;
    private UIPopupConfirmUseBoostBaker? _popupBoostBaker;
    private UIPopupConfirmUseIncTip? _popupIncTip;
    private UIPopupMoreCustomer? _popupMoreGuest;
    private UIPopupBreakAds? _popupBreakAds;
    private UICookRestaurantDailyPizza? _popupResDailyRewards;
    /// <summary>
    /// Null until SetUp. Without it the configuration falls back to a new default one and the
    /// restaurant id to the pizza constant.
    /// </summary>
    private GameplayControlRestaurantPizza? _gameplayController;

    /// <summary>Raised when the player asks to go home.</summary>
    public Callbacks onClickReturnHome { get; } = [];

    public UICurrencyBar? CurrencyBar => _currencyBar;

    private string RestaurantId => _gameplayController?.RestaurantSO?.Id ?? CookRestaurants.Pizza;

    public void SetUp(GameplayControlRestaurantPizza controller) => _gameplayController = controller;

    /// <summary>
    /// Only the instance that holds the singleton, and only with both a fly effect and a gold
    /// counter, connects the two; otherwise a break still pays its gold.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this || _goldFly is null || _currencyBar.GoldCounter is not { } counter)
            return;
        _goldFly.SetUp(counter, 0);
        counter.EnableSyncData();
    }

    public void ShowPauseMenu()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        Haptics.Play(HapticPattern.Selection);
        if (_popUpSettingInGame is null)
        {
            _popUpSettingInGame = _assetPopupPause(_containerPopUp);
            // Passes this layer as the menu's host once, at creation; later openings only show it
            // again.
            _popUpSettingInGame.SetUp(null, this, null);
        }
        _popUpSettingInGame.Show(_ => AdsManagerCooking.instance?.HidenMrec());
    }

    /// <summary>
    /// Both ways to pay end in the same callback with different amounts: doughPerRw after a video,
    /// numDough for gold. The configuration is read when the offer opens, so the amounts stay the
    /// same while it is open.
    /// </summary>
    public Task ShowPopupRefillDough(ShowAdsBoosterClickData adsData, Action<int>? onUse, Action? onCanceled)
    {
        var config = _gameplayController?.ConfigRemote ?? new();
        var popup = _popupRefillDough ??= Make(_assetPopupRefillDough);
        return Offer(popup, adsData, EPizzaBooster.MoreDough, () => onUse?.Invoke(config.doughPerRw), () => onUse?.Invoke(config.numDough), hideOnUse: true, onCanceled);
    }

    public Task ShowPopupAutoTopping(ShowAdsBoosterClickData adsData, Action? onUse, Action? onCanceled)
    {
        var popup = _popupAutoTopping ??= Make(_assetPopupAutoTopping);
        return Offer(popup, adsData, EPizzaBooster.AutoToping, onUse, onUse, hideOnUse: true, onCanceled);
    }

    public Task ShowPopupBoostBaker(ShowAdsBoosterClickData adsData, Action? onUse, Action? onCanceled)
    {
        var popup = _popupBoostBaker ??= Make(_assetPopupBoostBaker);
        return Offer(popup, adsData, EPizzaBooster.FastBake, onUse, onUse, hideOnUse: true, null);
    }

    public Task ShowPopupIncTip(ShowAdsBoosterClickData adsData, Action? onUse, Action? onCanceled)
    {
        var popup = _popupIncTip ??= Make(_assetPopupIncTip);
        return Offer(popup, adsData, EPizzaBooster.ExtraTips, onUse, onUse, hideOnUse: true, null);
    }

    /// <summary>The offer of customers stays open after a use, for another.</summary>
    public Task ShowPopupMoreGuest(ShowAdsBoosterClickData adsData, Action<int>? onUse, Action? onCanceled)
    {
        var config = _gameplayController?.ConfigRemote ?? new();
        var popup = _popupMoreGuest ??= Make(_assetPopupMoreGuest);
        return Offer(popup, adsData, EPizzaBooster.MoreCustomer, () => onUse?.Invoke(config.numMoreCustomerByAds),
            () => onUse?.Invoke(config.numMoreCustomerByPay), hideOnUse: false, onCanceled);
    }

    /// <summary>
    /// A countdown, then an interstitial if the ads allow one, then the gold of the break, and only then the kitchen goes
    /// on. The gold comes whether or not an ad was shown.
    /// </summary>
    public Task ShowBreakAds(int levelId, int timeCoundown, int goldReward, Action onDone)
    {
        var popup = _popupBreakAds ??= _assetPopupBreakAds(_containerPopUp);
        // Runs when the countdown ends. With no ads manager the gold comes at once; otherwise
        // AfterBreak is handed to the interstitial call, which runs it when it is finished.
        popup.Show(timeCoundown, goldReward, () =>
        {
            var ads = AdsManagerCooking.instance;
            if (ads is null)
                AfterBreak();
            else
                ads.ShowInterAsync(AdsPosCooking.ResPizza, levelId, RestaurantId, AfterBreak).RunWithLogException();
            popup.Hide();
        });
        // The break has only begun here. Its end is reported by onDone.
        return Task.CompletedTask;

        void AfterBreak()
        {
            var system = CookingSystemDataManager.Instance;
            _currencyBar.Show();
            if (_goldFly is { } fly && goldReward >= 1)
            {
                // The counter is set to the sum before the reward, and the reward is credited only
                // below. With 100 gold and a reward of 20 it starts at 100 while the coins fly,
                // and the stored sum is already 120.
                fly.UpdateShownAmount(system.GetCurrencyAmount(CookCurrencies.Gold));
                fly.ShowCurrencyFly(goldReward, goldReward, popup.PosGoldFlyFrom, Done, _delayGoldFly);
            }
            else
            {
                // With no gold to fly, the same short pause still runs, so onDone comes later and
                // not within this call. Unscaled time lets it pass even when the game's time is
                // stopped.
                this.WaitToDoUnscaled(Done, _delayGoldFly);
            }
            // Credited without waiting for the animation, so the stored gold does not depend on
            // the coins landing.
            system.ChangeCurrencyAmount(CookCurrencies.Gold, goldReward);
        }

        void Done()
        {
            if (popup.IsShowing)
                popup.Hide();
            // An offer opened while the gold flew shows the bar too, and hides it when it closes.
            if (!_containerPopUp.Node.AllBelow<UIPopupCooking>().Any(other => other.IsShowing))
                _currencyBar.Hide();
            // Lets the counter follow the stored gold again before the kitchen goes on.
            _currencyBar.GoldCounter?.EnableSyncData();
            onDone();
        }
    }

    public Task ShowPopupResDailyRewards(Action? onClaimedReward, Action? onClosed)
    {
        if (_popupResDailyRewards is null)
        {
            // Made and set up once. SetUpAddition must precede SetUp, because the milestones are
            // built from the configuration it stores. Without a controller the first restaurant in
            // the database is used.
            _popupResDailyRewards = _assetResDailyRewards(_containerPopUp, _currencyBar);
            _popupResDailyRewards.SetUpAddition(_gameplayController?.ConfigRemote ?? new());
            _popupResDailyRewards.SetUp(_currencyBar, _gameplayController?.RestaurantSO ?? CookingSODatabase.Instance.RestaurantSOs[0]);
        }
        _popupResDailyRewards.Show(onClaimedReward, () =>
        {
            AdsManagerCooking.instance?.HidenMrec();
            onClosed?.Invoke();
        });
        return Task.CompletedTask;
    }

    public void ShowUseSkip()
    {
    }

    public void UseRetry()
    {
    }

    public void ShowUseSkipAfterLose()
    {
    }

    /// <summary>
    /// Only raises the event; leaving the scene is up to those who subscribed to it.
    /// </summary>
    public void ReturnHome()
    {
        CookingAudioAndHapticManager.PlaySFX(CookSystemSfx.Click);
        AdsManagerCooking.instance?.HidenMrec();
        onClickReturnHome.Invoke();
    }

    public void ReturnHomeFromMidGame() => ReturnHome();

    public Task ShowPopupMoreLive() => Task.CompletedTask;

    /// <summary>
    /// Creates a booster popup and gives it the controller, from which it reads its prices and
    /// texts. This happens once per popup, on creation.
    /// </summary>
    private T Make<T>(Func<UiRect, T> asset) where T : UIPopupPizzaBooster
    {
        var popup = asset(_containerPopUp);
        if (_gameplayController is { } controller)
            popup.SetUp(controller);
        return popup;
    }

    /// <summary>
    /// Sets the callbacks anew at each opening, because the popup is reused and its last callbacks
    /// belong to an earlier request and order. The video callback goes before the gold one.
    /// </summary>
    private Task Offer(UIPopupPizzaBooster popup, ShowAdsBoosterClickData adsData, EPizzaBooster booster, Action? onUseAds, Action? onUseGold, bool hideOnUse, Action? onCanceled)
    {
        popup.SetUp(_currencyBar, null, () => Use(onUseAds), () => Use(onUseGold));
        popup.Show(_ =>
        {
            AdsManagerCooking.instance?.HidenMrec();
            AdsManagerCooking.instance?.ShowBanner(BannerPosCooking.InGame);
            onCanceled?.Invoke();
        });
        return Task.CompletedTask;

        // Shared by both ways to pay. It reports the booster with the order's id in the place of a
        // level, applies the effect, and then closes the popup unless the offer is meant to stay
        // open.
        void Use(Action? onUse)
        {
            TrackingManagerCooking.instance?.SpendBooster(RestaurantId, adsData.orderId, 0, $"{booster}", $"{BoosterPlacement.InGame}");
            onUse?.Invoke();
            if (hideOnUse)
                popup.Hide();
        }
    }
}
