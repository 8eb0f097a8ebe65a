/*
 * Completes a Sudoku board by backtracking from nothing but the digits on show. Read collects the
 * active tiles and copies the fixed digits into a grid, which Fill completes in place with Fits
 * judging each digit. Callers get the tiles along with the grid and look up a tile's answer by its
 * IndexI and IndexJ.
 */
using Orvick.Special.Sudoku;

namespace Quorrel.Levels.Generic;

/// <summary>What a player works out on paper: the digits shown, and a completion of them.</summary>
public static class SudokuPaper
{
    public static (List<Tile> Tiles, int[,] Completion) Read(Node board, bool hasBoxes)
    {
        var tiles = board.Children.Where(node => node.Active).Select(node => node.Find<Tile>()!).ToList();
        // The tile count gives the side: 81 tiles make size 9 and box 3. For 36 tiles the size is
        // 6 and box rounds to 2, and as 2 times 2 is not 6, no box rule is applied.
        var size = (int)Math.Round(Math.Sqrt(tiles.Count));
        var box = (int)Math.Round(Math.Sqrt(size));
        var grid = new int[size, size];
        foreach (var tile in tiles.Where(tile => !tile.isCanEdit))
            grid[tile.IndexI, tile.IndexJ] = tile.CurrentNumber;
        Assert.True(Fill(grid, size, hasBoxes && box * box == size ? box : 0), "the board shown has no completion");
        return (tiles, grid);
    }

    /// <summary>
    /// Takes the first empty cell, tries each digit there and recurses. If none leads to a full
    /// grid, the cell goes back to 0 so the caller can try its next digit; a grid without zeros is
    /// complete.
    /// </summary>
    private static bool Fill(int[,] grid, int size, int box)
    {
        for (var i = 0; i < size; i++)
        {
            for (var j = 0; j < size; j++)
            {
                if (grid[i, j] != 0)
                    continue;
                for (var num = 1; num <= size; num++)
                {
                    if (!Fits(grid, size, box, i, j, num))
                        continue;
                    grid[i, j] = num;
                    if (Fill(grid, size, box))
                        return true;
                }
                grid[i, j] = 0;
                return false;
            }
        }
        return true;
    }

    private static bool Fits(int[,] grid, int size, int box, int i, int j, int num)
    {
        for (var k = 0; k < size; k++)
        {
            if (grid[i, k] == num || grid[k, j] == num)
                return false;
        }
        if (box == 0)
            return true;
        // Integer division finds the box's first row and column: with box 3, row 7 gives 7 / 3 =
        // 2, times 3 is 6.
        var (top, left) = (i / box * box, j / box * box);
        for (var a = top; a < top + box; a++)
        {
            for (var b = left; b < left + box; b++)
            {
                if (grid[a, b] == num)
                    return false;
            }
        }
        return true;
    }
}
