/*
 * Clears a tile board by tapping one joinable pair at a time until no tile is left. ClearBoard
 * reads the grid afresh before each pair, and JoinablePair picks two tiles of one sprite that
 * TilePathSearch can join within the level's turn limit. Each round ends only when both tiles have
 * left their nodes.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class TileConnectSolution : Solution<TileConnectScene, Level257>
{
    protected override void Play(Hand hand, Level257 level) => ClearBoard(hand, level);

    /// <summary>Taps pairs that the board shows joinable, as a player who looks for them would.</summary>
    public static void ClearBoard(Hand hand, Level257 level)
    {
        var grid = level._gridSystem;
        // All is true of an empty list, so without Any the loop could end at once on a board not
        // yet filled.
        hand.WaitUntil(() => OnBoard(grid).Any() && OnBoard(grid).All(tile => tile._collider2D.Enabled));
        var first = true;
        while (OnBoard(grid).ToList() is { Count: > 0 } tiles)
        {
            var (a, b) = JoinablePair(grid, tiles, level._maxTurn)
                ?? throw new InvalidOperationException("no joinable pair on the board");
            if (first)
                hand.MarkHint();
            hand.Tap(a);
            hand.Tap(b);
            // A tile still linked would be listed again and would block paths, so the next search
            // has to wait.
            hand.WaitUntil(() => a.LinkedNode is null && b.LinkedNode is null);
            first = false;
        }
    }

    private static IEnumerable<Tile> OnBoard(GridSystem grid) => grid.Nodes.Select(node => node.LinkedObject).OfType<Tile>();

    private static (Tile, Tile)? JoinablePair(GridSystem grid, List<Tile> tiles, int maxTurn)
    {
        foreach (var group in tiles.GroupBy(tile => tile.MainSprite))
        {
            var same = group.ToList();
            for (var i = 0; i < same.Count; i++)
            {
                for (var j = i + 1; j < same.Count; j++)
                {
                    var (from, to) = (same[i].LinkedNode!, same[j].LinkedNode!);
                    if (TilePathSearch.Find(grid.Width, grid.Height, (x, y) => grid[x, y].LinkedObject is null, (from.X, from.Y), (to.X, to.Y), maxTurn) is not null)
                        return (same[i], same[j]);
                }
            }
        }
        return null;
    }
}
