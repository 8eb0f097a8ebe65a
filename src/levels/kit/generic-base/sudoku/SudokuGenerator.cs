/*
 * Builds a full board, blanks some cells and then answers, entry by entry, whether the board can
 * still be finished. GenBoard drives the first half: it fills the numbers, spawns a tile per cell
 * and hides digits on board and tile together. IsValid drives the second: it puts the entry in
 * board, copies board to tempBoard and lets Solve search there, so the search's trial digits never
 * reach board. A 0 in either array is an empty cell.
 */
namespace Orvick;

/// <summary>
/// Makes a random complete board, hides digits by difficulty, and judges each entry by whether the accepted digits can
/// still be completed. No solution is kept: any entry that keeps the board completable is right.
/// </summary>
public sealed class SudokuGenerator<TTile> where TTile : Component, ISudokuTile
{
    private readonly BoardInfo info;
    private readonly TTile? tilePrefab;
    private readonly Node? parentTile;
    private readonly MiniPool<TTile> miniPoolTile = new();
    /// <summary>
    /// Digits in use per row, column and box of tempBoard, as bits: digit 5 sets bit 5, value 32.
    /// The largest board needs bit 16, which an int holds.
    /// </summary>
    private readonly int[] rowMask, colMask, boxMask;

    public int[,] board;
    public TTile?[,] tiles;
    public int[,] tempBoard;
    public List<List<Vec3>> listPos = [];

    public SudokuGenerator(BoardInfo info, TTile? tilePrefab = null, Node? parentTile = null)
    {
        (this.info, this.tilePrefab, this.parentTile) = (info, tilePrefab, parentTile);
        if (info.size is < 1 or > 16)
            throw new ArgumentException("A board has 1 to 16 cells a side.", nameof(info));
        (board, tiles, tempBoard) = (new int[Size, Size], new TTile?[Size, Size], new int[Size, Size]);
        (rowMask, colMask, boxMask) = (new int[Size], new int[Size], new int[Size]);
        OnInit();
    }

    public int Size => info.size;
    public int SizeGrid => info.sizeGrid;
    public float TileOffset => info.tileOffset;
    public bool IsSetGrid => info.HasBoxes;

    private void OnInit()
    {
        if (tilePrefab is not null)
            miniPoolTile.OnInit(tilePrefab, Size, null);
        GenPos();
    }

    public void GenPos()
    {
        listPos = [];
        // Centres the cells on zero: 4 a side gives -1.5, -0.5, 0.5 and 1.5, and 9 a side gives -4
        // to 4. The first index of listPos moves along x, the second along y.
        for (var a = -(Size - 1) / 2f; a < Size / 2f; a++)
        {
            var row = new List<Vec3>();
            for (var b = -(Size - 1) / 2f; b < Size / 2f; b++)
                row.Add(new(a * TileOffset, b * TileOffset, 0));
            listPos.Add(row);
        }
    }

    public void GenBoard(LevelMode levelMode)
    {
        DepawnAllTile();
        // Random diagonal boxes can leave no completion, so the draw repeats until the board is
        // full. With 4 a side, boxes 1 2 / 3 4 and 3 1 / 4 2 put 1 and 2 in row 0 and 3 and 4 in
        // column 2, which leaves cell (0, 2) no digit.
        do
        {
            ClearBoard();
            if (IsSetGrid)
            {
                FillDiagonal();
                FillRemaining(0, SizeGrid);
            }
            else
            {
                FillFullGrid();
            }
        }
        while (ExistEmptyNumber());
        // Tiles have to be there before digits are removed, since RemoveDigits blanks each tile
        // along with its number.
        SpawnAllTile();
        RemoveDigits(levelMode);
    }

    public void DepawnAllTile()
    {
        for (var i = 0; i < Size; i++)
        {
            for (var j = 0; j < Size; j++)
            {
                if (tiles[i, j] is { } tile)
                    miniPoolTile.Despawn(tile, false);
                tiles[i, j] = null;
            }
        }
    }

    public void ClearBoard() => Array.Clear(board);

    /// <summary>
    /// Boxes on the diagonal share no row or column, so each can be filled at random without a
    /// check against the others.
    /// </summary>
    public void FillDiagonal()
    {
        for (var k = 0; k < Size; k += SizeGrid)
            FillGrid(k, k);
    }

    public void FillGrid(int row, int col)
    {
        var digits = Enumerable.Range(1, Size).ToList();
        for (var i = 0; i < SizeGrid; i++)
        {
            for (var j = 0; j < SizeGrid; j++)
            {
                var pick = Rng.Range(0, digits.Count);
                board[row + i, col + j] = digits[pick];
                digits.RemoveAt(pick);
            }
        }
    }

