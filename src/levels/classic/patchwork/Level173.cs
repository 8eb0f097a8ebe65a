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

    /// <summary>Where a held piece may go, about the origin, on which the camera is centred.</summary>
    public float MinX { get; private set; }
    public float MaxX { get; private set; }
    public float MinY { get; private set; }
    public float MaxY { get; private set; }

    public void PickBlock(Lv173_BlockShape piece)
    {
        if (blockOnBoard.Remove(piece, out var cell))
            board.RemoveState(cell.X, cell.Y, piece);
    }

    /// <summary>Places the piece at the first point near its anchor where it fits, and at no second one.</summary>
    public void CheckNearTarget(Vec2 anchorPosition, Lv173_BlockShape piece)
    {
        var isMeant = false;
        foreach (var (index, point) in points.Index())
        {
            var (column, row) = (index / Lv173_Board.height, index % Lv173_Board.height);
            if (Vec2.Distance(point.XY, anchorPosition) >= SnapDistance)
                continue;
            isMeant = true;
            if (!board.CanPlaceBlock(column, row, piece))
                continue;

            PutBlockToBoard(column, row, piece);
            CheckWinLevel();
            return;
        }
        piece.ResetZ();
        // Let go on the quilt where it does not fit: over another patch or past the edge.
        if (isMeant)
            Refusal.Play(piece.Node);
    }

    /// <summary>Moves the piece's anchor onto the cell's point, and takes the cells under it.</summary>
    public void PutBlockToBoard(int column, int row, Lv173_BlockShape piece)
    {
        piece.SettleOn(points[column * Lv173_Board.height + row].XY);
        blockOnBoard[piece] = new(column, row);
        board.PlaceBlock(column, row, piece);
    }

    public void CheckWinLevel()
    {
        IsBlocked = board.CheckBoard();
        if (IsBlocked)
            EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (MaxX, MaxY, MinY) = (Camera.Main.HalfWidth, Camera.Main.Size, minYPos.Y);
        MinX = -MaxX;
        board.OnInit();
    }
}
