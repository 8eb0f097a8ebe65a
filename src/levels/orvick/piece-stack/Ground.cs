namespace Orvick.Quorrel.Piece;

/// <summary>Marks the floor: a piece on it is out of the column.</summary>
public sealed class Ground : PellinUnit;
