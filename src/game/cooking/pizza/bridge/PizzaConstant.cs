namespace Quorrel.Cooking.Pizza;

/// <summary>Tuning values, read once when the kitchen starts.</summary>
public sealed class PizzaConstant
{
    /// <summary>Minutes for one dough slot to refill.</summary>
    public float pizzaRefillTime = 2;

    /// <summary>Seconds a customer waits for the pizza.</summary>
    public float customerWaitTime = 180;

    /// <summary>Seconds a pizza takes to cross the oven without boosters.</summary>
    public float bakerBaseTime = 15;
}
