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
        Assert.Same(Level.startHook!.Node, Level.fish!.Node.Parent);
        Assert.False(fish.Node.Active && fish.rb.Enabled);
        Assert.Equal(FishState.Hooked, Level.fish!.currentState);
    }

    /// <summary>
    /// The trolley's line is short, and its catch zone once reached over all of it: a swipe met the zone first, and only
    /// one slow enough to start a frame inside the zone cut the line.
    /// </summary>
    [Fact]
    public void A_flick_across_the_trolleys_line_in_one_frame_cuts_it()
    {
        while (true)
        {
            var fish = SwingingFish();
            var start = Level.startHook!;
            var cat = Level.targets.First(target => !target.IsEaten);
            if (Level.hookHolders.OfType<UFO>().FirstOrDefault() is { } trolley && MathF.Abs(cat.Node.X - start.Node.X) > 2.4f)
            {
                var side = MathF.Sign(cat.Node.X - start.Node.X);
                RopeAim.DropIntoTrolley(Hand, fish, start, trolley, side);
                Hand.WaitUntil(() => RopeAim.AboveCat(trolley, cat, side), 20);
                Hand.Swipe(trolley.ropes[0].Node.XY + (-0.6f, 0), (1.2f, 0), 1 / 60f);
                Assert.False(fish.IsHanging);
                Hand.WaitUntil(() => cat.IsEaten, 4);
                return;
            }
            RopeAim.Feed(Hand, fish, start, Level.hookHolders, cat, () => false);
            Hand.WaitUntil(() => Level.fish != fish, 8);
        }
    }

    /// <summary>
    /// The start hook's line cuts right up to the hook, and a flick across the hook's ring above it cuts nothing: the
    /// hook's catch zone once reached over the top of the line, and a swipe there met the zone first.
    /// </summary>
    [Fact]
    public void The_start_hooks_line_cuts_right_up_to_the_hook()
    {
        var fish = SwingingFish();
        var hook = Level.startHook!;
        var top = hook.ropes[0].lineRenderer.Points;
        Hand.Swipe(hook.Node.XY + (-0.6f, 0.15f), (1.2f, 0), 1 / 60f);
        Assert.True(fish.IsHanging);
        Hand.Swipe(Vec2.Lerp(top[0].XY, top[1].XY, 0.85f) + (-0.6f, 0), (1.2f, 0), 1 / 60f);
        Assert.False(fish.IsHanging);
    }

    /// <summary>
    /// The trolley's line cuts along the whole of what is drawn, from its foot up to the bend, wherever the trolley runs;
    /// a flick just past either end of it cuts nothing.
    /// </summary>
    [Fact]
    public void The_trolleys_line_cuts_where_it_is_drawn_and_nowhere_else()
    {
        while (true)
        {
            var fish = SwingingFish();
            var start = Level.startHook!;
            var cat = Level.targets.First(target => !target.IsEaten);
            if (Level.hookHolders.OfType<UFO>().FirstOrDefault() is { } trolley && MathF.Abs(cat.Node.X - start.Node.X) > 2.4f)
            {
                var side = MathF.Sign(cat.Node.X - start.Node.X);
                RopeAim.DropIntoTrolley(Hand, fish, start, trolley, side);
                var line = trolley.ropes[0].lineRenderer;
                Vec2 Along(float share, float beyond = 0)
                {
                    var (foot, top) = (line.Points[0].XY, line.Points[1].XY);
                    return Vec2.Lerp(foot, top, share) + (top - foot).Normalized * beyond;
                }
                void Flick(Vec2 at) => Hand.Swipe(at + (-0.6f, 0), (1.2f, 0), 1 / 60f);

                foreach (var beyond in new[] { 0.1f, -0.1f, 0.08f, -0.08f })
                {
                    Hand.Wait(0.3f);
                    Flick(Along(beyond > 0 ? 1 : 0, beyond));
                    Assert.True(fish.IsHanging, $"a flick {beyond} past the line cut it");
                }
                Hand.Wait(0.3f);
                Flick(Along(0.9f));
                Assert.False(fish.IsHanging);
                return;
            }
            RopeAim.Feed(Hand, fish, start, Level.hookHolders, cat, () => false);
            Hand.WaitUntil(() => Level.fish != fish, 8);
        }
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

    [Fact]
    public void A_board_that_is_done_fades_out_under_the_next_as_a_picture_only_and_gives_back_its_fish_and_lines()
    {
        var fish = SwingingFish();
        var cat = Level.targets[0];
        var done = Level.steps[0].Node;
        Hand.WaitUntil(() => fish.pos.X > fish.oldPos.X && MathF.Abs(fish.Node.X - Level.startHook!.Node.X) < 0.1f);
        Hand.Swipe(Level.startHook!.ropes[1].Node.XY + (-0.6f, 0), (1.2f, 0), 0.1f);
        Hand.WaitUntil(() => Level.currentStepIndex == 2, 6);
        Hand.Wait(0.15f);

        // Still seen, fading, but nothing on it is there for the fish, the cut or a cat.
        Assert.True(done.Active);
        Assert.Contains(done.AllBelow<IFading>(), look => look.Alpha is > 0.05f and < 0.95f);
        Assert.DoesNotContain(done.AllBelow<Collider2D>(), collider => collider.Enabled);
        Assert.DoesNotContain(done.AllBelow<Body2D>(), body => body.Enabled);
        Assert.Empty(done.AllBelow<Fish>(includeInactive: true));
        Assert.Empty(done.AllBelow<Rope>(includeInactive: true));
        Assert.Same(Level.startHook!.Node, Level.fish!.Node.Parent);
        Assert.False(fish.Node.Active && fish.rb.Enabled);

        Hand.Wait(0.6f);
        Assert.False(done.Active);
        var next = Level.steps[1].Node;
        Assert.All(next.AllBelow<IFading>(), look => Assert.Equal(1, look.Alpha, 0.01f));
        Assert.All(Level.startHook!.ropes, rope => Assert.True(rope.Node.Active));
        Assert.Equal(1, Level.fish!.spr.Alpha, 0.01f);
        Assert.False(Level.targets[0].IsEaten);
    }
}
