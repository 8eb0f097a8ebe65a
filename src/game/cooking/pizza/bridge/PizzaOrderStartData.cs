namespace Quorrel.Cooking.Pizza;

/// <summary>Sent when the kitchen opens for an order.</summary>
public sealed class PizzaOrderStartData
{
    /// <summary>Pizzas completed since the kitchen opened.</summary>
    public int orderId;

    /// <summary>The index of the last line of the customer's talk shown before the order was taken.</summary>
    public int convensationId;

    public int basePrice;
    public bool autoToping;
    public bool fastBaker;
    public bool extraTips;
}
