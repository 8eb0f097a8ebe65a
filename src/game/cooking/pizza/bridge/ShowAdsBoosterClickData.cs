namespace Quorrel.Cooking.Pizza;

public sealed class ShowAdsBoosterClickData
{
    public EPizzaBooster boosterType;

    /// <summary>Pizzas completed so far, before the current one.</summary>
    public int orderId;

    /// <summary>Whole seconds on the current order's cooking timer.</summary>
    public int timeCooking;
}
