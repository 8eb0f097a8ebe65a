namespace Quorrel.Game;

/// <summary>The player's tracking counters, stored as JSON in the preference "properties".</summary>
public sealed class UserPeoperties
{
    /// <summary>When a new day was last counted.</summary>
    public DateTime dateFO { get; set; } = WallClock.Now;

    public int dayOpen { get; set; } = 1;
    public int level { get; set; }
    public int rvTotal { get; set; }
    public int interTotal { get; set; }

    /// <summary>Seconds played.</summary>
    public int timePlay { get; set; }

    public int levelCount { get; set; }
    public int age { get; set; }
    public int gender { get; set; }
    public int rvNoSkipTotal { get; set; }

    /// <summary>Ad revenue in US dollars.</summary>
    public double revenue { get; set; }
}
