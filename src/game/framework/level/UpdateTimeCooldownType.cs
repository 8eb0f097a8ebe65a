namespace Quorrel.Game;

/// <summary>What a new time limit does to the running countdown.</summary>
public enum UpdateTimeCooldownType
{
    /// <summary>Leaves it, unless it exceeds the new limit.</summary>
    Keep = 0,

    /// <summary>Refills it.</summary>
    ToMax = 1,

    /// <summary>Adds what the limit grew by.</summary>
    Increase = 2,
}
