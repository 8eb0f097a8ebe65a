namespace Quorrel.Game;

/// <summary>What stands in for a rewarded video on a desktop: a short pause.</summary>
public static class RewardCard
{
    public static async void Show(Action closed)
    {
        await PimEvent.Host.RealDelay(1.5f);
        closed();
    }
}
