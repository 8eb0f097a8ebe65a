namespace Quorrel.Playtest;

/// <summary>Prints every layout failure of the chosen levels, at the start, at each hint, while a piece is carried and before the win card, with counts by rule and family.</summary>
internal static class LayoutReport
{
    public static int Run(IReadOnlyList<LevelEntry> levels, int seed)
    {
        List<LayoutFailure> all = [];
        var (stopped, shown, unjudged, escaping) = (0, 0, 0, 0);
        foreach (var level in levels)
        {
            var (found, solved, (judged, neverJudged)) = Look(level, seed);
            if (!solved)
                stopped++;
            foreach (var failure in found)
                Console.WriteLine(failure);
            all.AddRange(found);
            shown += judged + neverJudged;
            // What the check never saw it cannot fail: a level whose bubbles all escape it shows here.
            if (neverJudged > 0)
            {
                Console.WriteLine($"{level.Number} {level.Title}: {neverJudged} of {judged + neverJudged} reaction bubble showings never judged");
                (unjudged, escaping) = (unjudged + neverJudged, escaping + 1);
            }
        }

        Console.WriteLine($"{all.Count} failures in {all.DistinctBy(failure => failure.Level).Count()} of {levels.Count} levels");
        Console.WriteLine($"{unjudged} of {shown} reaction bubble showings never judged, in {escaping} levels");
        // The hints after a stopped solution were never looked at, so such a level has not passed.
        if (stopped > 0)
            Console.WriteLine($"{stopped} levels whose solution stopped before their last hint");
        foreach (var rule in all.GroupBy(failure => failure.Rule).OrderBy(group => group.Key))
        {
            var byFamily = rule.GroupBy(failure => failure.Level.Family)
                .Select(family => $"{family.Key} {family.DistinctBy(failure => failure.Level).Count()}");
            Console.WriteLine($"  {rule.Key}: {rule.DistinctBy(failure => failure.Level).Count()} levels ({string.Join(", ", byFamily)})");
        }
        return all.Count == 0 && stopped == 0 ? 0 : 1;
    }

    private static (List<LayoutFailure> Found, bool Solved, (int Judged, int NeverJudged) Bubbles) Look(LevelEntry level, int seed)
    {
        using var game = new GameSession(seed);
        game.Open(level);
        game.DrawOnce();
        List<LayoutFailure> found = [];
        using var watch = new LayoutWatch(game, level, failures => found.AddRange(failures
            .Where(failure => !found.Any(seen => seen.Thing == failure.Thing && seen.Rule == failure.Rule))));
        try
        {
            Sweep.Solve(game, level);
            watch.RunToTheCard();
            return (found, true, (watch.BubblesJudged, watch.BubblesNeverJudged));
        }
        // A solution that throws stops only its own level, as in the sweep, so the rest are still looked at.
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            Console.WriteLine($"{level.Number} {level.Title}: its solution stopped: {error.Message}");
            return (found, false, (watch.BubblesJudged, watch.BubblesNeverJudged));
        }
    }
}
