/*
 * Tests the queue that runs one action a frame, and the handlers and hooks that are called by key
 * or when a level starts. The order in which results are collected shows when each action ran.
 */
namespace Quorrel.Game.Tests;

public class PimProcessTests
{
    [Fact]
    public void QueuedActionsRunOneAFrame()
    {
        using var world = new TestWorld();
        List<int> frames = [];
        for (var i = 0; i < 3; i++)
            PimProcess.Add(() => frames.Add(GameTime.Frame));
        world.Step(5);
        Assert.Equal([1, 2, 3], frames);
    }

    [Fact]
    public void AQueuedActionIsLetGoOfOnceItHasRun()
    {
        using var world = new TestWorld();
        var watched = QueueHolding();
        // Three steps are more than the single action needs. After that the queue must no longer
        // refer to it, or the list it holds would survive the collection.
        world.Step(3);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(watched.IsAlive);
    }

    [Fact]
    public void HandlersAndHooksRunAsOftenAsTheyAreRegistered()
    {
        using var world = new TestWorld();
        List<object> ran = [];
        // Kept in a variable so that adding and removing use the same delegate. Added twice and
        // removed once, it runs once.
        Action<object[]> handler = ran.AddRange;
        PimProcess.AddActionWithKey(KeyAction.Evt_PVPCompleted, handler);
        PimProcess.AddActionWithKey(KeyAction.Evt_PVPCompleted, handler);
        PimProcess.RemoveActWithKey(KeyAction.Evt_PVPCompleted, handler);
        PimProcess.InvokeActionByKey(KeyAction.Evt_PVPCompleted, "pool");

        PimProcess.RegisterActionMultiTimeWhenLevelStart(() => ran.Add("each"));
        // The inner hook is registered while the first start is being handled and still runs in
        // that same start, before the repeating hook. At the second start neither one-time hook is
        // left.
        PimProcess.RegisterActionOneTimeStartLevel(() => PimProcess.RegisterActionOneTimeStartLevel(() => ran.Add("once")));
        PimProcess.InvokeActStartNewGame();
        PimProcess.InvokeActStartNewGame();

        Assert.Equal(["pool", "once", "each", "each"], ran);
    }

    // Apart, so that no reference to what the action holds lingers in the test's own frame.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference QueueHolding()
    {
        // The action is the only thing that keeps this list alive after the method returns, so the
        // weak reference tells whether the action has been let go.
        List<int> held = [];
        PimProcess.Add(() => held.Add(GameTime.Frame));
        return new(held);
    }
}
