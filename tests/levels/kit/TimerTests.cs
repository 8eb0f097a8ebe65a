/*
 * Runs countdown timers inside a test world, checking their pace, their events and what happens
 * when one is disposed of from its own stop event.
 */
using Brantle.Timers;
using TimerManager = Brantle.Timers.TimerManager;

namespace Quorrel.Kit.Tests;

public class TimerTests
{
    [Fact]
    public void A_countdown_runs_at_one_pace_however_often_installed_and_stops_once()
    {
        using var world = new TestWorld();
        var (timer, heard) = (new CountdownTimer(2), new List<string>());
        timer.TimerStarted.Add(() => heard.Add("started"));
        timer.TimerStopped.Add(() => heard.Add("stopped"));
        TimerEngine.Initialize();
        TimerEngine.Initialize();
        TimerManager.RegisterTimer(timer);

        timer.Start();
        timer.Start();
        world.Run(1);
        timer.Pause();
        world.Run(1);
        // One of the timer's 2 has run, as the paused stretch does not count. If the second
        // Initialize made it tick twice a frame, it would already be finished.
        Assert.Equal(0.5f, timer.Progress, 0.02f);
        timer.Resume();
        world.Run(2);

        Assert.Equal(["started", "stopped"], heard);
        Assert.True(timer.IsFinished());
    }

    [Fact]
    public void A_timer_that_disposes_of_itself_does_not_hold_up_the_next()
    {
        using var world = new TestWorld();
        // A length of zero ends at the first tick, so the first timer disposes of itself while the
        // timers are being ticked, and the second must still be reached.
        CountdownTimer[] timers = [new(0), new(0)];
        TimerEngine.Initialize();
        foreach (var timer in timers)
        {
            TimerManager.RegisterTimer(timer);
            timer.TimerStopped.Add(timer.Dispose);
            timer.Start();
        }

        world.Step();

        Assert.DoesNotContain(timers, timer => timer.IsRunning);
    }
}
