/*
 * Checks that a sprite's picture is read on a worker as soon as a renderer takes it while
 * Sprite.ReadsAhead is on, and otherwise on the thread that first draws it. Probe builds a sprite
 * whose drawing function notes its thread, counts the call and sets an event, and Take hands that
 * sprite to a renderer.
 */
using SkiaSharp;

namespace Quorrel.Engine.Tests.Drawing;

/// <summary>Reading ahead is switched for the whole process, so no other test may run meanwhile.</summary>
[CollectionDefinition(nameof(ReadAheadTests), DisableParallelization = true)]
[Collection(nameof(ReadAheadTests))]
public class ReadAheadTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static TheoryData<string> Takers => ["sprite renderer", "ui image"];

    /// <summary>
    /// The drawing at the end must use what the worker read, so the count stays at one and the
    /// thread noted is not the test's own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Takers))]
    public void A_sprite_that_a_renderer_takes_is_read_once_on_a_worker_before_it_is_drawn(string taker)
    {
        using var world = new TestWorld();
        var (sprite, reads) = Probe();
        // Switched on before the sprite is handed over, as taking it is what starts the reading.
        Sprite.ReadsAhead = true;
        try
        {
            Take(taker, sprite);
            Assert.True(reads.Done.Wait(Patience));
        }
        finally
        {
            Sprite.ReadsAhead = false;
        }

        sprite.ImageFor(100);
        Assert.Equal(1, reads.Count);
        Assert.NotEqual(Environment.CurrentManagedThreadId, reads.Thread);
    }

    [Fact]
    public void Without_reading_ahead_a_sprite_is_read_when_it_is_first_drawn()
    {
        using var world = new TestWorld();
        var (sprite, reads) = Probe();
        Take("sprite renderer", sprite);
        // Nothing should happen here, so the wait is short and has to run out.
        Assert.False(reads.Done.Wait(TimeSpan.FromMilliseconds(200)));

        sprite.ImageFor(100);
        Assert.Equal((1, Environment.CurrentManagedThreadId), (reads.Count, reads.Thread));
    }

    private static void Take(string taker, Sprite sprite)
    {
        if (taker == "ui image")
            UiCanvas.Overlay("Probe").Node.Add(new UiImage { Sprite = sprite });
        else
            new Node().Add(new SpriteRenderer { Sprite = sprite });
    }

    private static (Sprite, Reads) Probe()
    {
        var reads = new Reads();
        return (new Sprite("probe", Vec2.One, () =>
        {
            reads.Thread = Environment.CurrentManagedThreadId;
            // Counted atomically, since a worker and the test's thread could read at once. The
            // event is set last, so whoever waits for it sees both values.
            Interlocked.Increment(ref reads.Count);
            reads.Done.Set();
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(SKRect.Create(100, 100)).Clear(SKColors.Red);
            return recorder.EndRecording();
        }), reads);
    }

    private sealed class Reads
    {
        public readonly ManualResetEventSlim Done = new();
        public int Count;
        public int Thread;
    }
}
