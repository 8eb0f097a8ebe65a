namespace Alvenor;

/// <summary>Which way the garden's bird is flying.</summary>
public enum BirdDirection
{
    None = 0,
    Left = 1,
    Right = 2,
    Up = 3,
    Down = 4,
}
