/*
 * Plays the whole first order by queued touches and checks that it pays coins and completes the
 * first-pizza tutorial.
 */
using Quorrel.Cooking.Pizza;
using static Quorrel.Game.Tests.Cooking.Pizza.KitchenWorld;

namespace Quorrel.Game.Tests.Cooking.Pizza;

public class KitchenPlayTests
{
    [Fact]
    public void TheFirstPizzaIsMadeByTouchAloneAndPaidFor()
    {
        using var world = Open();
        var bridge = IQivBridge.Current;
        var coinsAtStart = bridge.GetSoftCurrencyGlobal();
        KitchenPlay.TakeOrder(world);
        Shoot("02-order");
        KitchenPlay.MakePizza(world);
        KitchenPlay.Deliver(world);
        // Coins are compared only after the completed count reaches 1, as payment may come later
        // than the delivery state.
        world.RunUntil(() => Controller.GetCompletedPizza() == 1, 20);
        Shoot("09-paid");

        Assert.True(bridge.GetSoftCurrencyGlobal() > coinsAtStart, $"{bridge.GetSoftCurrencyGlobal()} coins after starting with {coinsAtStart}");
        Assert.True(TutorialController.Instance!.IsCompleteTutFirstPizzaComplete);
    }
}
