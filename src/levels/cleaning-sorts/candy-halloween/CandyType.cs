namespace Alvenor;

/// <summary>The kinds of loose candy; a tray takes one kind.</summary>
public enum CandyType
{
    Candy1 = 0,
    Candy2 = 1,
    Candy3 = 2,
    Candy4 = 3,
    Candy5 = 4,
    Candy6 = 5,
    Candy7 = 6,
    Candy8 = 7,
}
