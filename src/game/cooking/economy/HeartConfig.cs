namespace Quorrel.Cooking;

/// <summary>The heart rules, from the remote key "heart_config"; absent fields keep these defaults.</summary>
public sealed class HeartConfig
{
    public int max = 5;

    /// <summary>Seconds to recover one heart.</summary>
    public int cooldown = 1800;

    public int mainNeed = 1;
    public int dailyNeed = 1;
    public int refillCost = 800;

    /// <summary>The first-time gift is given only while the highest main level passed is at most this.</summary>
    public int firstBonusLv = 5;

    /// <summary>Rules that recovery cannot work with: no hearts at all, or a heart that takes no time.</summary>
    public bool IsUsable => max >= 1 && cooldown >= 1;

    public bool IsMainNeedHeart() => mainNeed == 1;

    public bool IsDailyOrderNeedHeart() => dailyNeed == 1;
}
