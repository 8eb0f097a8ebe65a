namespace Quorrel.Playtest;

/// <summary>
/// Solutions that still need more than a person's hand, each with the limit that it breaks and why. The sweep waives
/// that limit alone for them; each is to be rewritten to act on what the screen shows, and taken off.
/// </summary>
public static class HandWaivers
{
    private static readonly Dictionary<int, (HandLimit Waived, string Why)> Levels = new()
    {
    };

    /// <summary>The limits that the hand holds to for a level.</summary>
    public static HandLimit LimitsFor(LevelEntry level)
    {
        var waived = Levels.TryGetValue(level.Number, out var waiver) ? waiver.Waived : HandLimit.None;
        return HandLimit.All & ~waived;
    }
}
