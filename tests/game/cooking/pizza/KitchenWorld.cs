using Quorrel.Cooking.Pizza;
using SkiaSharp;

namespace Quorrel.Game.Tests.Cooking.Pizza;

/// <summary>The pizza kitchen opened on its own, on the standalone bridge, and a finger to play it with.</summary>
internal static class KitchenWorld
{
    public static GameplayPizza Gameplay => GameplayPizza._Instance!;
    public static PizzaController Controller => PizzaController.Instance!;

    public static TestWorld Open(int seed = 1, DateTimeOffset? date = null)
    {
        var world = new TestWorld(seed, date);
        Reopen(world);
        return world;
    }

    /// <summary>Loads the kitchen and waits for its first customer's order to be told.</summary>
    public static void Reopen(TestWorld world)
    {
        PizzaGameplayScene.OpenAlone();
        world.RunUntil(() => GameplayPizza._Instance is { } gameplay && gameplay.Initialized());
    }

    public static Vec2 Screen(Vec2 world) => Camera.Main.WorldToScreen(world.WithZ(0)).XY;

    public static void Tap(TestWorld world, Vec2 at)
    {
        InputQueue.Press(Screen(at));
        world.Step(3);
        InputQueue.Release(Screen(at));
        world.Step(3);
    }

    /// <summary>Presses at <paramref name="from"/>, moves through the points at a finger's pace, and lets go.</summary>
    public static void Drag(TestWorld world, Vec2 from, params Vec2[] through)
    {
        InputQueue.Press(Screen(from));
        world.Step(2);
        var at = from;
        foreach (var to in through)
        {
            var steps = Math.Max(2, (int)(Vec2.Distance(at, to) / 0.12f));
            for (var i = 1; i <= steps; i++)
            {
                InputQueue.Move(Screen(Vec2.Lerp(at, to, i / (float)steps)));
                world.Step();
            }
            at = to;
        }
        world.Step(2);
        InputQueue.Release(Screen(at));
        world.Step(3);
    }

    /// <summary>Writes the screen to a PNG when QUORREL_PIZZA_FRAMES names a folder.</summary>
    public static void Shoot(string name)
    {
        if (Environment.GetEnvironmentVariable("QUORREL_PIZZA_FRAMES") is not { Length: > 0 } folder)
            return;
        Directory.CreateDirectory(folder);
        using var image = World.Get<FrameRenderer>().Snapshot(540);
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(Path.Join(folder, name + ".png"), data.ToArray());
    }
}
