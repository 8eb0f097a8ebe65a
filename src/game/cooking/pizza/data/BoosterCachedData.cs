namespace Quorrel.Cooking.Pizza;

/// <summary>The boosters' state, saved under "pizza_mode_booster_data_v4". Boosters are keyed by their names.</summary>
public sealed class BoosterCachedData
{
    /// <summary>
    /// Each booster's end mark: the end in seconds since 1970 UTC for fast baking, the uses left for auto-topping, the
    /// completed count at which extra tips end, and 0 for the others.
    /// </summary>
    public Dictionary<string, long> dicExpireBooster = [];

    /// <summary>The configuration each booster was last taken with.</summary>
    public Dictionary<string, BoosterConfig> dicActivedBooster = [];

    /// <summary>Gives every booster kind that the record lacks an end mark of 0.</summary>
    public void CheckInit()
    {
        foreach (var booster in Enum.GetValues<EPizzaBooster>())
            dicExpireBooster.TryAdd(booster.ToString(), 0);
    }

    /// <summary>
    /// Starts or extends a counted booster: fast baking runs <paramref name="time"/> minutes from
    /// <paramref name="nowSeconds"/>, auto-topping gains <paramref name="time"/> uses, extra tips last
    /// <paramref name="time"/> pizzas from <paramref name="completed"/>.
    /// </summary>
    public void ActiveTimerBooster(EPizzaBooster booster, int time, long nowSeconds, int completed)
    {
        var key = booster.ToString();
        switch (booster)
        {
            case EPizzaBooster.FastBake:
                dicExpireBooster[key] = nowSeconds + time * 60L;
                break;
            case EPizzaBooster.AutoToping:
                // A mark driven below zero would eat part of this purchase.
                dicExpireBooster[key] = Math.Max(0, dicExpireBooster.GetValueOrDefault(key)) + time;
                break;
            case EPizzaBooster.ExtraTips:
                dicExpireBooster[key] = completed + time;
                break;
        }
    }

    /// <summary>Spends one use of auto-topping; the count never goes below zero.</summary>
    public void UseAutoTopping()
    {
        var key = nameof(EPizzaBooster.AutoToping);
        dicExpireBooster[key] = Math.Max(0, dicExpireBooster.GetValueOrDefault(key) - 1);
    }

    public long GetTimerBooster(EPizzaBooster booster) => dicExpireBooster.GetValueOrDefault(booster.ToString());

    public bool IsBoosterActive(EPizzaBooster booster, long nowSeconds, int completed)
    {
        if (!dicExpireBooster.TryGetValue(booster.ToString(), out var mark))
            return false;
        return booster switch
        {
            EPizzaBooster.FastBake => nowSeconds < mark,
            EPizzaBooster.AutoToping => mark > 0,
            EPizzaBooster.ExtraTips => completed < mark,
            _ => true,
        };
    }

    /// <summary>The configuration the booster was last taken with, or none.</summary>
    public BoosterConfig? GetBoosterConfig(EPizzaBooster booster) => dicActivedBooster.GetValueOrDefault(booster.ToString());

    public void SetBoosterActiveValue(EPizzaBooster booster, BoosterConfig boosterConfig) =>
        dicActivedBooster[booster.ToString()] = boosterConfig;
}