    /// <summary>
    /// Fills the cells outside the diagonal boxes row by row, trying digits in rising order and
    /// taking one back when the rest cannot be completed. The cell passed in may lie in a diagonal
    /// box or past the row's end; the steps before the loop move it on.
    /// </summary>
    public bool FillRemaining(int i, int j)
    {
        if (j >= Size && i < Size - 1)
            (i, j) = (i + 1, 0);
        if (i >= Size && j >= Size)
            return true;
        if (i < SizeGrid)
        {
            if (j < SizeGrid)
                j = SizeGrid;
        }
        else if (i < Size - SizeGrid)
        {
            // With 9 a side, row 4 reaching column 3 jumps over the middle box to column 6.
            if (j == SizeGrid * (i / SizeGrid))
                j += SizeGrid;
        }
        else if (j == Size - SizeGrid)
        {
            (i, j) = (i + 1, 0);
            if (i >= Size)
                return true;
        }
        for (var num = 1; num <= Size; num++)
        {
            if (!IsSafe(i, j, num, board))
                continue;
            board[i, j] = num;
            if (FillRemaining(i, j + 1))
                return true;
            board[i, j] = 0;
        }
        return false;
    }

    /// <summary>
    /// Serves boards without boxes: takes the first empty cell, tries the digits in random order
    /// and recurses, emptying the cell again when the rest cannot be filled. A full board has no
    /// empty cell and ends the recursion with true.
    /// </summary>
    public bool FillFullGrid()
    {
        if (FirstEmpty(board) is not var (i, j))
            return true;
        var digits = Enumerable.Range(1, Size).ToList();
        Shuffle(digits);
        foreach (var num in digits)
        {
            if (!UnUsedInRow(i, j, num, board) || !UnusedInCol(i, j, num, board))
                continue;
            board[i, j] = num;
            if (FillFullGrid())
                return true;
            board[i, j] = 0;
        }
        return false;
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (var n = list.Count; n > 1;)
        {
            var k = Rng.Range(0, n);
            n--;
            (list[n], list[k]) = (list[k], list[n]);
        }
    }

    public bool ExistEmptyNumber() => FirstEmpty(board) is not null;

    public void SpawnAllTile()
    {
        for (var i = 0; i < Size; i++)
        {
            for (var j = 0; j < Size; j++)
                SpawnTile(listPos[i][j], board[i, j], (i, j));
        }
    }

    public void SpawnTile(Vec3 position, int number, (int i, int j) cell)
    {
        if (tilePrefab is null)
            return;
        var tile = parentTile is null ? miniPoolTile.Spawn() : miniPoolTile.Spawn(parentTile);
        tile.Node.LocalPosition = position;
        tile.OnInit(number, cell.i, cell.j);
        tiles[cell.i, cell.j] = tile;
    }

    /// <summary>How many digits a board of this size hides at a difficulty, before the board's own count.</summary>
    public int HiddenCount(LevelMode levelMode)
    {
        // The halving rounds down: 9 a side gives 40, so 30, 35 or 45 are hidden. With 4 a side,
        // Easy gives 8 - 10 = -2, and RemoveDigits then hides nothing.
        var count = Size * Size / 2 + levelMode switch
        {
            LevelMode.Easy => -10,
            LevelMode.Medium => -5,
            LevelMode.Hard => 5,
            _ => throw new ArgumentOutOfRangeException(nameof(levelMode), levelMode, "No such difficulty."),
        };
        return info.isSetNumberHidden ? info.numberHidden : count;
    }

    public void RemoveDigits(LevelMode levelMode)
    {
        // More than the shown digits cannot be hidden; drawing on for a filled cell that is not there never ends.
        var shown = 0;
        foreach (var digit in board)
            shown += digit == 0 ? 0 : 1;
        var count = Math.Min(HiddenCount(levelMode), shown);
        for (var k = 0; k < count; k++)
        {
            int a, b;
            do
                (a, b) = (Rng.Range(0, Size), Rng.Range(0, Size));
            while (board[a, b] == 0);
            board[a, b] = 0;
            tiles[a, b]?.HideNumber();
        }
    }

    public bool UnUsedInRow(int i, int j, int num, int[,] b)
    {
        for (var k = 0; k < Size; k++)
        {
            if (k != j && b[i, k] == num)
                return false;
        }
        return true;
    }

    public bool UnusedInCol(int i, int j, int num, int[,] b)
    {
        for (var k = 0; k < Size; k++)
        {
            if (k != i && b[k, j] == num)
                return false;
        }
        return true;
    }

    public bool UnUsedInGrid(int rowStart, int colStart, int num, int[,] b)
    {
        for (var i = 0; i < SizeGrid; i++)
        {
            for (var j = 0; j < SizeGrid; j++)
            {
                if (b[rowStart + i, colStart + j] == num)
                    return false;
            }
        }
        return true;
    }

