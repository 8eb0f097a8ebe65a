namespace Orvick.Quorrel.Piece;

/// <summary>The stand that the column starts on and must be built on.</summary>
public sealed class Tray : PellinUnit
{
    public required Collider2D collider;

    public float Height => collider.Bounds.Size.Y / 2;
}
