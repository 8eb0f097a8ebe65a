using System.Runtime;

namespace Quorrel.Engine.Tests;

public class CodeWarmingTests
{
    [Fact]
    public void A_loaded_scene_s_components_and_what_they_call_are_compiled_before_they_first_run()
    {
        using var world = new TestWorld();
        Scenes.Register("workshop", () => new Node().Add<Lathe>());
        var load = Scenes.Load("workshop");
        world.Step();
        // Awaiting would wait for the world's own thread, which runs only as frames are stepped.
        var warmed = CodeWarmer.Warm(load.Scene!);
        Assert.True(SpinWait.SpinUntil(() => warmed.IsCompleted, TimeSpan.FromSeconds(30)));

        var lathe = Scenes.Find<Lathe>()!;
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var turned = lathe.Turn(3);
        var shavings = lathe.Shave(2);
        var stepped = shavings.MoveNext();
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal((9, true, 0), (turned, stepped, compiled));
    }

    [Fact]
    public void A_scene_asked_for_ahead_has_its_builder_and_the_components_it_adds_compiled_before_it_loads()
    {
        using var world = new TestWorld();
        // What the world makes for its first component is the engine's, compiled long before any level opens.
        new Node("floor").Add<Lathe>();
        var warmed = Scenes.WarmUp(() => typeof(Workshop));
        Assert.True(SpinWait.SpinUntil(() => warmed.IsCompleted, TimeSpan.FromSeconds(30)));

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var bored = Workshop.Build().Bore(4);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal((12, 0), (bored, compiled));
    }

    private static class Workshop
    {
        public static Drill Build() => new Node("bench").Add<Drill>();
    }

    // Named only by the builder's call to add it, and never called by it.
    private sealed class Drill : Component
    {
        public int Bore(int holes) => Spindle.Spin(holes) + holes;
    }

    private sealed class Lathe : Component
    {
        public int Turn(int times) => Spindle.Spin(times) + times;

        // A routine's steps belong to a class that the compiler makes.
        public IEnumerator Shave(int times)
        {
            for (var i = 0; i < times; i++)
                yield return null;
        }
    }

    private static class Spindle
    {
        public static int Spin(int times)
        {
            var turns = 0;
            for (var i = 0; i < times; i++)
                turns += 2;
            return turns;
        }
    }
}
