/*
 * Plays the pizza kitchen in a full game session, with a scripted hand or with random touches.
 * KitchenSolution serves the customers, and the tests then read the outcome from the controller
 * and the interface. The session's seed sets the run, so a failing case can be repeated.
 */
using Quorrel.Cooking.Pizza;

namespace Quorrel.Levels.Cooking;

public sealed class PizzaKitchenTests
{
    private const int DayOfCustomers = 5;

    /// <summary>
    /// Read anew at each use, so after a restart it gives the current controller and not the one
    /// from before.
    /// </summary>
    private static PizzaController Controller => PizzaController.Instance!;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_day_of_orders_is_served_by_touch_alone_and_then_the_kitchen_waits_for_tomorrow(int seed)
    {
        using var game = new GameSession(seed);
        game.OpenPizzaKitchen();
        var orders = new List<PizzaOrder>();
        // Added before any customer is served, so the first order is seen too. The update can come
        // many times for one order, hence the check for repeats.
        Controller.OnDoughUpdate.Add(() =>
        {
            if (Controller.currentOrder is { } order && !orders.Contains(order))
                orders.Add(order);
        });

        KitchenSolution.ServeDay(game.Hand, DayOfCustomers);

        Assert.Equal(DayOfCustomers, Controller.GetCompletedPizza());
        Assert.Equal($"{DayOfCustomers}/{DayOfCustomers}", Controller.GetCustomerCountText());
        game.RunUntil(() => UIGameplay.Instance!.boxBaner.IsShown, 5);
        Assert.True(Controller.IsMaxLevelPlay());
        // At least one order must be other than a fixed one, so the day has gone past the fixed
        // orders.
        Assert.Contains(orders, order => !order.IsFixedOrder());
    }

    [Fact]
    public void Coins_progress_and_the_guide_are_kept_after_a_restart()
    {
        using var game = new GameSession();
        game.OpenPizzaKitchen();
        KitchenSolution.ServeDay(game.Hand, 2);
        // Taken before the restart, to compare with what the controller reads back afterwards.
        var coins = IQivBridge.Current.GetSoftCurrencyGlobal();

        game.Restart();
        game.OpenPizzaKitchen();

        Assert.Equal(2, Controller.GetCompletedPizza());
        Assert.Equal(coins, Controller.GetCoin());
        Assert.True(TutorialController.Instance!.IsCompleteTutFirstPizzaComplete);
        Assert.True(Controller.IsIngredientUnlocked(EPizzaIngredient.Pepperoni));
    }

    [Fact]
    public void Random_presses_for_twelve_thousand_frames_log_no_error()
    {
        using var game = new GameSession(7);
        game.OpenPizzaKitchen();
        var random = new Random(7);
        // The frames are counted inside the body, moves and rests alike, so the last round may run
        // a little past 12000.
        for (var frame = 0; frame < 12000;)
        {
            var from = new Vec2(random.Next(Screen.Width), random.Next(Screen.Height));
            InputQueue.Press(from);
            var moves = random.Next(1, 40);
            for (var i = 0; i < moves; i++, frame++)
            {
                // The offset grows with i: the first move stays on the pressed point and later
                // ones stray up to nearly 400 pixels each way, even off the screen.
                InputQueue.Move(from + new Vec2(random.Next(-400, 400), random.Next(-400, 400)) * (i / (float)moves));
                game.Step();
            }
            InputQueue.Release(from);
            var rest = random.Next(1, 30);
            game.Step(rest);
            frame += rest;
        }
        Assert.NotNull(GameplayPizza._Instance);
    }
}
