namespace Quorrel.Cooking;

/// <summary>The level order of an event: level ids by index, and time limits by level id.</summary>
public sealed class LevelConfig
{
    /// <summary>Comma-separated level ids, in the order the player meets them.</summary>
    public string lvSeq = "";

    /// <summary>Comma-separated pairs of a level id and seconds, joined by ":".</summary>
    public string timeLimit = "";

    /// <summary>Rewarded ads that unlock the event; 0 when ads cannot unlock it.</summary>
    public int adsRqUnlock;

    public int lvRq;
}
