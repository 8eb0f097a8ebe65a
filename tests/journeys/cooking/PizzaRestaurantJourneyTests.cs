using Quorrel.Cooking;
using Quorrel.Cooking.Pizza;

namespace Quorrel.Journeys.Cooking;

public class PizzaRestaurantJourneyTests
{
    private const int Orders = 3;

    private static PizzaController Controller => PizzaController.Instance!;
    private static GameplayPizza Kitchen => GameplayPizza._Instance!;
    private static RestaurantModeDataManager Restaurants => RestaurantModeDataManager.Instance;
    private static int PizzaCoins => CookingSystemDataManager.Instance.GetCurrencyAmount(CookCurrencies.PizzaCoin);

    /// <summary>
    /// From an empty data folder, by the pointer alone: two dishes won, the restaurant opened from the cooking home, the
    /// first pizza made through its lesson and more orders served for their prices and tips, dough bought with the
    /// booster offer, the kitchen left by its own way home, and all of it there when the restaurant opens after a restart.
    /// </summary>
    [Fact]
    public void A_cook_plays_a_day_in_the_pizza_restaurant_leaves_it_for_the_cooking_home_and_finds_it_all_after_a_restart()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        CookingOrderJourneyTests.WinTheFirstTwoDishes(game);

        OpenRestaurant(game);
        Assert.IsType<GameplayControlRestaurantPizza>(IQivBridge.Instance);
        Assert.False(TutorialController.Instance!.IsCompleteTutFirstJoin);
        var tips = 0;
        var coinsAtDelivery = 0;
        Kitchen.OnPizzaStateChange.Add(() =>
        {
            if (Kitchen.PizzaState == EPizzaState.Delevered)
                coinsAtDelivery = Controller.GetCoin();
        });
        Controller.onCoinUpdate.Add(() =>
        {
            if (Kitchen.PizzaState == EPizzaState.Delevered)
                tips += Controller.GetCoin() - coinsAtDelivery;
        });

        KitchenSolution.ServeDay(game.Hand, Orders);
        Assert.True(TutorialController.Instance.IsCompleteTutFirstPizzaComplete);
        Assert.Equal(Orders, Controller.GetCompletedPizza());
        Assert.True(tips > 0, "no tip was paid");
        var coins = Controller.GetCoin();
        Assert.True(coins > 0 && coins == PizzaCoins, $"the kitchen's {coins} coins are not the cooking mode's {PizzaCoins}");
        Assert.Equal(Orders, Restaurants.GetNumServed(CookRestaurants.Pizza));
        Assert.True(Restaurants.GetProfit(CookRestaurants.Pizza) > 0);

        // Each pizza took a dough; the offer of more gives two for an advert.
        WaitForTheCounter(game);
        var dough = Controller.GetValidDough();
        game.Hand.Click("More dough");
        game.RunUntil(() => Hand.Button("Watch") is not null, what: "the offer of dough shows");
        // The gold that the offer could take shows over its dim, as on the other cooking screens.
        var bar = UIInRestaurantPizzaGameplay.Instance.CurrencyBar!;
        var gold = bar.GoldCounter!;
        Assert.True(PointerRouter.PressedAt(gold._btnMore!.Rect.ScreenArea.Center)?.IsWithin(gold.Node) == true);
        // It stays while the offer is open, though the gold of the last break has just flown into it, and lies clear of
        // the kitchen's own buttons under the dim, such as leave and settings.
        game.Run(1);
        Assert.True(bar.Node.Active);
        var kitchenButtons = UIGameplay.Instance!.Node.AllBelow<Button>().Where(button => button.Node.IsActiveInScene).ToArray();
        Assert.Contains(kitchenButtons, button => button.Node.Name == "Leave");
        Rect[] counters = [bar.HeartCounter!.Node.Rect.ScreenArea, gold.Node.Rect.ScreenArea];
        Assert.All(kitchenButtons, button => Assert.DoesNotContain(counters, counter => counter.Overlaps(button.Node.Rect.ScreenArea)));
        // And each of those takes a press at least a finger wide.
        Assert.All(kitchenButtons, button => Assert.True(
            button.Node.Get<UiImage>() is { } face && face.Rect.Area.Grown(face.HitMargin) is { Width: >= 90, Height: >= 90 }, button.Node.Name));
        game.Hand.Click("Watch");
        game.RunUntil(() => Controller.GetValidDough() == dough + 2, what: "the dough is given");
        dough += 2;
        game.Run(1);
        Assert.False(bar.Node.Active);

