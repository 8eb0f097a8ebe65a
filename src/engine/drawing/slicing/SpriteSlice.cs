namespace Quorrel.Engine;

/// <summary>One cut: the object that was cut, kept with its picture switched off, and its two pieces.</summary>
/// <param name="Piece0">The piece on the left of the cut's direction: for a cut downwards, the one towards +x.</param>
public sealed record SpriteSlice(Node Cut, Node Piece0, Node Piece1);
