namespace Quorrel.Game;

/// <summary>Rewarded videos on a desktop: one is always ready, and it is a <see cref="RewardCard"/> that pays once.</summary>
public sealed class OfflineMediation : IMediationNetwork
{
    private bool isLoaded;

    public IRewardedVideoListener? Listener { private get; set; }

    public void Initialize(string sdkKey, string userId, Action done) => done();

    public bool IsReady(string unitId) => isLoaded;

    public void Load(string unitId)
    {
        isLoaded = true;
        Listener?.Loaded();
    }

    public void Show(string unitId, string placement)
    {
        isLoaded = false;
        Listener?.Displayed();
        RewardCard.Show(() =>
        {
            Listener?.RevenuePaid(new AdRevenue("offline", unitId, 0, placement, "REWARDED"));
            Listener?.RewardReceived();
            Listener?.Hidden();
        });
    }
}
