namespace Quorrel.Levels.DragSlotTwo;

/// <summary>What stands on a square: a type combined with a colour.</summary>
public static class ChessPiece
{
    public const int NONE = 0;
    public const int KING = 1;
    public const int PAWN = 2;
    public const int KNIGHT = 3;
    public const int BISHOP = 4;
    public const int ROOK = 5;
    public const int QUEEN = 6;

    public const int WHITE = 8;
    public const int BLACK = 16;
}
