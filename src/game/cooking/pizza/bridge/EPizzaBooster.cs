namespace Quorrel.Cooking.Pizza;

/// <summary>The booster kinds. Their names are stored in saves and form text keys.</summary>
public enum EPizzaBooster
{
    MoreDough = 0,
    FastBake = 1,
    AutoToping = 2,
    ExtraTips = 3,
    MoreCustomer = 4,
}
