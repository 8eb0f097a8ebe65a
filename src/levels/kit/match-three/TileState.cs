namespace Brantle.Match3;

/// <summary>A kind of tile; <see cref="None"/> is an empty cell.</summary>
public enum TileState
{
    None,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
}
