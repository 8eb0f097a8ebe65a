namespace Quorrel.Playtest;

/// <summary>
/// Levels whose screens still break layout rules, with those rules, which the sweep leaves unchecked for them until they
/// are mended and taken off the list. ./playtest layout N shows what is wrong.
/// </summary>
public static class LayoutMendsAwaited
{
    public static readonly IReadOnlyDictionary<int, LayoutRule[]> Levels = new Dictionary<int, LayoutRule[]>
    {
        [1310] = [LayoutRule.SlowArt], // Valentine tray
        [1330] = [LayoutRule.SlowArt], // Back alley
        [1331] = [LayoutRule.TooSmall], // Old television
        [1334] = [LayoutRule.SlowArt], // Muddy paws
        [1351] = [LayoutRule.CutByEdge, LayoutRule.TooSmall], // Up, up, kitty
        [1502] = [LayoutRule.SlowArt], // Shoe cupboard
        [1503] = [LayoutRule.SlowArt], // Stubborn screw
        [1505] = [LayoutRule.SlowArt], // Seventy slices
        [1512] = [LayoutRule.SlowArt], // Birds on the wires
        [1513] = [LayoutRule.SlowArt], // Plug it in
        [1514] = [LayoutRule.TooSmall, LayoutRule.SlowArt], // Birthday cake
        [1540] = [LayoutRule.SlowArt], // Paper roll
        [1541] = [LayoutRule.SlowArt], // Cat cabins
        [1542] = [LayoutRule.SlowArt], // Hairy T-shirt
        [1543] = [LayoutRule.TooSmall], // Pantry shelves
        [1544] = [LayoutRule.SlowArt], // Butterfly picture
        [1545] = [LayoutRule.TooSmall], // Shaken skeleton
        [1747] = [LayoutRule.SlowArt], // Fruit slices
        [1748] = [LayoutRule.SlowArt], // Kiwi and melon
        [1749] = [LayoutRule.SlowArt], // Pizza night
        [1750] = [LayoutRule.SlowArt], // Tea time
        [1751] = [LayoutRule.SlowArt], // Cheese board
        [1755] = [LayoutRule.SlowArt], // Bull's-eye
        [1756] = [LayoutRule.SlowArt], // Darts duel
        [1757] = [LayoutRule.SlowArt], // Archery lawn
        [1758] = [LayoutRule.SlowArt], // Lollipop stall
        [1760] = [LayoutRule.SlowArt], // Beach balloon
        [1766] = [LayoutRule.SlowArt], // Tilt box
        [1767] = [LayoutRule.SlowArt], // Tilt box: two balls
        [1768] = [LayoutRule.SlowArt], // Tilt box: three balls
        [1780] = [LayoutRule.SlowArt], // Fish tank plumbing
        [1782] = [LayoutRule.SlowArt], // Winter suitcase
        [1783] = [LayoutRule.SlowArt], // Spooky suitcase
        [1784] = [LayoutRule.SlowArt], // Picnic bites
        [1785] = [LayoutRule.SlowArt], // Dinner for one
    };
}
