namespace Orvick.Quorrel.XepMeo;

/// <summary>The board's cells, row 0 at the top, and which of them are taken.</summary>
public sealed class Board : PellinUnit
{
    public int width = 5;
    public int height = 7;
    public List<RowState> boardState { get; private set; } = [];

    /// <summary>Frees every cell, then takes the one cell of each fixed block, given as (row, column).</summary>
    public void OnInit(IReadOnlyList<(int Row, int Column)> posFreeze)
    {
        boardState = [.. Enumerable.Range(0, height).Select(_ => new RowState { rowState = [.. Enumerable.Repeat(false, width)] })];
        foreach (var (row, column) in posFreeze)
            boardState[row].rowState[column] = true;
    }

    /// <summary>The whole shape, empty cells too, must lie on the board, and its own cells on free ones.</summary>
    public bool CanPlaceBlock(int row, int column, Block block)
    {
        for (var i = 0; i < block.shape.Count; i++)
        {
            for (var j = 0; j < block.shape[i].rowState.Count; j++)
            {
                if (row + i >= height || column + j >= width || row + i < 0 || column + j < 0)
                    return false;
                if (block.shape[i].rowState[j] && boardState[row + i].rowState[column + j])
                    return false;
            }
        }
        return true;
    }

    public void PlaceBlock(int row, int column, Block block)
    {
        if (!CanPlaceBlock(row, column, block))
            return;
        Level173.Ins.PutBlockToBoard(row, column, block, true);
        SetState(row, column, block, true);
        Level173.Ins.CheckWin();
    }

    public void RemoveState(int row, int column, Block block) => SetState(row, column, block, false);

    public bool CheckBoard() => boardState.All(row => row.rowState.All(taken => taken));

    private void SetState(int row, int column, Block block, bool taken)
    {
        for (var i = 0; i < block.shape.Count; i++)
        {
            for (var j = 0; j < block.shape[i].rowState.Count; j++)
            {
                if (block.shape[i].rowState[j])
                    boardState[row + i].rowState[column + j] = taken;
            }
        }
    }
}
