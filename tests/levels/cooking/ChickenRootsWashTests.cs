using Brimwell.Levels;
using static Brimwell.Levels.LevelCookActWashRootsAndChicken;

namespace Quorrel.Levels.Cooking;

public sealed class ChickenRootsWashTests
{
    /// <summary>
    /// Water run with the plug out stands nowhere, so nothing is washed yet; once the plugged basin fills the close-up
    /// opens, where a short rub is not enough, and the act goes on to the boiling only once the faucet is off and the plug
    /// out again.
    /// </summary>
    [Fact]
    public void The_things_are_washed_in_the_filled_basin_and_the_act_ends_once_it_is_emptied()
    {
        using var dish = new DishAtStation(1);
        var (hand, level) = (dish.Hand, dish.Level);
        var act = Scenes.All<LevelCookActWashRootsAndChicken>().Single();
        var (sink, view) = (act._sink, act._closeupView);
        hand.WaitUntil(() => act.Stage == StageEnum.PlugIn);

        hand.Tap(sink._flowButton);
        hand.Wait(2);
        Assert.Equal((StageEnum.PlugIn, false, -1), (act.Stage, sink.IsHaveWater, view.CurrentThing));

        hand.Drag(sink._draggablePlug, to: sink._sinkHole.Position);
        hand.WaitUntil(() => view.IsWashing);
        hand.Press(view._rubArea);
        hand.MoveBy((0.5f, 0));
        hand.MoveBy((-0.5f, 0));
        // The hand has gone at the first rub, but the arrow still says the rub goes to and fro until the thing is clean.
        Assert.Equal((0, false, true), (view.CurrentThing, view.IsClean(0), view._rubArrow?.Node.Active));
        hand.Repeat(() =>
        {
            hand.MoveBy((1.1f, 0));
            hand.MoveBy((-1.1f, 0));
        }, until: () => view.IsClean(0));
        Assert.False(view._rubArrow!.Node.Active);
        hand.Repeat(() =>
        {
            hand.MoveBy((1.1f, 0));
            hand.MoveBy((-1.1f, 0));
        }, until: () => view._things.All(thing => thing.IsClean));
        hand.Release();
        hand.Wait(0.5f);
        Assert.True(sink.IsDirty);
        Assert.All(act._dirtOnThings.SelectMany(dirt => dirt), dirt => Assert.True(dirt.Alpha < 0.05f));

        hand.WaitUntil(() => act.Stage == StageEnum.FaucetOff);
        hand.Tap(sink._flowButton);
        hand.Wait(2);
        Assert.Equal((StageEnum.PlugOut, 1, true), (act.Stage, level.CurrentActIndex, sink.IsHaveWater));
        hand.Drag(sink._draggablePlug, to: sink._sinkHole.Position + (1.1f, -1.9f, 0));
        hand.WaitUntil(() => level.CurrentActIndex == 2);
        Assert.False(sink.IsHaveWater);
    }
}
