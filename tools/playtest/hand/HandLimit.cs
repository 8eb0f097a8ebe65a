namespace Quorrel.Playtest;

/// <summary>What a person's hand cannot do, which the <see cref="Hand"/> holds to unless the sweep waives it for a level.</summary>
[Flags]
public enum HandLimit
{
    None = 0,

    /// <summary>It moves no faster than <see cref="Hand.FastestSpeed"/>.</summary>
    Speed = 1,

    /// <summary>It presses a thing only where the thing can be seen.</summary>
    Sight = 2,

    /// <summary>It acts no sooner than <see cref="Hand.Reaction"/> after what it waited for, and taps at most eight times a second.</summary>
    Pace = 4,

    All = Speed | Sight | Pace,
}
