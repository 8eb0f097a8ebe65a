using Brimwell.Levels;
using static Brimwell.Levels.CookModuleBoilInPot;

namespace Quorrel.Levels.Cooking;

public sealed class ChickenRootsBoilTests
{
    /// <summary>
    /// A root let go beside the pot goes back to its bowl; the knob will not go off while the roots cook, and the act
    /// ends, going on to the next, only when the knob is turned off over roots that are done.
    /// </summary>
    [Fact]
    public void The_roots_boil_in_the_pot_and_the_heat_goes_off_only_once_they_are_done()
    {
        using var dish = new DishAtStation(2);
        var (hand, level) = (dish.Hand, dish.Level);
        var module = Scenes.All<CookModuleBoilInPot>().Single();
        hand.WaitUntil(() => module.Step == StepEnum.PutIn);

        var (first, pot) = (module._pieces[0], module._pot.Node);
        hand.Drag(first, to: pot.Position + (2.2f, -2.2f, 0));
        hand.Wait(0.6f);
        Assert.Equal((true, false), (module._home.IsContainsItem(first), module._pot.IsContainsItem(first)));

        hand.Tap(module._knob);
        hand.Wait(4);
        Assert.Equal((StepEnum.PutIn, 0f), (module.Step, first.Doneness));
        foreach (var root in module._pieces)
        {
            hand.Drag(root, to: pot.Position + (0, 0.5f, 0));
            hand.WaitUntil(() => module._pot.IsContainsItem(root));
            hand.Wait(0.3f);
        }
        hand.Tap(module._knob);
        Assert.Equal((true, StepEnum.Boiling), (module.IsHeatOn, module.Step));

        hand.WaitUntil(() => module.Step == StepEnum.HeatOff);
        Assert.All(module._pieces, root => Assert.True(root.IsDone));
        hand.Wait(1.5f);
        Assert.Equal(2, level.CurrentActIndex);
        hand.Tap(module._knob);
        hand.WaitUntil(() => level.CurrentActIndex == 3);
        Assert.False(module.IsHeatOn);
    }
}