        // The third pizza opens a new ingredient; its news is closed as a player would, and then the kitchen is left.
        game.RunUntil(() => UIGameplay.Instance!.popupUnlockIngredient.IsShown, what: "the new ingredient is shown");
        game.Run(1.6f);
        game.Hand.Click("Unlock okay");
        game.Hand.Click("Leave");
        game.WaitForCookingHome();
        Assert.Null(IQivBridge.Instance);
        Assert.Null(Scenes.FindLoaded(PizzaGameplayScene.Name));

        game.Restart(WallClock.Instant.AddMinutes(1));
        game.LaunchCooking();
        game.WaitForCookingHome();
        Assert.Equal(coins, PizzaCoins);
        Assert.Equal(Orders, Restaurants.GetNumServed(CookRestaurants.Pizza));
        OpenRestaurant(game);
        Assert.Equal(Orders, Controller.GetCompletedPizza());
        Assert.Equal(coins, Controller.GetCoin());
        Assert.Equal(dough, Controller.GetValidDough());
        Assert.True(TutorialController.Instance!.IsCompleteTutFirstPizzaComplete);
        Assert.Equal($"{Orders}/10", Controller.GetCustomerCountText());

        // The next customer comes with no lesson, and the pause menu leads home as well.
        game.RunUntil(() => UIGameplay.Instance!.boxChat.IsShown, what: "the next customer talks");
        Assert.False(UIGameplay.Instance!.boxBaner.IsShown);
        game.Hand.Click("Settings");
        game.RunUntil(() => Hand.Button("Home") is not null, what: "the pause menu shows");
        game.Hand.Click("Home");
        game.WaitForCookingHome();
        Assert.Null(IQivBridge.Instance);

