namespace Quorrel.Playtest;

/// <summary>
/// Levels whose screens still break layout rules, with those rules, which the sweep leaves unchecked for them until they
/// are mended and taken off the list. ./playtest layout N shows what is wrong.
/// </summary>
public static class LayoutMendsAwaited
{
    public static readonly IReadOnlyDictionary<int, LayoutRule[]> Levels = new Dictionary<int, LayoutRule[]>
    {
    };
}
