namespace Quorrel.Levels.DragSlot;

/// <summary>
/// The joining path between two cells of a board: through empty cells only, with at most so many turns. A cell may be
/// crossed again in another direction or with fewer turns, since a path that reached it first can be the worse one.
/// </summary>
public static class TilePathSearch
{
    /// <summary>The four directions in order: +x, −x, +y, −y.</summary>
    public static readonly int[] DirectionsX = [1, -1, 0, 0], DirectionsY = [0, 0, 1, -1];

    /// <summary>The cells from start to end, both included, or null when none joins them.</summary>
    public static List<(int X, int Y)>? Find(int width, int height, Func<int, int, bool> isEmpty, (int X, int Y) start, (int X, int Y) end, int maxTurn)
    {
        // The fewest turns seen on arriving at a cell in a direction.
        var best = new int[width * height * 4];
        Array.Fill(best, int.MaxValue);

        var queue = new Queue<MoveData>();
        for (var direction = 0; direction < 4; direction++)
            queue.Enqueue(new MoveData(start.X, start.Y, 0, direction, null));

        while (queue.TryDequeue(out var move))
        {
            for (var i = 0; i < 4; i++)
            {
                var (x, y) = (move.X + DirectionsX[i], move.Y + DirectionsY[i]);
                var turns = move.TurnCount + (i == move.Direction ? 0 : 1);
                if (x < 0 || x >= width || y < 0 || y >= height || turns > maxTurn || turns >= best[((x * height) + y) * 4 + i])
                    continue;

                var next = new MoveData(x, y, turns, i, move);
                if ((x, y) == end)
                    return next.Path;
                if (!isEmpty(x, y))
                    continue;

                best[((x * height) + y) * 4 + i] = turns;
                queue.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>One step of a path: the cell, the turns so far and the direction of the last step.</summary>
    public sealed record MoveData(int X, int Y, int TurnCount, int Direction, MoveData? Previous)
    {
        public List<(int X, int Y)> Path
        {
            get
            {
                var path = new List<(int X, int Y)>();
                for (var step = this; step is not null; step = step.Previous)
                    path.Add((step.X, step.Y));
                path.Reverse();
                return path;
            }
        }
    }
}
