namespace Quorrel.Cooking.Pizza;

/// <summary>Today's customers. The kitchen changes its copy as it serves, so the host hands out a fresh one each time.</summary>
public sealed class DailyCustomerInfo
{
    public int servedCustomer;
    public int totalCustomer;
}
