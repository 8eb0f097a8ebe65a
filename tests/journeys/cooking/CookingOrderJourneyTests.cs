/*
 * Plays the cooking mode's daily orders in a running game session and checks what is recorded,
 * what is paid and how the list and the customer's talk are laid out. The journey tests chain the
 * static helpers in a fixed order: win two dishes, open the day's orders, cook the first one,
 * collect its reward, each helper starting on the screen where the one before it stopped. The
 * layout tests skip that play by marking every dish as won and then measure world areas. Progress
 * is read from the game's own managers, not passed between helpers, and the internal helpers also
 * serve the other cooking journeys.
 */
using Quorrel.Cooking;
using Quorrel.Cooking.Pizza;

namespace Quorrel.Journeys.Cooking;

public class CookingOrderJourneyTests
{
    /// <summary>
    /// This and the properties below look their target up at each read, so they go on working after
    /// a Restart, where a reference kept from before could belong to the earlier run.
    /// </summary>
    private static CookingSystemDataManager SystemStore => CookingSystemDataManager.Instance;
    private static FoodOrderDataManager Orders => FoodOrderDataManager.Instance;
    /// <summary>
    /// Null while no such screen is found, so wait conditions match it with a pattern, and the
    /// null-forgiving uses come only after a wait has seen the list.
    /// </summary>
    private static UIListDailyFoodOrder? List => Scenes.Find<UIListDailyFoodOrder>();
    private static int Gold => SystemStore.GetCurrencyAmount(CookCurrencies.Gold);
    private static int Hearts => SystemStore.GetCurrencyAmount(CookCurrencies.Heart);

    /// <summary>
    /// From an empty data folder, by the pointer alone: two dishes won, the pizza kitchen opened, the next day's orders opened, a customer heard out,
    /// the order cooked and its reward collected, and all of it there after the game is started again.
    /// </summary>
    [Fact]
    public void A_cook_wins_two_dishes_visits_the_pizza_kitchen_takes_the_next_days_order_cooks_it_collects_its_reward_and_finds_it_after_a_restart()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        // With no dish won there is no way to the orders yet, which shows that the wins below are
        // what brings the button.
        Assert.Null(Hand.Button("Daily orders"));

        WinTheFirstTwoDishes(game);

        // Two dishes open the restaurant: its kitchen opens under the host's layer, and the cook closes the game there
        // before the first pizza's lesson is over.
        game.Hand.Click("Restaurant");
        // All three are needed: the scene may be loaded before its screen exists, and both may be
        // there while the transition is still running.
        game.RunUntil(() => Scenes.FindLoaded(PizzaGameplayScene.Name) is not null && UIInRestaurantPizzaGameplay.IsExistInstance && !TransitionManager.IsRunning,
            what: "the pizza kitchen opens");
        Assert.IsType<GameplayControlRestaurantPizza>(IQivBridge.Instance);
        // The first visit counts as day one. The same count is expected at the end, because the
        // later day is spent on orders and the kitchen is not opened again.
        Assert.Equal(1, RestaurantModeDataManager.Instance.GetRestaurantData(CookRestaurants.Pizza).dayCount);
        game.Restart(WallClock.Instant.AddMinutes(1));
        game.LaunchCooking();
        game.WaitForCookingHome();

        // The day turns while the game is running, unlike the scripted days test, which moves the
        // clock through a restart. The short run lets the game take the new day in before the list
        // is opened.
        WallClock.Pin(WallClock.Instant.AddDays(1));
        game.Run(1);
        OpenTheDaysOrders(game);
        Assert.Equal(3, Orders.GetListOrders().Count);
        Assert.True(Orders.IsOrderTodayGenerated);
        var order = CookTheFirstOrder(game);

        // Read after the cooking and before the collecting, so the 100 expected after the restart
        // is the order's reward alone, paid once although the helper taps twice.
        var gold = Gold;
        CollectTheFirstOrder(game);

