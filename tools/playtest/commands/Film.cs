using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>Pictures of levels being played.</summary>
internal static class Film
{
    public const int UsualFrames = 6;
    public const int UsualWidth = 320;
    private const int FramesASheet = 12;

    // The jump finder compares each frame with the one before at this small width, where a pop or a jump still
    // changes many pixels at once but a picture costs little.
    private const int ProbeWidth = 72;
    private const int Jumps = 8;

    /// <summary>
    /// Frames spread evenly from the first press to the win, six to a row and twelve to a sheet, then the frames where
    /// the picture changed most in one tick, each beside the one before: there a thing popped or jumped.
    /// A run that fails is filmed up to its failure. From the opening, the first frame is the level as it opens, before
    /// the first press: what a newcomer sees while its hands and pieces still fade in.
    /// </summary>
    public static void Shoot(LevelEntry level, int seed, string folder, int frames = UsualFrames, (float From, float To)? span = null,
        int width = UsualWidth, bool fromOpening = false, float wobble = 0)
    {
        // A seed repeats a run, so a rehearsal tells which frames to draw.
        var (opened, first, last) = Run(level, seed, wobble, () => { });
        if (fromOpening)
            first = opened;
        var start = first;
        if (span is var (from, to))
            (first, last) = (start + (int)(from * 60), Math.Min(last, start + (int)(to * 60)));
        var due = Enumerable.Range(0, frames).Select(i => first + (last - first) * i / Math.Max(1, frames - 1)).ToHashSet();
        var jumps = frames > UsualFrames ? FindJumps(level, seed, wobble, first, last) : [];
        var jumpFrames = jumps.SelectMany(frame => new[] { frame - 1, frame }).ToHashSet();

        List<(string, SKImage)> shots = [];
        List<(string, SKImage)> jumpShots = [];
        Run(level, seed, wobble, () =>
        {
            var caption = $"{level}, {(GameTime.Frame - start) / 60f:0.00} s";
            if (due.Contains(GameTime.Frame))
                shots.Add((caption, Pictures.Take(width)));
            if (jumpFrames.Contains(GameTime.Frame))
                jumpShots.Add((caption, Pictures.Take(width)));
        });

        foreach (var (index, sheet) in shots.Chunk(FramesASheet).Index())
            Pictures.SaveSheet(sheet, UsualFrames, Path.Join(folder, index == 0 ? $"{level.Number}.png" : $"{level.Number}-{index + 1}.png"));
        foreach (var (index, sheet) in jumpShots.Chunk(UsualFrames).Index())
            Pictures.SaveSheet(sheet, UsualFrames, Path.Join(folder, $"{level.Number}-jumps-{index + 1}.png"));
    }

    /// <summary>The frames that differ most from the one before, at least half a second apart, in order of time.</summary>
    private static List<int> FindJumps(LevelEntry level, int seed, float wobble, int first, int last)
    {
        List<(int Frame, double Change)> changes = [];
        byte[]? before = null;
        Run(level, seed, wobble, () =>
        {
            if (GameTime.Frame < first || GameTime.Frame > last)
                return;
            using var image = Pictures.Take(ProbeWidth, withHud: false);
            using var pixels = image.PeekPixels() ?? throw new InvalidOperationException("A snapshot has no pixels.");
            var now = pixels.GetPixelSpan().ToArray();
            if (before is not null && before.Length == now.Length)
                changes.Add((GameTime.Frame, now.Zip(before, (a, b) => (double)Math.Abs(a - b)).Sum()));
            before = now;
        });

        List<int> chosen = [];
        foreach (var (frame, _) in changes.OrderByDescending(each => each.Change))
        {
            if (chosen.Count == Jumps)
                break;
            if (chosen.All(other => Math.Abs(other - frame) >= 30))
                chosen.Add(frame);
        }
        chosen.Sort();
        return chosen;
    }

    public static void ContactSheets(IEnumerable<LevelEntry> levels, string folder)
    {
        foreach (var (index, page) in levels.Chunk(16).Index())
            Pictures.SaveSheet([.. page.Select(level => (level.ToString(), Opening(level)))], 8, Path.Join(folder, $"levels-{index + 1}.png"));
    }

    private static SKImage Opening(LevelEntry level)
    {
        using var game = new GameSession();
        game.Open(level);
        game.Run(2.5f);
        return Pictures.Take(243);
    }

    private static (int Opened, int First, int Last) Run(LevelEntry level, int seed, float wobble, Action afterFrame)
    {
        int? opened = null;
        int? first = null;
        var last = 0;
        try
        {
            using var game = new GameSession(seed);
            var wiped = false;
            game.Stepped += () =>
            {
                last = GameTime.Frame;
                // The level opens once the wipe from the home has gone.
                wiped |= TransitionManager.IsRunning;
                if (wiped && !TransitionManager.IsRunning)
                    opened ??= GameTime.Frame;
            };
            game.Stepped += afterFrame;
            game.Hand.Pressing += () => first ??= GameTime.Frame;
            game.Open(level);
            game.Hand.Wobble = wobble;
            Sweep.Solve(game, level);
            game.Run(0.7f);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The sweep reports the failure; the film shows what led to it.
        }
        first ??= Math.Min(last, 90);
        return (Math.Min(opened ?? first.Value, first.Value), first.Value, last);
    }
}
