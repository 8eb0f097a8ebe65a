namespace Quorrel.Cooking.Pizza;

public sealed class PizzaCostConfig
{
    /// <summary>The price of a plain pizza.</summary>
    public int baseDoughPrice = 50;

    /// <summary>What one dough costs the player.</summary>
    public int baseDoughCost = 50;

    public Dictionary<EPizzaIngredient, IngredientCostConfig> dicCostConfigs = [];


    /// <summary>A plain pizza's price and the ingredients' shares; half of them on a half-half pizza.</summary>
    public int GetOrderPrice(PizzaOrder order)
    {
        var shares = order.dicIngredient.Keys.Sum(ingredient => dicCostConfigs[ingredient].priceInOrder);
        return baseDoughPrice + (order.halfHalf ? shares / 2 : shares);
    }
}
