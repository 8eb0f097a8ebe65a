/*
 * Keeps a plain copy of which board cells are filled, so that moves can be tried without touching
 * the real board. Read takes the copy, Placements lists where a shape fits, and Land returns a new
 * model with the shape placed and full lines cleared. PlayScoreRun reads a fresh model each turn,
 * and its Judge compares the boards that Land gives by their empty pairs and nearly full lines.
 */
namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The filled cells of a block puzzle's board as a player reads them, and what a landing would leave.</summary>
public sealed class BlockBoardModel
{
    /// <summary>
    /// The array is kept as passed, not copied, so a caller must not change it afterwards. Methods
    /// here only read it, and Land works on a clone.
    /// </summary>
    private readonly bool[,] cells;

    public BlockBoardModel(bool[,] cells) => this.cells = cells;

    public int Width => cells.GetLength(0);
    public int Height => cells.GetLength(1);
    public bool IsEmpty => !cells.Cast<bool>().Any(filled => filled);

    public static BlockBoardModel Read(BlockPuzzleBoard board)
    {
        var cells = new bool[board.Width, board.Height];
        for (var x = 0; x < board.Width; x++)
        {
            for (var y = 0; y < board.Height; y++)
                cells[x, y] = board[x, y].IsActive;
        }
        return new(cells);
    }

    public bool this[int x, int y] => cells[x, y];

    /// <summary>
    /// The range checks come first and stop the evaluation, so no cell outside the board is read.
    /// On a board 8 wide, a shape of 3 columns fits at i = 5 at most.
    /// </summary>
    public bool Fits(BlockShapeDataSO shape, int i, int j) =>
        i >= 0 && j >= 0 && i + shape.Columns <= Width && j + shape.Rows <= Height
        && Cells(shape).All(cell => !cells[i + cell.X, j + cell.Y]);

    /// <summary>
    /// Results are produced lazily, column by column. A shape larger than the board yields none.
    /// </summary>
    public IEnumerable<Cell> Placements(BlockShapeDataSO shape)
    {
        for (var i = 0; i + shape.Columns <= Width; i++)
        {
            for (var j = 0; j + shape.Rows <= Height; j++)
            {
                if (Fits(shape, i, j))
                    yield return new(i, j);
            }
        }
    }

    /// <summary>The board after the shape lands at (i, j) and its full lines clear, and how many lines cleared.</summary>
    public (BlockBoardModel Board, int Lines) Land(BlockShapeDataSO shape, int i, int j)
    {
        // Nothing here checks that the shape fits: an overlap is silently absorbed and a cell
        // outside the board throws, so callers pass places that come from Placements.
        var next = (bool[,])cells.Clone();
        foreach (var cell in Cells(shape))
            next[i + cell.X, j + cell.Y] = true;
        // Full rows and columns are both listed before anything is cleared. ToList matters:
        // evaluated later, a cleared row would make a full column crossing it look incomplete. A
        // square that completes one row and one column thus counts as 2 lines.
        var rows = Enumerable.Range(0, Height).Where(y => Enumerable.Range(0, Width).All(x => next[x, y])).ToList();
        var columns = Enumerable.Range(0, Width).Where(x => Enumerable.Range(0, Height).All(y => next[x, y])).ToList();
        foreach (var y in rows)
        {
            for (var x = 0; x < Width; x++)
                next[x, y] = false;
        }
        foreach (var x in columns)
        {
            for (var y = 0; y < Height; y++)
                next[x, y] = false;
        }
        return (new(next), rows.Count + columns.Count);
    }

    /// <summary>Neighbouring pairs of empty cells: room for anything bigger than one square.</summary>
    public int EmptyPairs()
    {
        var pairs = 0;
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
            {
                if (cells[x, y])
                    continue;
                // Looking only towards x + 1 and y + 1 counts each pair once. An empty 2 by 2
                // block gives 4.
                pairs += (x + 1 < Width && !cells[x + 1, y] ? 1 : 0) + (y + 1 < Height && !cells[x, y + 1] ? 1 : 0);
            }
        }
        return pairs;
    }

    /// <summary>Rows and columns one square short of full.</summary>
    public int NearlyFullLines() =>
        Enumerable.Range(0, Height).Count(y => Enumerable.Range(0, Width).Count(x => !cells[x, y]) == 1)
        + Enumerable.Range(0, Width).Count(x => Enumerable.Range(0, Height).Count(y => !cells[x, y]) == 1);

    /// <summary>
    /// Yields the filled squares as offsets from the shape's lowest column and row, to which
    /// callers add the landing cell.
    /// </summary>
    private static IEnumerable<Cell> Cells(BlockShapeDataSO shape)
    {
        for (var row = 0; row < shape.Rows; row++)
        {
            for (var column = 0; column < shape.Columns; column++)
            {
                if (shape.IsFilled(column, row))
                    yield return new(column, row);
            }
        }
    }
}
