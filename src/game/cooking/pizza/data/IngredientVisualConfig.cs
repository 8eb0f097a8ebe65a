namespace Quorrel.Cooking.Pizza;

/// <summary>How an ingredient looks on the pizza: one picture per bake state, or the pieces a topping is laid as.</summary>
public sealed class IngredientVisualConfig
{
    public EPizzaIngredient resourceType;
    public bool isToping;
    public List<Sprite> onPizzaVisuals = [];
}
