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
    };
}
