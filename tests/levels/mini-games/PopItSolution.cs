namespace Quorrel.Levels.MiniGames;

public sealed class PopItSolution : Solution<PopItScene, LvSortPopit>
{
    protected override void Play(Hand hand, LvSortPopit level)
    {
        hand.WaitUntil(() => level.popController is { } board && MathF.Abs(board.Node.X) < 0.01f);
        var board = level.popController!;
        var pockets = board.popObjects;

        // Which bubble goes into the hole each time, found by a search over the colours shown.
        var moves = Plan([.. pockets.Select(pocket => pocket.popColor)], [.. pockets.Select(pocket => pocket.PopNode?.NodeColor)])
            ?? throw new InvalidOperationException("The board shown cannot be sorted.");
        foreach (var (i, from) in moves.Index())
        {
            var hole = pockets.First(pocket => pocket.IsEmpty);
            hand.Tap(pockets[from]);
            if (i is 0 or 3)
                hand.MarkHint();
            hand.Tap(hole);
            hand.WaitUntil(() => hole.PopNode?.Node.Parent == hole.Node);
        }

        hand.MarkHint();
        foreach (var (row, line) in pockets.Chunk(5).Index())
            hand.Trace((row % 2 == 0 ? line : line.Reverse()).Select(pocket => (Aim)pocket));
    }

    /// <summary>The pockets to move from, in turn, until every bubble is in a pocket of its colour; none when there is no way.</summary>
    private static List<int>? Plan(PopItColor[] pockets, PopItColor?[] bubbles)
    {
        if (bubbles.Index().All(each => each.Item is null || each.Item == pockets[each.Index]))
            return [];
        var hole = Array.IndexOf(bubbles, null);
        foreach (var from in Enumerable.Range(0, pockets.Length).Where(i => bubbles[i] == pockets[hole] && bubbles[i] != pockets[i]))
        {
            (bubbles[hole], bubbles[from]) = (bubbles[from], null);
            if (Plan(pockets, bubbles) is { } rest)
                return [from, .. rest];
            (bubbles[from], bubbles[hole]) = (bubbles[hole], null);
        }
        return null;
    }
}
