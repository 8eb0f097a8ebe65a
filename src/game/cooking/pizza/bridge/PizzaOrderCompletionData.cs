namespace Quorrel.Cooking.Pizza;

/// <summary>Sent after a delivered order's feedback closes.</summary>
public sealed class PizzaOrderCompletionData
{
    /// <summary>Pizzas completed before this one, all time.</summary>
    public int orderId;

    public int basePrice;

    /// <summary>Whole seconds on the cooking timer at delivery.</summary>
    public int timeCooking;

    public int accuracy;
    public bool autoToping;
    public bool fastBaker;
    public bool extraTips;
    public int tip;

    /// <summary>The working coins now minus those when the order was drawn.</summary>
    public int totalProfit;
}
