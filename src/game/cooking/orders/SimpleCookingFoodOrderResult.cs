namespace Quorrel.Cooking;

/// <summary>How one order of the day went, at the same place in the day's list as its order.</summary>
public sealed class SimpleCookingFoodOrderResult
{
    public DateTime timeRecord;
    public Status status;
    public float timeUsed;

    public enum Status
    {
        NotDone = 0,
        Success = 1,
        Failed = 2,
        TakedReward = 3,
    }

    public static SimpleCookingFoodOrderResult ResultNotDone() => new() { timeRecord = WallClock.Now, status = Status.NotDone };
}
