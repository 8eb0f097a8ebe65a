/*
 * Checks that delayed calls wait on game time, real time, frames or a condition by the order in
 * which they add to a list, and that a failed task nobody awaits is logged.
 */
namespace Quorrel.Game.Tests;

public class DelayedCallTests
{
    [Fact]
    public void EachCallWaitsOnItsOwnClock()
    {
        using var world = new TestWorld();
        var host = new Node().Add<Host>();
        List<string> ran = [];
        // Stopped game time holds back only the scaled wait, until the scale is 1 again.
        GameTime.Scale = 0;
        host.WaitToDo(() => ran.Add("game"), 0.1f);
        host.WaitToDoUnscaled(() => ran.Add("real"), 0.1f);
        host.WaitToDoUntil(() => ran.Add("until"), () => ran.Contains("real"));
        host.WaitFrames(() => ran.Add("frames"), 2);
        host.WaitOneFrame(() => ran.Add("end"));
        // A delay of zero runs the action within the call, so there is nothing to return.
        Assert.Null(host.WaitToDo(() => ran.Add("now"), 0));
        host.WaitFrames(() => ran.Add("no frames"), 0);
        Assert.Equal(["now", "no frames"], ran);

        world.Run(1);
        Assert.Equal(["end", "frames", "real", "until"], ran[2..]);
        GameTime.Scale = 1;
        world.Run(0.1f);
        Assert.Equal("game", ran[^1]);
    }

    [Fact]
    public void AForgottenTaskLogsItsFailure()
    {
        using var world = new TestWorld();
        world.ExpectError("lost");
        Task.FromException(new IOException("lost")).RunWithLogException();
    }

    private sealed class Host : Component;
}