        game.Restart(WallClock.Instant.AddMinutes(1));
        game.LaunchCooking();
        game.WaitForCookingHome();
        Assert.Equal(SimpleCookingFoodOrderResult.Status.TakedReward, Orders.GetResult(0).status);
        Assert.Equal(order.recipeId, Orders.GetOrder(0).recipeId);
        Assert.Equal(gold + 100, Gold);
        Assert.Equal(1, RestaurantModeDataManager.Instance.GetRestaurantData(CookRestaurants.Pizza).dayCount);
        game.Hand.Click("Daily orders");
        game.RunUntil(() => List is { IsShowing: true } list && list.Items[0]._sectionDone.Node.Active, what: "the collected order shows as done");
    }

    /// <summary>
    /// From an empty data folder, by the pointer alone: the scripted first days of orders and then two days drawn at random
    /// from the won dishes, each day's first order cooked and its reward collected.
    /// </summary>
    [Fact]
    public void The_scripted_days_of_orders_and_two_random_ones_can_each_be_cooked_and_paid()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        WinTheFirstTwoDishes(game);
        var scripted = FoodOrderSystemManager.ReadScenario(FoodOrderSystemManager.Instance.DailyOrderConfig).Count;
        // With an empty script the loop would still play its two random days and pass, without a
        // scripted day having been tried.
        Assert.True(scripted > 0, "no day is scripted");

        // The length follows the configuration: with 3 scripted days it plays days 1 to 5, the
        // last two of them random.
        for (var day = 1; day <= scripted + 2; day++)
        {
            // A day passes on each turn, so index 0 means a new order each time. The restart also
            // leaves the list that the last turn left open.
            game.Restart(WallClock.Instant.AddDays(1));
            game.LaunchCooking();
            game.WaitForCookingHome();
            OpenTheDaysOrders(game);
            Assert.NotEmpty(Orders.GetListOrders());
            // Only the first order gets cooked, so this is what covers the others: each must name
            // a dish that the catalogue knows.
            Assert.All(Orders.GetListOrders(), order => Assert.NotNull(LevelCatalogue.Find(order.recipeId)));
            CookTheFirstOrder(game);
            CollectTheFirstOrder(game);
        }
    }

    /// <summary>
    /// Puts each customer in turn into the first entry of the real list and measures the drawn
    /// skeleton, since a figure can reach beyond the container it stands in.
    /// </summary>
    [Fact]
    public void Every_customers_head_ears_and_all_stays_inside_its_order_card()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        OpenTheOrdersOfACookWhoHasWonEveryDish(game);
        var entry = List!.Items[0];
        var card = entry._characterAvatarContainer.Node.Parent!.Rect.WorldArea;
        foreach (var customer in CookCustomers.Create())
        {
            // The dish is borrowed from a real order so that only the customer differs between
            // turns.
            _ = entry.SetUp(new SimpleCookingFoodOrder { character = customer, recipeId = Orders.GetOrder(0).recipeId }, 0);
            entry.SetState(UIItemListFoodOrder.State.Normal, animate: false);
            game.Run(0.5f);
            // Single also fails if the figure of the customer before is still under the container.
            var figure = Assert.Single(entry._characterAvatarContainer.Node.AllBelow<Skeleton>()).Bounds;
            Assert.True(figure.Max.Y <= card.Top, $"{customer.Id} reaches {figure.Max.Y:0.000} over a card that ends at {card.Top:0.000}");
        }
    }

    [Fact]
    public void While_any_customer_talks_the_whole_list_stands_at_full_size_between_the_homes_counters_and_the_talk_and_no_piece_of_the_talk_nor_the_customers_figure_covers_another()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        OpenTheOrdersOfACookWhoHasWonEveryDish(game);
        var list = List!;
        var orders = list.Items.Where(item => item.Node.Active).ToList();
        Assert.Equal(3, orders.Count);
        var screen = list.Node.Rect.WorldArea;
        // The label is found by its key within the list's own panel, and its parent's rectangle is
        // measured in place of the text's.
        var title = Scenes.All<Label>().Single(label => label.Key == "CookingDailyOrders" && IsIn(label.Node, list._mainPanel.Node)).Node.Parent!.Rect;
        game.Run(1);
        // Taken before any talk opens, as the measure that the orders' heights are held to while a
        // customer talks.
        var restingHeight = orders[0]._contentGroup.WorldArea.Height;
        // They read on under the dim, so nothing of the list lies over them.
        var bar = Scenes.All<UITopbarHomeCooking>().Single();
        // Settings and hearts must be there; stars and gold are checked only where the bar has
        // them, as the filter drops the missing ones.
        var counters = new (string, Node)[] { ("settings", bar._btnSetting.Node), ("the hearts", bar._heartCount.Node) }
            .Concat(new[] { ("the stars", bar._starCounter?.Node), ("the gold", bar._goldCount?.Node) }.Where(pair => pair.Item2 is not null).Select(pair => (pair.Item1, pair.Item2!)))
            .ToList();
        foreach (var order in orders)
        {
            game.Hand.Click(order._btn.Node);
            game.RunUntil(() => list.IsDialogShown, what: "the customer comes up to talk");
            game.Run(2);
            // Heard out, the customer's dish and its buttons come up beside them too.
            var lines = order.Order!.character.GetNumLocalizeKeyOrderDialogues(order.Order.recipeDialogueIndex);
            // Steps count from zero, so with 3 lines it taps at steps 0 and 1 and stops at 2, the
            // last line.
            while (list.DialogStep < lines - 1)
            {
                game.Hand.Click(list._zoneTapToContinueTalkForwardMouseEvent.Node);
                game.Run(1);
            }
            game.Run(2);
            // The figure as drawn, ears and all, not only the place it stands in.
            var figure = Assert.Single(list._characterContainer.Node.AllBelow<Skeleton>()).Bounds.Rect;
            // And drawn as large as their place allows, the rabbit's ears and all, or at their full size.
            var place = list._characterContainer.WorldArea;
            var drawn = Assert.Single(list._characterContainer.Node.AllBelow<Skeleton>()).Node.LocalScale.X / UiCanvas.PixelsPerUnit;
            // Either is enough: the head comes within 4% of the place's height from its top, 0.08
            // for a place 2.00 tall, or the figure is drawn at a scale of at least 1.09.
            Assert.True(figure.Top >= place.Top - 0.04f * place.Height || drawn >= 1.09f,
                $"{order.Order.character.Id} stands {figure.Top - place.Bottom:0.00} tall in a place {place.Height:0.00} tall, drawn at {drawn:0.00}");
            // The customer's piece joins the place with the drawn figure, so ears that stick out
            // of the place count as covering too.
            var talk = new (string, Rect)[]
            {
                ("the speech box", list._dialogGroup.WorldArea), ("the customer", list._characterContainer.WorldArea.Union(figure)),
                ("the favour", list._favorBarGroup.Node.Rect.WorldArea), ("the dish", list._recipeThumbGroup.WorldArea),
                ("Play", list._btnPlay.Node.Rect.WorldArea), ("Later", list._btnLater.Node.Rect.WorldArea),
            };
            // The highest edge of the whole talk; each part of the list must end at or above it,
            // whichever piece happens to be the tallest.
            var talkTop = talk.Max(piece => piece.Item2.Top);
            var shown = orders.Select(each => ($"order {each.IndexInListOrder + 1}", each._contentGroup))
                .Prepend(("the title", title)).Append(("the list's panel", list._mainPanel));
            foreach (var (name, part) in shown)
            {
                var area = part.WorldArea;
                Assert.True(
                    area.Top <= screen.Top && area.Bottom >= talkTop && area.Left >= screen.Left && area.Right <= screen.Right,
                    $"talking to order {order.IndexInListOrder + 1}, {name} spans {area}, the screen {screen} and the talk's top {talkTop}");
            }
            // Half a percent is allowed for rounding and movement: an order 2.00 tall at rest must
            // keep at least 1.99. This catches a list that makes room by shrinking.
            Assert.All(orders, each => Assert.True(each._contentGroup.WorldArea.Height >= 0.995f * restingHeight, $"order {each.IndexInListOrder + 1} is {each._contentGroup.WorldArea.Height} tall while {restingHeight} at rest"));
            // The close button joins only this check; it is not held to the bounds above.
            foreach (var (name, part) in shown.Append(("the close button", list._btnsClose[0].Node.Rect)))
                foreach (var (counter, node) in counters)
                    Assert.False(part.WorldArea.Overlaps(node.Rect.WorldArea), $"{name} at {part.WorldArea} lies over {counter} at {node.Rect.WorldArea}");
            foreach (var (i, (name, area)) in talk.Index())
            {
                // The top needs no check here: the list's parts lie above the talk and inside the
                // screen, so the talk cannot pass the screen's top.
                Assert.True(area.Left >= screen.Left && area.Right <= screen.Right && area.Bottom >= screen.Bottom, $"{name} spans {area} on a screen of {screen}");
                // Overlap works both ways, so each piece is compared only with those after it, 15
                // pairs for the six.
                foreach (var (other, otherArea) in talk.Skip(i + 1))
                    Assert.False(area.Overlaps(otherArea), $"{name} at {area} covers {other} at {otherArea}");
            }
            game.Hand.Click("Close the talk");
            game.RunUntil(() => !list.IsDialogShown, what: "the talk closes");
            game.Run(1);
        }

        // Walks up through the parents until it meets the panel; the panel counts as inside
        // itself, and running out of parents means it is elsewhere.
        static bool IsIn(Node? node, Node panel)
        {
            for (; node is not null; node = node.Parent)
                if (node == panel)
                    return true;
            return false;
        }
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void An_order_shows_its_customer_first_in_reading_order_then_its_words_then_its_rewards(string language, bool fromTheRight)
    {
        using var game = new GameSession();
        game.LaunchCookingIn(language);
        OpenTheOrdersOfACookWhoHasWonEveryDish(game);
        var entry = List!.Items[0];
        var (customer, words, rewards) = (X(entry._characterAvatarContainer), X(entry._txtOrderBrief.Rect), X(entry._sectionReward.Rect));
        // The comparison binds before the equality, so each half reads as "is it further right,
        // exactly when the language reads from the right". For Arabic the centres must fall from
        // customer to rewards.
        Assert.True(fromTheRight == customer > words && fromTheRight == words > rewards, $"customer {customer}, words {words}, rewards {rewards}");

        static float X(UiRect part) => part.WorldArea.Center.X;
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void A_customers_talk_stands_them_where_the_language_reads_from_with_their_dish_across_from_them(string language, bool fromTheRight)
    {
        using var game = new GameSession();
        game.LaunchCookingIn(language);
        OpenTheOrdersOfACookWhoHasWonEveryDish(game);
        game.Hand.Click("Order 1");
        game.RunUntil(() => List!.IsDialogShown, what: "the customer comes up to talk");
        game.Run(1.5f);
        var list = List!;
        var (customer, dish, play) = (X(list._characterContainer), X(list._recipeThumbGroup), X(list._btnPlay.Node.Rect));
        Assert.True(fromTheRight == customer > dish && fromTheRight == customer > play, $"customer {customer}, dish {dish}, play {play}");
        // The name leads the words from the reading side, and the customer's favour fills from there.
        var name = list._txtCharacterName;
        // The area of the words themselves, brought into world space, because the label's own box
        // could span the speech box whatever the alignment.
        var nameStart = name.Node.ToWorld((Bounds)name.TextArea).Rect;
        var box = list._dialogGroup.WorldArea;
        Assert.True(fromTheRight ? nameStart.Right > box.Center.X : nameStart.Left < box.Center.X, $"the name spans {nameStart}");
        Assert.Equal(fromTheRight ? Align.Right : Align.Left, list._txtTalk.Align);
        var hearts = list._sliderFavorBar.ImgFillSequence;
        // The first heart in the filling order must stand right of the last for Arabic and not for
        // English.
        Assert.Equal(fromTheRight, X(hearts[0].Node.Rect) > X(hearts[^1].Node.Rect));

        static float X(UiRect part) => part.WorldArea.Center.X;
    }

    /// <summary>
    /// Progress is set directly instead of played, then the home scene is loaded again so that it
    /// comes up with those wins. Leaves the day's list open.
    /// </summary>
    private static void OpenTheOrdersOfACookWhoHasWonEveryDish(GameSession game)
    {
        LevelPlayControlCooking.Instance.WinAllLevels(CookingSODatabase.Instance.MainCampaignSO);
        Scenes.Load(CookingGameConstants.HomeSceneName);
        game.WaitForCookingHome();
        OpenTheDaysOrders(game);
    }

    /// <summary>Wins the first two dishes by their solutions, which opens the restaurant, and goes back to the cooking home.</summary>
    internal static void WinTheFirstTwoDishes(GameSession game)
    {
        game.Hand.Click("Dish 1");
        game.Hand.Click("Play");
        // Dishes are numbered from one on their buttons but from zero here, so index 0 is "Dish
        // 1".
        Sweep.Solve(game, CookingJourneyTests.WaitForDish(game, 0));
        game.RunUntil(() => Hand.Button("Next") is not null, what: "the first dish is won");
        game.Run(3);
        game.Hand.Click("Next");
        // Next brings the second dish up under its details, so it is already known here but can be
        // solved only once Play has been pressed.
        var second = CookingJourneyTests.WaitForDish(game, 1);
        game.RunUntil(() => Hand.Button("Play") is not null, what: "the second dish's details show");
        game.Hand.Click("Play");
        Sweep.Solve(game, second);
        game.RunUntil(() => Hand.Button("Home") is not null, what: "the second dish is won");
        game.Run(3);
        game.Hand.Click("Home");
        game.WaitForCookingHome();
    }

    /// <summary>
    /// Expects the cooking home with the orders already unlocked. It returns only when the first
    /// entry has reached its normal state, and the count is tested first so that an empty list
    /// keeps waiting instead of failing on the index.
    /// </summary>
    internal static void OpenTheDaysOrders(GameSession game)
    {
        game.Run(1);
        game.Hand.Click("Daily orders");
        game.RunUntil(() => List is { IsShowing: true } list && list.Items.Count > 0 && list.Items[0].CurrentState == UIItemListFoodOrder.State.Normal,
            what: "the day's orders show");
    }

    /// <summary>Hears the first customer out, cooks the dish and comes home to the list.</summary>
    internal static SimpleCookingFoodOrder CookTheFirstOrder(GameSession game)
    {
        // Expects the list to be open. The order is taken now and returned, so that a caller can
        // compare it with what is kept later.
        var order = Orders.GetOrder(0);
        game.Hand.Click("Order 1");
        game.RunUntil(() => List!.IsDialogShown, what: "the customer comes up to talk");
        var lines = order.character.GetNumLocalizeKeyOrderDialogues(order.recipeDialogueIndex);
        // The first line shows by itself, so 3 lines take 2 taps; the check below proves that each
        // tap moved the talk by exactly one step.
        for (var line = 1; line < lines; line++)
        {
            game.Run(1.5f);
            game.Hand.Click(List!._zoneTapToContinueTalkForwardMouseEvent.Node);
        }
        Assert.Equal(lines - 1, List!.DialogStep);
        game.Hand.Click("Play");

        var number = order.recipeId;
        // The dish's scene is named after the order's number, so order 12 waits for Level12. The
        // daily order screen must be there too, which tells this play from the same dish played
        // from the book.
        game.RunUntil(
            () => LevelPlayControlFoodOrder.Instance.LevelBase is LevelBase { IsPlayed: true } level && level.Node.Scene?.Name == $"Level{number}"
                && Scenes.Find<UIInLevelCookingDailyOrder>() is not null && !TransitionManager.IsRunning,
            what: $"the order's dish {number} is played");
        game.Run(1);
        Sweep.Solve(game, LevelCatalogue.Find(number)!);
        game.RunUntil(() => Hand.Button("Home") is not null, what: "the order's dish is won");
        // The win only marks the order as a success; its reward stays unpaid until the list's
        // entry is tapped.
        Assert.Equal(SimpleCookingFoodOrderResult.Status.Success, Orders.GetResult(0).status);
        game.Run(3);
        game.Hand.Click("Home");
        game.WaitForCookingHome();
        // Nothing is clicked here: the list has to open by itself, which leaves the game where
        // CollectTheFirstOrder begins.
        game.RunUntil(() => List is { IsShowing: true } list && list.Items[0].CurrentState == UIItemListFoodOrder.State.Normal,
            seconds: 5, what: "the list opens again on the way home");
        return order;
    }

    /// <summary>A tap on the cooked order pays it once; a second pays nothing.</summary>
    internal static void CollectTheFirstOrder(GameSession game)
    {
        // Balances are compared with what was held before, so the helper works on any day. It
        // needs a first order that is cooked but not yet paid.
        var (gold, hearts) = (Gold, Hearts);
        game.Hand.Click("Order 1");
        // No wait stands between the tap and these checks, so status and balances must change with
        // the tap and not at the end of some later animation.
        Assert.Equal(SimpleCookingFoodOrderResult.Status.TakedReward, Orders.GetResult(0).status);
        Assert.Equal((gold + 100, hearts + 1), (Gold, Hearts));
        game.Hand.Click("Order 1");
        Assert.Equal((gold + 100, hearts + 1), (Gold, Hearts));
    }
}
