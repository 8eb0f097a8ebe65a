/*
 * Drives the pizza kitchen through the bridge that the running game installs, and checks what
 * reaches the restaurant store and the currency store. Each test begins with OpenKitchen, which
 * boots a world, wins its dishes, loads the home and enters the restaurant; Bridge has nothing to
 * return before that. Store, Overlay and Bridge look up the current singletons at each use, so no
 * test keeps one from an earlier world. Popups, scene changes and countdowns advance with world
 * time, so the tests run the world between such an action and its check.
 */
using Quorrel.Cooking;
using Quorrel.Cooking.Pizza;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class PizzaHostTests
{
    private const string Pizza = CookRestaurants.Pizza;

    private static RestaurantModeDataManager Store => RestaurantModeDataManager.Instance;
    private static UIInRestaurantPizzaGameplay Overlay => UIInRestaurantPizzaGameplay.Instance;
    /// <summary>
    /// Valid between opening the kitchen and leaving it: the way home sets the instance back to
    /// null.
    /// </summary>
    private static IQivBridge Bridge => IQivBridge.Instance!;

    /// <summary>The kitchen opened from the home, as its button does, once two dishes are won.</summary>
    private static TestWorld OpenKitchen()
    {
        // Two dishes are enough because the restaurant asks for two wins, and winning both gives a
        // highest won index of 1.
        var world = Boot(dishes: 2);
        Host.WinAllLevels(Main);
        Scenes.Load(CookingGameConstants.HomeSceneName);
        // The home can be found while its transition still runs, so both conditions are awaited
        // before the restaurant is asked for.
        world.RunUntil(() => Scenes.Find<UIHomeCooking>() is not null && !TransitionManager.IsRunning);
        Scenes.Find<UIHomeCooking>()!.ShowRestaurant().RunWithLogException();
        world.RunUntil(() => Scenes.FindLoaded(PizzaGameplayScene.Name) is not null && UIInRestaurantPizzaGameplay.IsExistInstance && !TransitionManager.IsRunning);
        world.Run(0.5f);
        return world;
    }

    [Fact]
    public void The_kitchen_saves_serves_and_counts_through_the_restaurant_store()
    {
        using var world = OpenKitchen();
        Assert.IsType<GameplayControlRestaurantPizza>(Bridge);
        Bridge.SaveData("pizza_mode_data", "{\"level\":2}");
        Assert.Equal("{\"level\":2}", Store.GetGameDataString("pizza_mode_data"));
        Assert.Equal("{\"level\":2}", Bridge.LoadData("pizza_mode_data"));

        // Each call counts one customer whatever the sign of the amount, so 40 and then -5 give 2
        // served and a profit of 35. The total of 10 is the day's limit.
        Bridge.UpdateCustomerServed(40, 0);
        Bridge.UpdateCustomerServed(-5, 1);
        var today = Bridge.GetDailyCustomerInfo();
        Assert.Equal((2, 10, 35), (today.servedCustomer, today.totalCustomer, Store.GetProfit(Pizza)));
        Bridge.SaveSoftCurrency(70);
        Assert.Equal(70, SystemStore.GetCurrencyAmount(CookCurrencies.PizzaCoin));
        Assert.Equal((15f, 5), (Bridge.GetPizzaConstant().bakerBaseTime, Bridge.GetPizzaBoosterConfig().dicBoosterConfigs[EPizzaBooster.ExtraTips].activeCount));
        // This booster has no entry in the config, though its popup can be opened, so a lookup by
        // its key would throw.
        Assert.False(Bridge.GetPizzaBoosterConfig().dicBoosterConfigs.ContainsKey(EPizzaBooster.MoreCustomer));
    }

    [Fact]
    public void Gold_buys_dough_and_customers_and_the_offer_of_customers_stays_open()
    {
        using var world = OpenKitchen();
        // A fixed purse makes the price readable: 2000 less 900 for the customers leaves 1100,
        // which then has to cover the dough.
        SystemStore.SetCurrencyAmount(CookCurrencies.Gold, 2000);
        List<BoosterConfig> used = [];
        var closed = 0;
        Bridge.OpenPopupBooster(new ShowAdsBoosterClickData { boosterType = EPizzaBooster.MoreCustomer }, used.Add, () => closed++);
        world.Run(1);
        var guests = Scenes.Find<UIPopupMoreCustomer>()!;
        guests._btnUnlockByGold.Clicked.Invoke();
        world.Run(1.5f);
        Assert.True(guests.IsShowing);
        Assert.Equal((20, 1100), (Store.GetMaxCustomer(Pizza), SystemStore.GetCurrencyAmount(CookCurrencies.Gold)));
        // Buying customers leaves this popup open, so it has to be closed by its button before the
        // next one is opened.
        guests._btnsClose[0].Clicked.Invoke();
        world.Run(1);

        Bridge.OpenPopupBooster(new ShowAdsBoosterClickData { boosterType = EPizzaBooster.MoreDough }, used.Add, () => closed++);
        world.Run(1);
        Scenes.Find<UIPopupRefillDough>()!._btnUnlockByGold.Clicked.Invoke();
        world.Run(1);
        Assert.Equal([10, 6], used.Select(config => config.effectValue));
        // One close comes from the button of the customer popup, the other from the dough popup,
        // which closes itself once the dough is bought.
        Assert.Equal(2, closed);
        // The pattern fails for a popup that is gone as well as for one that is hidden, so either
        // passes.
        Assert.False(Scenes.Find<UIPopupRefillDough>() is { IsShowing: true });
    }

    [Fact]
    public void The_pause_menus_way_home_ends_the_run_and_empties_the_bridge()
    {
        using var world = OpenKitchen();
        Bridge.OpenPopupSetting();
        world.Run(1);
        var pause = Scenes.Find<UIPauseMenuCooking>()!;
        Assert.True(pause.IsShowing);
        pause.homeButton.Clicked.Invoke();
        world.RunUntil(() => Scenes.FindLoaded(CookingGameConstants.HomeSceneName) is not null && !TransitionManager.IsRunning);
        Assert.Null(IQivBridge.Instance);
        Assert.Equal(RestaurantModeManager.State.None, RestaurantModeManager.Instance.CurrentState);
        Assert.Null(RestaurantModeManager.Instance.Node.FindBelow<GameplayControlRestaurantPizza>());
    }

    [Fact]
    public void A_break_counts_down_pays_its_gold_and_lets_the_kitchen_go_on()
    {
        using var world = OpenKitchen();
        // The check is on the difference, since opening the kitchen sets no particular amount of
        // gold.
        var gold = SystemStore.GetCurrencyAmount(CookCurrencies.Gold);
        var done = 0;
        // Started without waiting for its end, because the countdown moves as the world is run
        // below: not done at 1.5 seconds, done once by 5.5.
        Overlay.ShowBreakAds(3, 3, 3, () => done++).RunWithLogException();
        world.Run(1.5f);
        Assert.Equal(0, done);
        world.Run(4);
        Assert.Equal((1, gold + 3), (done, SystemStore.GetCurrencyAmount(CookCurrencies.Gold)));
    }
}