        // A new day brings a new day's customers to the same kitchen.
        WallClock.Pin(WallClock.Instant.AddDays(1));
        game.Run(1);
        OpenRestaurant(game);
        Assert.Equal("0/10", Controller.GetCustomerCountText());
        Assert.Equal(2, Restaurants.GetRestaurantData(CookRestaurants.Pizza).dayCount);
        Assert.Equal((Orders, coins), (Controller.GetCompletedPizza(), Controller.GetCoin()));
    }

    /// <summary>
    /// A cook who leaves in the middle of the first pizza's lesson, with the dough on the table, finds the lesson from its
    /// start on coming back, and a day goes on from there as if nothing had happened.
    /// </summary>
    [Fact]
    public void Leaving_in_the_middle_of_the_first_pizza_starts_its_lesson_again_on_the_next_visit()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        CookingOrderJourneyTests.WinTheFirstTwoDishes(game);
        OpenRestaurant(game);

        game.Hand.Repeat(() =>
        {
            if (UIGameplay.Instance!.popupUnlockIngredient.IsShown)
                game.Hand.Click("Unlock okay");
            else if (UIGameplay.Instance.boxBaner.IsShown && !UIGameplay.Instance.boxChat.IsShown)
                game.Hand.Click("Banner");
            else
                game.Hand.WaitFrames(5);
        }, () => UIGameplay.Instance!.boxChat.IsShown && !UIGameplay.Instance.boxChat.IsTyping, 40);
        game.Hand.Click(UIGameplay.Instance!.boxChat.btnOk.btnBase.Node);
        game.RunUntil(() => Kitchen.PizzaState == EPizzaState.Empty && Kitchen.tutorialMask.IsActive(), what: "the lesson shows the dough table");
        var portion = Scenes.All<BabyDough>().First(each => each.IsActive);
        game.Hand.Drag(portion.GetInteractionCenter(), Kitchen.pizzaDough.GetInteractionCenter());
        game.RunUntil(() => Kitchen.PizzaState == EPizzaState.UnRolled, what: "the dough is laid on the table");
        Assert.True(TutorialController.Instance!.IsCompleteTutFirstDough);
        game.Hand.Click("Leave");
        game.WaitForCookingHome();

        OpenRestaurant(game);
        Assert.False(TutorialController.Instance!.IsCompleteTutFirstJoin || TutorialController.Instance.IsCompleteTutFirstDough);
        KitchenSolution.ServeDay(game.Hand, 2);
        Assert.True(TutorialController.Instance.IsCompleteTutFirstPizzaComplete);
        Assert.Equal(2, Restaurants.GetNumServed(CookRestaurants.Pizza));
    }

    /// <summary>
    /// The register offers extra tips once the beginner's pizzas are done, from the sixth pizza's return on; taken in the
    /// host's offer, they last over a restart.
    /// </summary>
    [Fact]
    public void Extra_tips_taken_at_the_register_after_the_beginners_pizzas_are_kept_after_a_restart()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        CookingOrderJourneyTests.WinTheFirstTwoDishes(game);
        OpenRestaurant(game);
        KitchenSolution.ServeDay(game.Hand, 6);
        Assert.False(Controller.IsBoosterActive(EPizzaBooster.ExtraTips));

        // Six pizzas took the six doughs: the kitchen offers more, for an advert, before the next customer.
        game.RunUntil(() => Hand.Button("Watch") is not null, what: "the offer of dough shows");
        // The gold that the offer could take shows over its dim, as on the other cooking screens.
        var gold = UIInRestaurantPizzaGameplay.Instance.CurrencyBar!.GoldCounter!;
        Assert.True(PointerRouter.PressedAt(gold._btnMore!.Rect.ScreenArea.Center)?.IsWithin(gold.Node) == true);
        game.Hand.Click("Watch");
        game.RunUntil(() => Controller.GetValidDough() == 2 && Hand.Button("Watch") is null, what: "the dough is given");
        var offer = Scenes.All<ButtonAdsBooster>().Single(button => button.boosterType == EPizzaBooster.ExtraTips);
        Assert.True(offer.IsActive, "the register offers no extra tips");
        game.Hand.Tap(offer.GetInteractionCenter());
        game.RunUntil(() => Hand.Button("Watch") is not null, what: "the offer of extra tips shows");
        game.Hand.Click("Watch");
        game.RunUntil(() => Controller.IsBoosterActive(EPizzaBooster.ExtraTips), what: "extra tips are on");
        KitchenSolution.ServeOrder(game.Hand);

        game.Restart(WallClock.Instant.AddMinutes(1));
        game.LaunchCooking();
        game.WaitForCookingHome();
        OpenRestaurant(game);
        Assert.True(Controller.IsBoosterActive(EPizzaBooster.ExtraTips));
        Assert.Equal(7, Controller.GetCompletedPizza());
    }

    /// <summary>A whole day's ten customers served, the offer of more that follows declined, and the kitchen left.</summary>
    [Fact]
    public void A_whole_day_of_customers_ends_with_the_offer_of_more_and_the_cook_goes_home()
    {
        using var game = new GameSession(2);
        game.LaunchCooking();
        game.WaitForCookingHome();
        CookingOrderJourneyTests.WinTheFirstTwoDishes(game);
        OpenRestaurant(game);

        KitchenSolution.ServeDay(game.Hand, 10);
        Assert.Equal("10/10", Controller.GetCustomerCountText());
        Assert.Equal(10, Restaurants.GetNumServed(CookRestaurants.Pizza));
        game.RunUntil(() => Scenes.Find<UIPopupMoreCustomer>() is { IsShowing: true } && Hand.Button("Close") is not null, what: "more customers are offered");
        game.Hand.Click("Close");
        game.Hand.Click("Leave");
        game.WaitForCookingHome();
        Assert.Null(IQivBridge.Instance);
    }

    [Fact]
    public void The_breaks_title_reads_large_on_its_ribbon_in_every_language_and_on_one_line_in_arabic()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        LevelPlayControlCooking.Instance.WinAllLevels(CookingSODatabase.Instance.MainCampaignSO);
        Scenes.Load(CookingGameConstants.HomeSceneName);
        game.WaitForCookingHome();
        OpenRestaurant(game);
        Scenes.Find<UIInRestaurantPizzaGameplay>()!.ShowBreakAds(1, 3, 3, () => { });
        game.Run(1.2f);
        var title = Scenes.All<Label>().Single(label => label.Key == "CookingPizzaBreak");
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            game.Run(0.1f);
            Assert.True(title.ShownSize >= 56, $"{title.Text} [{locale.Code}] at {title.ShownSize:0}");
            // Its script stands too tall for two lines in the band.
            if (locale.IsRightToLeft)
                Assert.Equal(1, title.LineCount);
        }
    }

    /// <summary>
    /// Opens the kitchen from the cooking home. Its customers and orders are drawn from the session's seed, as on a
    /// fresh start, so that a day does not hang on how many draws the dishes played before it took.
    /// </summary>
    internal static void OpenRestaurant(GameSession game)
    {
        Rng.Seed(game.Seed);
        game.Hand.Click("Restaurant");
        game.RunUntil(
            () => Scenes.FindLoaded(PizzaGameplayScene.Name) is not null && UIInRestaurantPizzaGameplay.IsExistInstance && !TransitionManager.IsRunning
                && GameplayPizza._Instance is { } kitchen && kitchen.Initialized() && !UIGameplay.Instance!.splash.Node.Active,
            what: "the pizza kitchen opens");
    }

    /// <summary>The counter shows the dough between customers, once the kitchen has slid away.</summary>
    private static void WaitForTheCounter(GameSession game) =>
        game.RunUntil(() => !Kitchen.scenePizza.SceneActive && UIGameplay.Instance!.doughBar.Node.Active, what: "the counter shows");
}
