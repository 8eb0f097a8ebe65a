namespace Alvenor;

/// <summary>
/// Cards on a rectangle of cells, as the swipe boards move them: a swipe slides the first card, in order, whose next cell
/// that way is on the board and free. Cells are numbered in rows from the bottom left; a board is the cell of each card.
/// </summary>
public sealed class SlideBoard(int width, int height, IReadOnlyList<int> homes)
{
    /// <summary>More states than a board of nine cells can hold, so a search always ends.</summary>
    private const int MostStates = 400_000;

    public int Width => width;
    public int Height => height;

    public bool IsSolved(IReadOnlyList<int> cards) => cards.SequenceEqual(homes);

    /// <summary>Moves the card that a swipe moves, and says which it was, or -1 when none can go.</summary>
    public int Move(int[] cards, Direction direction)
    {
        var step = Directions.GetVectorDirection(direction);
        var (dx, dy) = ((int)step.X, (int)step.Y);
        if (dx == 0 && dy == 0)
            return -1;
        for (var i = 0; i < cards.Length; i++)
        {
            var (x, y) = (cards[i] % width + dx, cards[i] / width + dy);
            if (x < 0 || y < 0 || x >= width || y >= height || Array.IndexOf(cards, y * width + x) >= 0)
                continue;
            cards[i] = y * width + x;
            return i;
        }
        return -1;
    }

    /// <summary>The fewest swipes that bring every card home, or null when no swipes can.</summary>
    public List<Direction>? Solve(IReadOnlyList<int> start)
    {
        var goal = Key(homes);
        var from = new Dictionary<long, (long Parent, Direction Swipe)> { [Key(start)] = (-1, Direction.None) };
        var queue = new Queue<long>([Key(start)]);
        var cards = new int[homes.Count];
        while (queue.TryDequeue(out var state) && from.Count < MostStates)
        {
            if (state == goal)
                return PathTo(goal, from);
            foreach (var direction in Directions.All)
            {
                Unpack(state, cards);
                if (Move(cards, direction) < 0)
                    continue;
                var next = Key(cards);
                if (from.TryAdd(next, (state, direction)))
                    queue.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>Swaps places as a dealer would, card by card with any other, until the deal can be undone by swipes.</summary>
    public int[] Shuffle(IReadOnlyList<int> start)
    {
        while (true)
        {
            var cards = start.ToArray();
            for (var i = 0; i < cards.Length; i++)
            {
                var j = Rng.Range(0, cards.Length);
                (cards[i], cards[j]) = (cards[j], cards[i]);
            }
            if (!IsSolved(cards) && Solve(cards) is not null)
                return cards;
        }
    }

    private static List<Direction> PathTo(long goal, Dictionary<long, (long Parent, Direction Swipe)> from)
    {
        List<Direction> path = [];
        for (var state = goal; from[state].Parent >= 0; state = from[state].Parent)
            path.Add(from[state].Swipe);
        path.Reverse();
        return path;
    }

    // Four bits a card is enough for sixteen cells.
    private static long Key(IReadOnlyList<int> cards)
    {
        long key = 0;
        for (var i = cards.Count - 1; i >= 0; i--)
            key = key << 4 | (long)cards[i];
        return key;
    }

    private static void Unpack(long key, int[] cards)
    {
        for (var i = 0; i < cards.Length; i++, key >>= 4)
            cards[i] = (int)(key & 15);
    }
}
