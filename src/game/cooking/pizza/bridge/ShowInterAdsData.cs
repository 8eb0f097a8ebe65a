namespace Quorrel.Cooking.Pizza;

public sealed class ShowInterAdsData
{
    /// <summary>Pizzas completed, counting the one just finished.</summary>
    public int orderId;
}
