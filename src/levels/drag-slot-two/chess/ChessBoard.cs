namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The squares of a board that has no play yet.</summary>
public static class ChessBoard
{
    /// <summary>The standard starting position in the usual text notation of a position.</summary>
    public const string START_POSITION = "rnbqkbnr/pppppppp/8/8/8/8/PPPPPPPP/RNBQKBNR w KQkq - 0 1";

    public static int[] Square { get; } = new int[64];

    /// <summary>Knows the letters of the pieces, and reads nothing yet: the squares stay as they are.</summary>
    public static IReadOnlyDictionary<char, int> LoadPositionFromNotation(string input) => new Dictionary<char, int>
    {
        ['k'] = ChessPiece.KING,
        ['p'] = ChessPiece.PAWN,
        ['n'] = ChessPiece.KNIGHT,
        ['b'] = ChessPiece.BISHOP,
        ['r'] = ChessPiece.ROOK,
        ['q'] = ChessPiece.QUEEN,
    };
}
