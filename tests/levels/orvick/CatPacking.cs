/*
 * Searches by backtracking for a way to cover the board's free cells with each block used once, as
 * it stands. Find copies the grid, then Search fills the first free cell, calls itself for the
 * rest and undoes its step if that fails. The grid, the blocks left and the placements are shared
 * by every depth, so a failed step must restore all three.
 */
using Orvick.Quorrel.XepMeo;

namespace Quorrel.Levels.Orvick;

/// <summary>Finds where each block goes so that the board is covered, from the board's free cells and the blocks' shapes.</summary>
public static class CatPacking
{
    /// <summary>
    /// Goes row by row and left to right, the same order as FirstFree, which the search relies on.
    /// Throws if the shape has no filled cell.
    /// </summary>
    public static (int Row, int Column) FirstCell(Block block) =>
        (from i in Enumerable.Range(0, block.shape.Count)
         from j in Enumerable.Range(0, block.shape[i].rowState.Count)
         where block.shape[i].rowState[j]
         select (i, j)).First();

    public static List<(Block Block, int Row, int Column)>? Find(Board board, IReadOnlyList<Block> blocks)
    {
        // The rows are copied, so the search's marks stay out of the level's own board.
        var taken = board.boardState.Select(row => row.rowState.ToArray()).ToArray();
        var placed = new List<(Block, int, int)>();
        return Search(taken, [.. blocks], placed) ? placed : null;
    }

    private static bool Search(bool[][] taken, List<Block> left, List<(Block, int, int)> placed)
    {
        var free = FirstFree(taken);
        // A full board is a solution only if no block is left over.
        if (free is not var (r, c))
            return left.Count == 0;
        // The first free cell can only be covered by a block's first cell, as an earlier one would
        // fall on a taken cell or off the board, so one position per block is enough. The loop
        // runs over a copy because its body changes the list.
        foreach (var block in left.ToList())
        {
            var (i, j) = FirstCell(block);
            // With (2, 3) free and a first cell of (0, 1), the shape's corner goes to (2, 2).
            var (row, column) = (r - i, c - j);
            if (!Fits(taken, block, row, column))
                continue;
            Mark(taken, block, row, column, true);
            left.Remove(block);
            placed.Add((block, row, column));
            if (Search(taken, left, placed))
                return true;
            placed.RemoveAt(placed.Count - 1);
            left.Add(block);
            Mark(taken, block, row, column, false);
        }
        return false;
    }

    private static (int, int)? FirstFree(bool[][] taken)
    {
        for (var r = 0; r < taken.Length; r++)
        {
            for (var c = 0; c < taken[r].Length; c++)
            {
                if (!taken[r][c])
                    return (r, c);
            }
        }
        return null;
    }

    private static bool Fits(bool[][] taken, Block block, int row, int column)
    {
        for (var i = 0; i < block.shape.Count; i++)
        {
            for (var j = 0; j < block.shape[i].rowState.Count; j++)
            {
                // Tested for empty cells too, since the whole shape must lie on the board.
                if (row + i < 0 || column + j < 0 || row + i >= taken.Length || column + j >= taken[0].Length)
                    return false;
                if (block.shape[i].rowState[j] && taken[row + i][column + j])
                    return false;
            }
        }
        return true;
    }

    private static void Mark(bool[][] taken, Block block, int row, int column, bool value)
    {
        for (var i = 0; i < block.shape.Count; i++)
        {
            for (var j = 0; j < block.shape[i].rowState.Count; j++)
            {
                if (block.shape[i].rowState[j])
                    taken[row + i][column + j] = value;
            }
        }
    }
}
