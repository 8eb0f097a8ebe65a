using QellScripts;

namespace Quorrel.Levels.Classic;

/// <summary>Finds the fewest single-match moves that make an equation of holders true.</summary>
public static class MatchStickSearch
{
    /// <summary>A match taken from a place of one holder and laid in an empty place of another, or of the same.</summary>
    public sealed record Move(int FromHolder, int FromPlace, int ToHolder, int ToPlace);

    /// <summary>A holder as the search sees it: its lit places, and the empty places that take a match.</summary>
    public sealed record Holder(IReadOnlySet<int> Lit, IReadOnlySet<int> Targets);

    public static List<Move>? Solve(IReadOnlyList<Holder> row, MatchNumber table, int maxMoves)
    {
        var start = row.Select(holder => holder.Lit.ToHashSet()).ToList();
        Queue<(List<HashSet<int>> State, List<Move> Path)> queue = new([(start, [])]);
        HashSet<string> seen = [Key(start)];
        while (queue.TryDequeue(out var item))
        {
            if (item.Path.Count > 0 && MatchStickLevelManager.Holds(MatchStickLevelManager.Terms(item.State.Select(lit => Read(lit, table)))))
                return item.Path;
            if (item.Path.Count == maxMoves)
                continue;
            foreach (var move in Moves(row, item.State))
            {
                var next = item.State.Select(lit => lit.ToHashSet()).ToList();
                next[move.FromHolder].Remove(move.FromPlace);
                next[move.ToHolder].Add(move.ToPlace);
                if (seen.Add(Key(next)))
                    queue.Enqueue((next, [.. item.Path, move]));
            }
        }
        return null;
    }

    /// <summary>The holders of an equation as its stage builds them from the table and a holder's places.</summary>
    public static List<Holder> Row(IReadOnlyList<int> numbers, MatchNumber table, IReadOnlySet<int> digitTargets) =>
        [.. MatchStickLevelManager.Symbols(numbers).SelectMany(group => group).Select(code => new Holder(
            table.numbers.First(symbol => symbol.number == code).matchIndexes.ToHashSet(),
            code is >= 0 and <= 9 ? digitTargets : new HashSet<int>()))];

    private static IEnumerable<Move> Moves(IReadOnlyList<Holder> row, List<HashSet<int>> state)
    {
        for (var a = 0; a < state.Count; a++)
            foreach (var p in state[a])
                for (var b = 0; b < state.Count; b++)
                    foreach (var q in row[b].Targets.Where(q => !state[b].Contains(q) && (a, p) != (b, q)))
                        yield return new(a, p, b, q);
    }

    private static int Read(HashSet<int> lit, MatchNumber table) =>
        lit.Count == 0 ? MatchNumber.Empty : table.numbers.Find(symbol => symbol.matchIndexes.ToHashSet().SetEquals(lit))?.number ?? MatchNumber.Unknown;

    private static string Key(List<HashSet<int>> state) => string.Join("|", state.Select(lit => string.Join(",", lit.Order())));
}
