/*
 * Runs timers, triggers and movement components in a simulated world where the test decides how
 * much time passes. Each test makes a TestWorld first, adds its timers or components, moves time
 * on with Step or Run, and then checks what the callbacks recorded. The expected values follow
 * from the lengths of those runs added together, so changing one run can shift the checks after
 * it.
 */
using Kelvane;

namespace Quorrel.Game.Tests;

public sealed class TimerAndTriggerTests
{
    [Fact]
    public void The_waits_of_one_frame_each_keep_their_own_time_and_clock()
    {
        using var world = new TestWorld();
        var fired = "";
        foreach (var (name, time) in new[] { ("c", 2), ("a", 0.5f), ("b", 1) })
            TimerManager.Ins.WaitForTime(time, () => fired += name);
        // A wait without a callback runs out before the others and must not keep them from firing.
        TimerManager.Ins.WaitForTime(0.1f, null);
        TimerManager.Ins.WaitForTime(1, () => fired += "R", isUnscaleTime: true);
        // At scale 0 only the unscaled wait advances, so R comes first. The next 1.2 s pass a at
        // 0.5 and b at 1, while c needs the last run to reach 2.
        GameTime.Scale = 0;
        world.Step(90);
        GameTime.Scale = 1;
        world.Run(1.2f);
        Assert.Equal("Rab", fired);
        world.Run(1);
        Assert.Equal("Rabc", fired);
    }

    [Fact]
    public void Loops_end_on_time_and_leave_nothing_for_the_next_user_of_their_timer()
    {
        using var world = new TestWorld();
        var (timers, beats, frames, waits) = (TimerManager.Ins, 0, 0, 0);
        timers.TriggerLoopAction(() => beats++, 0.2f, 3);
        timers.TriggerLoopAction(() => frames++, 5, TimerManager.LOOP_TYPE.UPDATE);
        world.Run(2);
        // Both loops are over by now, so their timers are free for reuse. One that kept its old
        // callback or repeat count would push beats past 3, frames past 6 or waits past 100.
        for (var i = 0; i < 2 * TimerManager.INIT_STIMER; i++)
            timers.WaitForFrame(3, () => waits++);
        world.Run(1);
        Assert.Equal((3, 6, 100), (beats, frames, waits));
    }

    [Fact]
    public void A_second_trigger_starts_the_delay_afresh()
    {
        using var world = new TestWorld();
        var raised = 0;
        var trigger = new Node().Add(new DelayEventTrigger { triggerOnEnable = true, delayTime = 1, _onEventTrigger = [() => raised++] });
        world.Run(0.7f);
        trigger.Trigger();
        // This stops at 1.6 s: the first delay would have fired at 1.0, and the one begun at 0.7
        // is due at 1.7.
        world.Run(0.9f);
        Assert.Equal(0, raised);
        world.Run(2);
        Assert.Equal(1, raised);
    }

    [Theory]
    [InlineData(3, 1)]
    [InlineData(1.2f, 0)]
    [InlineData(-3, 0)]
    public void Only_a_quick_enough_rise_is_reported_and_only_once(float speed, int expected)
    {
        using var world = new TestWorld();
        var raised = 0;
        var tracker = new Node().Add(new YMovementTracker { onMovementDetected = [() => raised++] });
        // Linear easing holds the rate at exactly speed units a second; another curve would peak
        // above it and could cross the threshold.
        tracker.Node.MoveYTo(2 * speed, 2).Linear();
        world.Run(2);
        Assert.Equal(expected, raised);
    }

    [Theory]
    [InlineData(3, "hair", false)]
    [InlineData(-3, "hair", true)]
    [InlineData(3, "ear", true)]
    public void A_catcher_takes_only_its_target_and_only_on_the_way_down(float from, string name, bool survives)
    {
        using var world = new TestWorld();
        var target = new Node(name).Add<BoxShape>();
        var catcher = new Node { Y = from };
        catcher.Add(new BoxShape { IsTrigger = true });
        catcher.Add(new DestroyOnTriggerDownward { targetObjectName = "hair" });
        catcher.MoveYTo(-from, 1);
        world.Run(1);
        Assert.Equal(survives, target.IsAlive());
    }

    [Fact]
    public void A_modifier_that_is_switched_off_goes_back_and_ignores_values()
    {
        using var world = new TestWorld();
        var lift = new Node().Add(new MoveYObjectByValue { yMoveRange = (1, 3), timeBackToOrigin = 1 });
        lift.SetValueTween(0.2f);
        // The value is held to the top of the range, Y = 3, and replaces the tween, which would
        // have ended at 1 + 0.2 * 2 = 1.4.
        lift.SetValue(1.5f);
        world.Run(0.5f);
        Assert.Equal(3, lift.Node.Y);
        lift.ActiveModify(false);
        lift.SetValue(0.5f);
        world.Run(1.1f);
        Assert.Equal((0, 1), (lift.ModifyValue, lift.Node.Y));
    }
}
