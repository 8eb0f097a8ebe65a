namespace Quorrel.Cooking.Pizza;

/// <summary>What scoring a pizza reads besides the pizza: the tables, and how long the customer has waited.</summary>
/// <param name="CookingTimer">Whole seconds since the kitchen opened for the order.</param>
public readonly record struct PizzaScoring(DataIngredient Ingredients, float CookingTimer, float CustomerWaitTime)
{
    public bool IsOvertime => CookingTimer >= CustomerWaitTime;

    /// <summary>The part of the patience span left; below 0 once the wait is over.</summary>
    public float PatienceLeft => (CustomerWaitTime - CookingTimer) / CustomerWaitTime;
}
