using System.Diagnostics;

namespace Quorrel.Playtest;

/// <summary>Times each level while its solution plays it.</summary>
internal static class LevelBench
{
    private sealed record Row(LevelEntry Level, double OpenMs, double TickMs, double DrawMs, long BytesPerTick, long ResidentMb);

    public static void Run(IReadOnlyList<LevelEntry> levels)
    {
        // The first run of anything pays for compiling the engine, which the loading screen covers in play.
        Measure(levels[0]);
        Console.WriteLine("scene\topen ms\ttick p99 ms\tCPU frame ms\tbytes a tick\tresident MB\ttitle");
        foreach (var row in levels.Select(Measure).OrderByDescending(row => Math.Max(row.OpenMs / 300, row.TickMs / 2)))
            Console.WriteLine($"{row.Level.Number}\t{row.OpenMs:0}\t{row.TickMs:0.00}\t{row.DrawMs:0.0}\t{row.BytesPerTick}\t{row.ResidentMb}\t{row.Level.Title}");
    }

    private static Row Measure(LevelEntry level)
    {
        using var game = new GameSession();
        List<double> ticks = [];
        long allocated = 0;
        game.Measured += (time, bytes) =>
        {
            ticks.Add(time.TotalMilliseconds);
            allocated += bytes;
        };

        // Opening is the frame that builds the scene, and the first picture, which rasterises its art.
        game.Open(level);
        ticks.Clear();
        game.Open(level);
        var (build, firstDraw, draw) = (ticks.Max(), TimeDraw(), TimeDraw());

        ticks.Clear();
        allocated = 0;
        Sweep.Solve(game, level);
        ticks.Sort();
        return new(level, build + Math.Max(0, firstDraw - draw), ticks[ticks.Count * 99 / 100], draw, allocated / ticks.Count, Environment.WorkingSet >> 20);
    }

    private static double TimeDraw()
    {
        var start = Stopwatch.GetTimestamp();
        Pictures.Take(Screen.Width / 2).Dispose();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
