/*
 * Checks three tapping games by feeding them taps at a fixed rhythm: a tug of war, a power gauge
 * and a timing game. Bench is a world with a camera and a hand, and its Taps method spaces taps
 * 0.1 s apart, so game time moves on with every tap. Each test counts the game's callbacks and
 * compares them with its rate or its remaining steps.
 */
using Marrowin.Cooking;

namespace Quorrel.Kit.Tests;

public sealed class TapGameTests
{
    private sealed class Bench : TestWorld
    {
        public Bench()
        {
            Camera.Create();
            Hand = new(this);
            Step();
        }

        public Hand Hand { get; }

        public void Taps(int count)
        {
            for (var i = 0; i < count; i++)
                Hand.Tap(Vec2.Zero, thenWait: 0.1f);
        }
    }

    [Fact]
    public void The_tug_of_war_is_won_on_the_tap_that_reaches_the_end_and_cannot_be_lost()
    {
        using var bench = new Bench();
        var panel = new Node("duel");
        var (vs, bar) = (panel.AddChild("vs"), panel.AddChild("bar"));
        // The constant 100 sets the opponent's interval to far longer than the test runs, so no
        // push disturbs the sums.
        var duel = panel.Add(new CombatControl { vsTF = vs, barTF = bar, rateSpeed = 0.2f, curve = Curve.Constant(100), vsLimit = (-2, 2), barLimit = (-4, 0) });
        var (taps, done) = (0, 0);
        duel.OnTapEvent.Add(() => taps++);
        duel.OnDoneEvent.Add(() => done++);
        duel.OnInit();

        bench.Taps(2);
        Assert.True(duel.isActive);
        // The rate starts at 0.5 and gains 0.2 a tap: 0.7, 0.9, then 1.1, which is held at 1 and
        // wins.
        Assert.Equal(0.9f, duel.targetRate, 3);
        bench.Taps(1);
        Assert.Equal((3, false, 1f), (taps, duel.isActive, duel.targetRate));
        Assert.Equal(0, done);
        bench.Run(1.2f);
        // The win stops the game at once, but the done event waits until more than 1.2 s later.
        // The loop below then steps up to 120 frames to catch the frame in which it comes.
        Assert.Equal(0, done);
        for (var frame = 0; done == 0 && frame < 120; frame++)
            bench.Step();
        Assert.Equal(1, done);
        bench.Run(0.1f);
        Assert.True(panel.Active && panel.LocalScale.X < 1, "the bar shrinks away before it goes");
        bench.Run(0.3f);
        // Once hidden, the panel has its full scale back, so it can be shown again.
        Assert.Equal((false, 1f), (panel.Active, panel.LocalScale.X));
        Assert.Equal(2f, vs.LocalX, 2);

        duel.targetRate = 0;
        duel.OnClickDefend();
        Assert.Equal(0, duel.targetRate);
    }

    [Fact]
    public void The_opponent_pushes_back_at_the_interval_that_the_balance_gives()
    {
        using var bench = new Bench();
        var panel = new Node("duel");
        var duel = panel.Add(new CombatControl { vsTF = panel.AddChild("vs"), barTF = panel.AddChild("bar"), curve = Curve.Constant(0.5f) });
        var pushes = 0;
        duel.OnDefendEvent.Add(() => pushes++);
        duel.OnInit();

        bench.Run(2.1f);

        // An interval of 0.5 s fits four times into 2.1 s; five allows for a push at the edge.
        Assert.InRange(pushes, 4, 5);
        Assert.True(duel.targetRate < 0.5f);
    }

    [Fact]
    public void The_power_gauge_fills_on_fast_taps_and_calls_its_hit_action_below_full()
    {
        using var bench = new Bench();
        var gauge = new Node("gauge");
        var power = gauge.Add(new Power { power = gauge.AddChild("marker"), upSpeed = 0.4f, downSpeed = 0, start = (0, -1), finish = (0, 1) });
        var (hits, done) = (0, 0);
        power.OnInit(() => hits++, () => done++);
        bench.Taps(1);
        // A tap straight after OnInit does not move the gauge.
        Assert.Equal(0, power.rate);

        bench.Run(0.5f);
        bench.Taps(3);
        // Two taps at 0.4 make 0.8 and a third passes 1. The hit action is called for the two
        // below full; the filling tap ends the game instead, and the done action follows later.
        Assert.Equal((2, 0, false), (hits, done, power.active));
        Assert.Equal(1f, power.power.LocalY, 2);
        bench.Run(0.6f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void The_power_gauge_drains_while_untouched()
    {
        using var bench = new Bench();
        var gauge = new Node("gauge");
        var power = gauge.Add(new Power { power = gauge.AddChild("marker"), upSpeed = 0.3f, downSpeed = 0.5f });
        power.OnInit(null, null);
        bench.Run(0.6f);
        bench.Taps(2);
        var filled = power.rate;

        bench.Run(0.4f);

        // Draining 0.5 a second for 0.4 s takes off about 0.2, so 0.15 leaves room for frame
        // timing.
        Assert.True(power.rate < filled - 0.15f, $"{power.rate} after {filled}");
    }

    [Fact]
    public void The_timing_game_counts_hits_in_the_zone_and_ignores_taps_between_attempts()
    {
        using var bench = new Bench();
        var panel = new Node("timing");
        var (target, cursor) = (panel.AddChild("target"), panel.AddChild("cursor"));
        // Both speeds are 0 and the target's limits are equal, so cursor and zone stand still and
        // an accepted tap is sure to hit.
        var game = panel.Add(new TapControl { targetTF = target, pointTF = cursor, pointLimit = (-1, 1), targetLimit = (1, 1), pointSpeed = (0, 0), step = 2 });
        var (hits, done) = (0, 0);
        game.OnTapEvent.Add(() => hits++);
        game.OnDoneEvent.Add(() => done++);
        game.OnStart();

        bench.Taps(1);
        Assert.Equal((1, 1), (game.step, hits));
        // Comes only 0.1 s after the hit, before the next attempt has begun, so neither the step
        // nor the count changes.
        bench.Taps(1);
        Assert.Equal(1, game.step);

        bench.Run(1);
        bench.Taps(1);
        Assert.Equal((0, 1), (game.step, hits));
        bench.Run(2.6f);
        Assert.Equal(1, done);
        Assert.False(panel.Active);
    }
}
