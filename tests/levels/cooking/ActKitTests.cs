/*
 * Tests how a cooking level drives its acts, using probe acts that write each callback to one
 * shared event list. The level sets up the acts, then preloads, starts, ends and unloads them one
 * by one, and the order of the list is what the tests compare. Each probe's set-up waits on a task
 * handed in by the test, which can therefore delay it or make it fail.
 */
using Brimwell.Levels;

namespace Quorrel.Levels.Cooking;

public sealed class ActKitTests
{
    [Fact]
    public void Every_act_is_set_up_before_the_first_starts_and_they_then_play_in_turn_to_the_win()
    {
        using var world = new TestWorld();
        List<string> events = [];
        var gates = new[] { new TaskCompletionSource(), new TaskCompletionSource(), new TaskCompletionSource() };
        var acts = gates.Select((gate, i) => new ProbeAct($"act{i}", events, gate.Task)).ToArray();
        var level = Level(acts);
        world.Step(2);

        // Set-ups finish out of order here: the first act is ready, yet it must not start while
        // the middle one is still pending.
        gates[2].SetResult();
        gates[0].SetResult();
        world.Step(2);
        Assert.DoesNotContain("act0 start", events);
        gates[1].SetResult();
        world.Step(2);
        Assert.Equal(["act0 preload", "act0 start"], events);

        acts[0].EndAct();
        // The repeated call still reaches OnEndAct, which gives the second "act0 end" in the
        // expected list, but it must not advance the level again, or act1 would be passed over.
        acts[0].EndAct();
        world.Step(2);
        acts[1].EndAct();
        world.Step(2);
        Assert.False(level.IsInEndGameState);
        acts[2].EndAct();
        world.Step(2);
        Assert.Equal(
            ["act0 preload", "act0 start", "act0 end", "act0 unload", "act1 preload", "act1 start", "act0 end", "act1 end",
             "act1 unload", "act2 preload", "act2 start", "act2 end", "act2 unload"], events);
        Assert.True(level.IsInEndGameState);
    }

    [Fact]
    public void An_act_that_preloads_itself_during_set_up_is_preloaded_once()
    {
        using var world = new TestWorld();
        List<string> events = [];
        var act = new ProbeAct("act", events, Task.CompletedTask) { PreloadsEarly = true };
        Level([act]);
        world.Step(3);
        Assert.Equal(["act preload", "act start"], events);
    }

    [Fact]
    public void A_failed_set_up_is_logged_and_no_act_starts()
    {
        using var world = new TestWorld();
        world.ExpectError("no pan");
        List<string> events = [];
        var level = Level([new ProbeAct("act", events, Task.FromException(new InvalidOperationException("no pan")))]);
        world.Run(1);
        Assert.Empty(events);
        // The index stays at -1 because no act was ever entered.
        Assert.Equal(-1, level.CurrentActIndex);
        Assert.False(level.IsInEndGameState);
    }

    private static LevelBaseCookWendrel Level(LevelCookActAbstract[] acts)
    {
        Camera.Create();
        var node = new Node("level");
        foreach (var act in acts)
            node.Add(act);
        return node.Add(new LevelBaseCookWendrel { _acts = acts });
    }

    private sealed class ProbeAct(string name, List<string> events, Task setUp) : LevelCookActAbstract
    {
        public bool PreloadsEarly { get; init; }

        public override async Task SetUpOnInitLevelAsync()
        {
            // Preload is started here without being awaited, before the level asks for it in turn;
            // the two requests must produce one "preload" event.
            if (PreloadsEarly)
                _ = Preload();
            // An open gate holds the set-up here, and a failed task throws here, which is how the
            // "no pan" error reaches the level.
            await setUp;
        }

        public override Task PreloadAsync()
        {
            events.Add($"{name} preload");
            return Task.CompletedTask;
        }

        public override void Unload() => events.Add($"{name} unload");

        public override void OnStartAct() => events.Add($"{name} start");

        public override void OnEndAct() => events.Add($"{name} end");
    }
}
