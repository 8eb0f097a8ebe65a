namespace Alvenor;

/// <summary>The board sizes of the game for two.</summary>
public enum MapMode
{
    _3x3 = 0,
    _6x6 = 1,
    _9x9 = 2,
}
