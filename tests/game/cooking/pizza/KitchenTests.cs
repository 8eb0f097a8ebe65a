using Quorrel.Cooking.Pizza;
using static Quorrel.Game.Tests.Cooking.Pizza.KitchenWorld;

namespace Quorrel.Game.Tests.Cooking.Pizza;

public class KitchenTests
{
    [Fact]
    public void TheKitchenOpensOnItsOwnBridgeAndCallsTheFirstCustomer()
    {
        using var world = Open();
        Assert.IsType<QivBridgeIndepency>(IQivBridge.Instance);
        Assert.Equal(EPizzaState.Order, Gameplay.PizzaState);
        Assert.Equal(6, Controller.GetValidDough());
        world.Run(3);
        Shoot("01-counter");
    }
}
