namespace Quorrel.Cooking;

/// <summary>The pizza restaurant's tuning, from its remote key. A key the text lacks keeps its value here.</summary>
public sealed class RestaurantPizzaConfig
{
    public int refillCd = 120;
    public int customerWaitMax = 180;
    public int[]? lvEachDay;
    public int refillDoughPrice = 200;
    public int doughPerRw = 2;
    public int autoToppingPrice = 100;
    public int autoToppingNum = 50;
    public int bakerBaseTime = 15;
    public int boostBakerPrice = 200;
    public int boostBakerSpeed = 3;
    public int boostBakerDuration = 60;
    public int incTipPrice = 150;
    public int incTipPercentage = 50;
    public int incTipNumOrder = 5;
    public int initNumCustomer = 10;
    public int moreCustomerPrice = 900;
    public int numMoreCustomerByPay = 10;
    public int numMoreCustomerByAds = 5;

    /// <summary>Today's profit that each daily milestone needs, in order.</summary>
    public int[]? profitRq;

    /// <summary>The gold that each daily milestone pays.</summary>
    public int[]? profitRw;

    /// <summary>The dough that a refill paid in gold gives.</summary>
    public int numDough => 6;

    /// <summary>The configuration in force, or <paramref name="current"/> when the remote text is empty or does not parse.</summary>
    public static RestaurantPizzaConfig Read(RestaurantPizzaConfig current) =>
        RemoteConfigManagerCooking.ReadOr(TypeRemoteConfigCooking.restaurant_pizza_config_v40, current, nameof(RestaurantPizzaConfig));
}
