using SkiaSharp;

namespace Quorrel.Playtest;

/// <summary>Pictures of levels being played.</summary>
internal static class Film
{
    private const int Frames = 6;
    private const int Width = 320;

    /// <summary>Six frames from the first press to the win. A run that fails is filmed up to its failure.</summary>
    public static void Shoot(LevelEntry level, int seed, string folder)
    {
        // A seed repeats a run, so a rehearsal tells which frames to draw.
        var (first, last) = Run(level, seed, () => { });
        var due = Enumerable.Range(0, Frames).Select(i => first + (last - first) * i / (Frames - 1)).ToHashSet();
        List<(string, SKImage)> shots = [];
        Run(level, seed, () =>
        {
            if (due.Contains(GameTime.Frame))
                shots.Add(($"{level}, {(GameTime.Frame - first) / 60f:0.0} s", Pictures.Take(Width)));
        });

        if (shots.Count > 0)
            Pictures.SaveSheet(shots, Frames, Path.Join(folder, $"{level.Number}.png"));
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

    private static (int First, int Last) Run(LevelEntry level, int seed, Action afterFrame)
    {
        int? first = null;
        var last = 0;
        try
        {
            using var game = new GameSession(seed);
            game.Stepped += () => last = GameTime.Frame;
            game.Stepped += afterFrame;
            game.Hand.Pressing += () => first ??= GameTime.Frame;
            game.Open(level);
            Sweep.Solve(game, level);
            game.Run(0.7f);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The sweep reports the failure; the film shows what led to it.
        }
        return (first ?? Math.Min(last, 90), last);
    }
}
