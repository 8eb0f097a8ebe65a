using Orvick.Plovar.RopeCuttingRemake;

namespace Quorrel.Levels.Orvick;

public class RopeCuttingTests() : OrvickLevelTest<Level349>(2101)
{
    private Fish SwingingFish()
    {
        Hand.WaitUntil(() => Level.fish is { IsOscillation: true });
        return Level.fish!;
    }

    [Fact]
    public void A_cut_after_the_fish_is_lost_leaves_it_lost()
    {
        var fish = SwingingFish();
        var hook = Level.startHook!;
        // Cut the bottom segment as the fish swings away from the cat: it is lost, and the rest of the line still hangs.
        Hand.WaitUntil(() => fish.pos.X < fish.oldPos.X && MathF.Abs(fish.Node.X - hook.Node.X) < 0.15f);
        Hand.Swipe(hook.ropes[^1].Node.XY + (-0.6f, 0.1f), (1.2f, 0), 0.1f);
        Hand.WaitUntil(() => fish.IsState(FishState.Fail), 4);
        Assert.NotEmpty(hook.ropes);

        Hand.Swipe(hook.ropes[0].Node.XY + (-0.6f, 0), (1.2f, 0), 0.1f);
        Assert.True(fish.IsState(FishState.Fail));
        Hand.WaitUntil(() => Level.fish != fish, 3);
        Hand.Wait(1.5f);
        Assert.False(fish.Node.Active);
        Assert.Equal(FishState.Hooked, Level.fish!.currentState);
    }

    [Fact]
    public void Leaving_while_the_next_board_is_due_loads_nothing_on_the_closed_level()
    {
        var fish = SwingingFish();
        var first = Level;
        var cat = Level.targets[0];
        Hand.WaitUntil(() => fish.pos.X > fish.oldPos.X && MathF.Abs(fish.Node.X - Level.startHook!.Node.X) < 0.1f);
        Hand.Swipe(Level.startHook!.ropes[1].Node.XY + (-0.6f, 0), (1.2f, 0), 0.1f);
        Hand.WaitUntil(() => cat.IsEaten, 4);

        Open();
        Hand.Wait(2);
        Assert.Equal(1, first.currentStepIndex);
        Assert.Equal(1, Level.currentStepIndex);
        Assert.False(Level.IsInEndGameState);
    }
}
