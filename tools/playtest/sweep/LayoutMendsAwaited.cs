namespace Quorrel.Playtest;

/// <summary>
/// Levels whose screens still break layout rules, with those rules, which the sweep leaves unchecked for them until they
/// are mended and taken off the list. ./playtest layout N shows what is wrong.
/// </summary>
public static class LayoutMendsAwaited
{
    public static readonly IReadOnlyDictionary<int, LayoutRule[]> Levels = new Dictionary<int, LayoutRule[]>
    {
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
