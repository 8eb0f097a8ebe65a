namespace Quorrel.Levels.Basics;

public sealed class PieceData
{
    /// <summary>Whether the piece sits in its place.</summary>
    public bool isMerged;

    /// <summary>The depth that it got when it was last picked.</summary>
    public float zPosition;
}
