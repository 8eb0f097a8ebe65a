namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// A small board of filled and empty cells: a shape to offer, or the start layout of a whole grid. Row 0 is the lowest on
/// the screen. A shape is tight: its row 0 and its column 0 each hold a filled cell.
/// </summary>
public sealed class BlockShapeDataSO
{
    public int Weight = 1;
    public int Columns;
    public int Rows;
    public Row[] Board = [];

    /// <summary>Reads rows top first, as they are drawn: '#' fills a cell.</summary>
    public static BlockShapeDataSO Parse(int weight, params string[] picture)
    {
        var data = new BlockShapeDataSO { Weight = weight, Columns = picture.Max(line => line.Length), Rows = picture.Length };
        data.CreateNewBoard();
        for (var row = 0; row < data.Rows; row++)
        {
            var line = picture[data.Rows - 1 - row];
            for (var column = 0; column < line.Length; column++)
                data.Board[row].Columns[column] = line[column] == '#';
        }
        return data;
    }

    public bool IsFilled(int column, int row) =>
        row >= 0 && row < Board.Length && column >= 0 && column < Board[row].Size && Board[row].Columns[column];

    public void CreateNewBoard() => Board = [.. Enumerable.Range(0, Rows).Select(_ => new Row(Columns))];

    public void Clear()
    {
        foreach (var row in Board)
            row.ClearRow();
    }

    public sealed class Row
    {
        public bool[] Columns = [];
        public int Size;

        public Row(int size) => CreateRow(size);

        public void CreateRow(int size) => (Size, Columns) = (size, new bool[size]);

        public void ClearRow() => Array.Clear(Columns);
    }
}
