namespace Quorrel.Cooking.Pizza;

public sealed class IngredientCostConfig
{
    /// <summary>What the ingredient adds to an order's price.</summary>
    public int priceInOrder;

    /// <summary>What one application of it costs the player.</summary>
    public int costPerApply;
}
