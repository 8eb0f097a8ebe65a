using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Quorrel.Testing;

/// <summary>
/// A fresh world with no window, for one test: <c>using var world = new TestWorld();</c> inside the test method.
/// Any error that is logged and not claimed by <see cref="ExpectError"/> fails the test.
/// </summary>
public class TestWorld : IDisposable
{
    public static readonly DateTimeOffset DefaultDate = new(2027, 1, 15, 12, 0, 0, TimeSpan.Zero);

    private readonly ConcurrentQueue<LogEntry> log = [];
    private readonly ConcurrentQueue<LogEntry> errors = [];
    private readonly List<string> expected = [];
    private readonly string dataFolder = Path.Join(Path.GetTempPath(), $"quorrel-{Guid.NewGuid():N}");
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;

    public TestWorld(int seed = 1, DateTimeOffset? date = null)
    {
        Seed = seed;
        World.Start(seed, date ?? DefaultDate);
        Storage.Open(dataFolder, isThrowaway: true);
        Log.Written += Record;
    }

    public int Seed { get; }
    public IEnumerable<LogEntry> Logged => log;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised with the time that each frame took and the bytes that it allocated.</summary>
    public event Action<TimeSpan, long>? Measured;

    /// <summary>Allows errors that contain the text, and demands at least one before the test ends.</summary>
    public void ExpectError(string text = "") => expected.Add(text);

    /// <summary>Closes the game and starts an empty world on the same saves, now or at a later date.</summary>
    public void Restart(DateTimeOffset? date = null)
    {
        date ??= WallClock.Instant;
        Device.Quit();
        World.Start(Seed, date);
        Storage.Open(dataFolder, isThrowaway: true);
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var (bytes, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            World.Step();
            Measured?.Invoke(Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread() - bytes);
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(Maths.RoundToInt(seconds * GameTime.TargetFrameRate));

    public void RunUntil(Func<bool> condition, float seconds = 10, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = GameTime.RealNow + seconds; !condition(); Step())
        {
            if (GameTime.RealNow > deadline)
                throw new TimeoutException($"Still not true after {seconds} s: {what}");
        }
    }

    /// <summary>Presses and releases at a screen point, a frame each.</summary>
    public void Click(Vec2 screenPoint)
    {
        InputQueue.Press(screenPoint);
        InputQueue.Release(screenPoint);
        Step(2);
    }

    /// <summary>The colour drawn at a screen point.</summary>
    public Color PixelAt(Vec2 screenPoint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        World.Get<FrameRenderer>().Draw(surface.Canvas, SKRect.Create(-screenPoint.X, screenPoint.Y - Screen.Height, Screen.Width, Screen.Height));
        using var pixels = surface.PeekPixels();
        return Color.From(pixels.GetPixelColor(0, 0));
    }

    public void SavePicture(string path, int width = Screen.Width / 2)
    {
        using var image = World.Get<FrameRenderer>().Snapshot(width);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public virtual void Dispose()
    {
        World.Stop();
        if (Directory.Exists(dataFolder))
            Directory.Delete(dataFolder, recursive: true);
        Log.Written -= Record;
        SynchronizationContext.SetSynchronizationContext(outerContext);
        ThrowOnErrors();
        if (expected.Find(text => !log.Any(entry => entry.Level == LogLevel.Error && entry.ToString().Contains(text))) is { } missing)
            throw new InvalidOperationException($"No error containing '{missing}' was logged.");
    }

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
            errors.Enqueue(entry);
    }

    private void ThrowOnErrors()
    {
        while (errors.TryDequeue(out var error))
        {
            if (IsExpected(error))
                continue;
            errors.Clear();
            throw new InvalidOperationException($"Logged in frame {GameTime.Frame}: {error.Message}", error.Exception);
        }
    }

    private bool IsExpected(LogEntry error) => expected.Exists(error.ToString().Contains);
}
