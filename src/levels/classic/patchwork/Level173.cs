namespace Quorrel.Levels.Classic;

/// <summary>Cover a board of seven by five with pieces made of squares.</summary>
public sealed class Level173 : LevelBase
{
    private const float SnapDistance = 0.5f;

    /// <summary>The centres of the board's cells, column by column.</summary>
    public required List<Node> points;

    /// <summary>No piece is dragged below it.</summary>
    public required Node minYPos;
    public required Sound pickSfx, putSfx;

    private readonly Lv173_Board board = new();
    private readonly Dictionary<Lv173_BlockShape, Cell> blockOnBoard = [];

    public static Level173 Instance => (Level173)instance;

    public bool IsBlocked { get; private set; }
    public Rect DragArea => Rect.FromCorners((-Camera.Main.HalfWidth, minYPos.Y), (Camera.Main.HalfWidth, Camera.Main.Size));

    public void PickBlock(Lv173_BlockShape piece)
    {
        if (blockOnBoard.Remove(piece, out var cell))
            board.RemoveState(cell, piece);
    }

    /// <summary>Places the piece at the first point near its anchor where it fits, and at no second one.</summary>
    public void CheckNearTarget(Vec2 anchorPosition, Lv173_BlockShape piece)
    {
        foreach (var (index, point) in points.Index())
        {
            var cell = new Cell(index / Lv173_Board.height, index % Lv173_Board.height);
            if (Vec2.Distance(point.XY, anchorPosition) >= SnapDistance || !board.CanPlaceBlock(cell, piece))
                continue;

            piece.SettleOn(point.XY);
            board.PlaceBlock(blockOnBoard[piece] = cell, piece);
            CheckWinLevel();
            return;
        }
        piece.ResetZ();
    }

    private void CheckWinLevel()
    {
        IsBlocked = board.CheckBoard();
        if (IsBlocked)
            EndGame();
    }
}
