/*
 * Checks that taking a timed booster in a running kitchen opens the booster panel by itself, with
 * that booster's row on top.
 */
using Quorrel.Cooking.Pizza;
using static Quorrel.Game.Tests.Cooking.Pizza.KitchenWorld;

namespace Quorrel.Game.Tests.Cooking.Pizza;

public class BoosterPanelTests
{
    [Fact]
    public void TakingATimedBoosterOpensThePanelWithThatBoosterFirstAndItsTimeLeft()
    {
        using var world = Open();
        var panel = Scenes.All<BoosterUI>().Single();
        Assert.False(panel.btnExpand.Active);

        // Six finished pizzas bring out the expand button, which was hidden at the start.
        Controller.SetCompletePizza(6);
        world.Run(1.2f);
        Assert.True(panel.btnExpand.Active);

        Controller.ActiveBooster(EPizzaBooster.FastBake, new() { activeCount = 10, effectValue = 5 });
        world.Run(1.2f);
        Shoot("booster-panel");

        var rows = panel.boosterStatusParent.Node.Children.Select(child => child.Get<BoosterStatus>()).Where(row => row.Node.Active).ToList();
        Assert.True(rows[0].IsActive());
        Assert.Equal(3, rows.Count);
        // An activeCount of 10 gives ten minutes here. The pattern leaves room for the 1.2 seconds
        // already run.
        Assert.Matches("^(09:5[89]|10:00)$", rows[0].txtTimer.Text);
        Assert.True(panel.btnCollapse.Active);
    }
}
