namespace Quorrel.Cooking.Pizza;

/// <summary>One booster's tuning, as the host offers it.</summary>
public sealed class BoosterConfig
{
    /// <summary>What taking the booster costs; charged by the host, never read by the kitchen.</summary>
    public int activeCost;

    /// <summary>Minutes of fast baking, uses of auto-topping, or pizzas of extra tips.</summary>
    public int activeCount;

    /// <summary>Doughs or customers added, the bake time in seconds, or percentage points added to the tip.</summary>
    public int effectValue;
}
