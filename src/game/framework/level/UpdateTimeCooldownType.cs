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

public static class TimeCooldowns
{
    /// <summary>The seconds that remain once the limit has changed.</summary>
    public static float Apply(this UpdateTimeCooldownType type, float remaining, float oldLimit, float newLimit) =>
        Math.Min(newLimit, type switch
        {
            UpdateTimeCooldownType.ToMax => newLimit,
            UpdateTimeCooldownType.Increase => remaining + Math.Max(newLimit - oldLimit, 0),
            _ => remaining,
        });
}
