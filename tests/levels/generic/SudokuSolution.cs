using Orvick;
using Orvick.Special.Sudoku;

namespace Quorrel.Levels.Generic;

/// <summary>Reads the digits shown, works the board out on paper, then enters each missing digit.</summary>
public sealed class SudokuSolution : Solution<SudokuScene, SudokuLevel>
{
    protected override void Play(Hand hand, SudokuLevel level)
    {
        var tiles = level.parentTile.Children.Where(node => node.Active).Select(node => node.Find<Tile>()!).ToList();
        var size = (int)Math.Round(Math.Sqrt(tiles.Count));
        var box = (int)Math.Round(Math.Sqrt(size));
        var boxes = box * box == size && level.boardInfo.isSetGrid;
        var grid = new int[size, size];
        foreach (var tile in tiles.Where(tile => !tile.isCanEdit))
            grid[tile.IndexI, tile.IndexJ] = tile.CurrentNumber;
        Assert.True(Fill(grid, size, boxes ? box : 0), "the board shown has no completion");

        var first = true;
        foreach (var tile in tiles.Where(tile => tile.isCanEdit).OrderByDescending(tile => tile.IndexJ).ThenBy(tile => tile.IndexI))
        {
            hand.Tap(tile);
            if (first)
                hand.MarkHint();
            hand.Tap(level.numberBtns[grid[tile.IndexI, tile.IndexJ] - 1]);
            if (first)
                hand.MarkHint();
            first = false;
        }
    }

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