    public bool IsSafe(int i, int j, int num, int[,] b) =>
        UnUsedInRow(i, j, num, b) && UnusedInCol(i, j, num, b)
        && (!IsSetGrid || UnUsedInGrid(SizeGrid * (i / SizeGrid), SizeGrid * (j / SizeGrid), num, b));

    /// <summary>
    /// Judges an entry and stores it at once: a right digit stays in board, while a wrong one
    /// leaves the cell empty, so whatever the cell held before is gone either way.
    /// </summary>
    public bool IsValid(int i, int j, int num)
    {
        // Emptied before the test, or a digit entered again over itself would be found by the box
        // check.
        board[i, j] = 0;
        if (num < 1 || num > Size || !IsSafe(i, j, num, board))
            return false;
        board[i, j] = num;
        Array.Copy(board, tempBoard, board.Length);
        if (Solve())
            return true;
        board[i, j] = 0;
        return false;
    }

    /// <summary>
    /// Whether <see cref="tempBoard"/> can be completed, completing it when it can. The cell with the fewest digits left
    /// goes first, so that an entry is judged within a frame even when no completion exists.
    /// </summary>
    public bool Solve()
    {
        Array.Clear(rowMask);
        Array.Clear(colMask);
        Array.Clear(boxMask);
        for (var i = 0; i < Size; i++)
        {
            for (var j = 0; j < Size; j++)
            {
                if (tempBoard[i, j] is var num and > 0)
                {
                    var bit = 1 << num;
                    // The clash test must come before Mark, which toggles bits: a second 5 in a
                    // row would otherwise wipe out the mark of the first.
                    if (((rowMask[i] | colMask[j] | BoxBits(i, j)) & bit) != 0)
                        return false;
                    Mark(i, j, bit);
                }
            }
        }
        return Search();
    }

    /// <summary>
    /// Backtracks on tempBoard and the masks together: failure restores both, while success leaves
    /// the finished board and its marks in place.
    /// </summary>
    private bool Search()
    {
        var (bestI, bestJ, bestCount, bestFree) = (-1, -1, int.MaxValue, 0);
        for (var i = 0; i < Size && bestCount > 0; i++)
        {
            for (var j = 0; j < Size; j++)
            {
                if (tempBoard[i, j] != 0)
                    continue;
                var free = Free(i, j);
                var count = int.PopCount(free);
                if (count < bestCount)
                    (bestI, bestJ, bestCount, bestFree) = (i, j, count, free);
                // A cell with no digit left makes this branch hopeless, so both scans stop; the
                // digit loop below then finds no bit set and returns false.
                if (count == 0)
                    break;
            }
        }
        if (bestI < 0)
            return true;
        for (var num = 1; num <= Size; num++)
        {
            var bit = 1 << num;
            if ((bestFree & bit) == 0)
                continue;
            tempBoard[bestI, bestJ] = num;
            Mark(bestI, bestJ, bit);
            if (Search())
                return true;
            Mark(bestI, bestJ, bit);
            tempBoard[bestI, bestJ] = 0;
        }
        return false;
    }

    /// <summary>
    /// The digits still allowed, as bits 1 to Size. With Size 9 the right-hand mask is 511 &lt;&lt;
    /// 1 = 1022, which drops bit 0; with 1 to 6 in use, bits 7, 8 and 9 remain.
    /// </summary>
    private int Free(int i, int j) => ~(rowMask[i] | colMask[j] | BoxBits(i, j)) & (((1 << Size) - 1) << 1);

    private void Mark(int i, int j, int bit)
    {
        rowMask[i] ^= bit;
        colMask[j] ^= bit;
        if (IsSetGrid)
            boxMask[Box(i, j)] ^= bit;
    }

    /// <summary>
    /// Asking IsSetGrid first also keeps Box from dividing by a box size of 0.
    /// </summary>
    private int BoxBits(int i, int j) => IsSetGrid ? boxMask[Box(i, j)] : 0;
    private int Box(int i, int j) => i / SizeGrid * SizeGrid + j / SizeGrid;

    /// <summary>The smallest digit that keeps the board completable at an empty cell, or 0 when none does.</summary>
    public int HintDigit(int i, int j)
    {
        for (var num = 1; num <= Size; num++)
        {
            var valid = IsValid(i, j, num);
            // IsValid keeps a digit that it accepts, but a hint only names one, so the cell is
            // emptied after each try.
            board[i, j] = 0;
            if (valid)
                return num;
        }
        return 0;
    }

    public void ShowHint(int i, int j)
    {
        if (HintDigit(i, j) is var num and > 0)
            tiles[i, j]?.SetNumber(num, false);
    }

    public void EraseTile(int i, int j) => board[i, j] = 0;

    private (int i, int j)? FirstEmpty(int[,] b)
    {
        for (var i = 0; i < Size; i++)
        {
            for (var j = 0; j < Size; j++)
            {
                if (b[i, j] == 0)
                    return (i, j);
            }
        }
        return null;
    }
}
