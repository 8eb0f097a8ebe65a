/*
 * Runs three benches in turn and prints a line for each. The first draws the same turning sprites
 * through the scene and straight onto a canvas, the second steps a busy world without drawing, and
 * the third is the copying bench. The first two each open their own test world and create its
 * camera before scattering sprites, because the scatter reads the camera's view.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>What the engine itself costs: against bare drawing, in allocation, and against real time.</summary>
internal static class EngineBench
{
    private const int Things = 300;

    public static void Run()
    {
        Drawing();
        Stepping();
        CopyBench.Run();
    }

    private static void Drawing()
    {
        using var world = new TestWorld();
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width / 2, Screen.Height / 2));
        var (canvas, camera, sprite) = (surface.Canvas, Camera.Create(), Art.Get("food/tomato"));
        var nodes = Scatter(sprite).ToList();
        var places = nodes.Select(node => camera.WorldToScreen(node.Position).XY / 2).ToList();
        // The surface is half the screen's size, so a quarter of the screen's height is half of
        // the surface's. With a height of 1920 and a camera size of 5, a unit is 96 pixels.
        var pixelsPerUnit = Screen.Height / 4 / camera.Size;
        var (image, size) = (sprite.ImageFor(pixelsPerUnit), sprite.Size * pixelsPerUnit);

        void ThroughTheScene()
        {
            foreach (var node in nodes)
                node.LocalAngle++;
            World.Step();
            World.Get<FrameRenderer>().Draw(canvas, canvas.DeviceClipBounds);
        }

        void Bare()
        {
            canvas.Clear(SKColors.White);
            foreach (var place in places)
            {
                canvas.Save();
                canvas.Translate(place.X, Screen.Height / 2 - place.Y);
                // Follows the scene's turn of one degree a frame, so it must run after the scene's
                // step for the same frame. The sign is flipped because the canvas's y points down.
                canvas.RotateDegrees(-GameTime.Frame);
                canvas.DrawImage(image, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear));
                canvas.Restore();
            }
        }

        // They take turns, so that both see the same angles and the same load on the machine.
        var rounds = Enumerable.Range(0, 120).Select(_ => (Scene: Measure(ThroughTheScene, 1), Bare: Measure(Bare, 1))).Skip(30).ToList();
        // Of 120 rounds the first 30 are skipped as warm-up, and index 45 of the 90 left is the
        // median, taken for each side on its own.
        var (scene, bare) = (rounds.Select(r => r.Scene.Ms).Order().ElementAt(45), rounds.Select(r => r.Bare.Ms).Order().ElementAt(45));
        Console.WriteLine($"{Things} turning sprites: {scene:0.00} ms a frame, {scene / bare:0.00} times bare drawing, {rounds[^1].Scene.Bytes} bytes a frame");
    }

    private static void Stepping()
    {
        using var world = new TestWorld();
        Camera.Create();
        var nodes = Scatter(Art.Get("food/tomato")).ToList();
        new Node { Y = -6 }.Add(new BoxShape { Size = (400, 1) });
        // The first 50 nodes get tweens and the last 30 get bodies, so no node is moved by both.
        // The endless yoyo keeps the tweens working through all 26,000 steps.
        foreach (var node in nodes.Take(50))
            node.MoveTo(Vec2.Zero, 1).Forever(LoopMode.Yoyo);
        foreach (var node in nodes.TakeLast(30))
            node.Add(new CircleShape { Radius = 0.2f, Bounciness = 1 }).Add(new Body2D());

        Measure(World.Step, 20000);
        var (ms, bytes) = Measure(World.Step, 6000);
        // A frame's length in milliseconds over what it cost: at 60 frames a second, a step of 0.1
        // ms reads as 167 times real time.
        Console.WriteLine($"{Things} objects, 50 tweens, 30 bodies: {1000 * GameTime.RealDelta / ms:0} times real time, {bytes} bytes a frame");
    }

    /// <summary>
    /// Lazy, so each enumeration would create another 300 nodes; callers turn it into a list once.
    /// </summary>
    private static IEnumerable<Node> Scatter(Sprite sprite) =>
        Enumerable.Range(0, Things).Select(_ => new Node { XY = Rng.In(Camera.Main.View) }.Add(new SpriteRenderer { Sprite = sprite }).Node);

    /// <summary>
    /// Gives the mean over all calls, not a median. The bytes are divided as whole numbers, so
    /// 5,999 bytes over 6,000 frames read as 0.
    /// </summary>
    private static (double Ms, long Bytes) Measure(Action frame, int count)
    {
        var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        for (var i = 0; i < count; i++)
            frame();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / count, (GC.GetAllocatedBytesForCurrentThread() - bytes) / count);
    }
}
