/*
 * Maps booster kinds to their tuning, and starts out empty.
 */
namespace Quorrel.Cooking.Pizza;

public sealed class PizzaBoosterConfig
{
    public Dictionary<EPizzaBooster, BoosterConfig> dicBoosterConfigs = [];
}
