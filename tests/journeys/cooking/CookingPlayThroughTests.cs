using System.Diagnostics;
using Quorrel.Cooking;
using Quorrel.Cooking.Pizza;
using Xunit.Abstractions;

namespace Quorrel.Journeys.Cooking;

public class CookingPlayThroughTests(ITestOutputHelper output)
{
    private const int DishesAPage = 6;

    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;
    private static CookingEventSO Main => CookingSODatabase.Instance.MainCampaignSO;
    private static UITabMainLvCampaign Book => Scenes.Find<UITabMainLvCampaign>()!;
    private static FoodOrderDataManager Orders => FoodOrderDataManager.Instance;

    /// <summary>
    /// From an empty data folder, by the pointer alone: every dish of the book won in turn, from the book or from the win
    /// screen's way on, with the game started again halfway; then the orders of two later days cooked and paid, and a
    /// day in the pizza restaurant, all of it kept over a last restart.
    /// </summary>
    [Fact]
    public void A_new_cook_wins_every_dish_takes_later_days_orders_and_serves_the_restaurant_by_input_alone_across_restarts()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();

        var count = Main.NumLevels;
        var restartAfter = count / 2;
        var fromBook = true;
        for (var index = 0; index < count; index++)
        {
            var dish = fromBook ? ChooseInBook(game, index) : GoOnToNext(game, index);
            Sweep.Solve(game, dish);
            game.RunUntil(() => Scenes.Find<UIWinGameCooking>() is { IsShowing: true } && Hand.Button("Home") is not null,
                what: $"dish {index + 1} is won");
            Assert.True(Levels.IsLevelWinned(Main.Id, index), $"Dish {index + 1} is not recorded as won.");
            Assert.InRange(Levels.GetLevelStar(Main.Id, index), 1, 3);
            game.Run(3);

            // The third win asks for a rating, over the win screen; a player puts it off.
            if (Hand.Button("Later") is not null)
            {
                game.Hand.Click("Later");
                game.RunUntil(() => Hand.Button("Home") is not null, what: "the rating closes");
            }
            fromBook = index == restartAfter || index == count - 1 || Hand.Button("Next") is null;
            if (!fromBook)
                continue;
            game.Hand.Click("Home");
            game.WaitForCookingHome();
            if (index != restartAfter)
                continue;
            game.Restart(WallClock.Instant.AddMinutes(1));
            game.LaunchCooking();
            game.WaitForCookingHome();
            Assert.All(Enumerable.Range(0, index + 1), won => Assert.True(Levels.IsLevelWinned(Main.Id, won), $"Dish {won + 1} is lost over a restart."));
        }

        // The next two days each bring their orders, drawn from the won dishes.
        for (var day = 1; day <= 2; day++)
        {
            game.Restart(WallClock.Instant.AddDays(1));
            game.LaunchCooking();
            game.WaitForCookingHome();
            CookingOrderJourneyTests.OpenTheDaysOrders(game);
            Assert.All(Orders.GetListOrders(), order => Assert.True(Enumerable.Range(0, count).Any(index => Main.GetMappedLevel(index) == order.recipeId), $"dish {order.recipeId} is ordered but not in the book"));
            CookingOrderJourneyTests.CookTheFirstOrder(game);
            CookingOrderJourneyTests.CollectTheFirstOrder(game);
            game.Hand.Click(Scenes.Find<UIListDailyFoodOrder>()!._btnsClose[0].Node);
            game.RunUntil(() => Scenes.Find<UIListDailyFoodOrder>() is not { IsShowing: true }, what: "the orders close");
        }

        PizzaRestaurantJourneyTests.OpenRestaurant(game);
        KitchenSolution.ServeDay(game.Hand, 3);
        var served = RestaurantModeDataManager.Instance.GetNumServed(CookRestaurants.Pizza);
        Assert.Equal(3, served);

        game.Restart(WallClock.Instant.AddMinutes(1));
        game.LaunchCooking();
        game.WaitForCookingHome();
        Assert.Equal(count, Enumerable.Range(0, count).Count(index => Levels.IsLevelWinned(Main.Id, index)));
        Assert.Equal(served, RestaurantModeDataManager.Instance.GetNumServed(CookRestaurants.Pizza));
        output.WriteLine($"{count} dishes, two days of orders and a restaurant day in {clock.Elapsed.TotalSeconds:F0} s");
    }

    /// <summary>Turns the book to the dish's page, as a finger would, and opens it from its details.</summary>
    private static LevelEntry ChooseInBook(GameSession game, int index)
    {
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads");
        game.Run(1);
        while (Book.FlipControl.MainInteractPageIndex < index / DishesAPage)
            CookingBookTests.DragAcross(game, -560);
        game.Hand.Click($"Dish {index + 1}");
        game.RunUntil(() => Book.LevelDetails is { IsShowing: true }, what: $"dish {index + 1}'s details show");
        game.Hand.Click("Play");
        return CookingJourneyTests.WaitForDish(game, index);
    }

    /// <summary>The win screen's way on opens the next dish under its details.</summary>
    private static LevelEntry GoOnToNext(GameSession game, int index)
    {
        game.Hand.Click("Next");
        var dish = CookingJourneyTests.WaitForDish(game, index);
        game.RunUntil(() => Hand.Button("Play") is not null, what: $"dish {index + 1}'s details show");
        game.Hand.Click("Play");
        game.Run(1);
        return dish;
    }
}
