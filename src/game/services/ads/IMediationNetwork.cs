namespace Quorrel.Game;

/// <summary>An ad-mediation network that serves rewarded videos. It calls back on the main thread.</summary>
public interface IMediationNetwork
{
    /// <summary>Who hears what becomes of loads and showings.</summary>
    IRewardedVideoListener? Listener { set; }

    void Initialize(string sdkKey, string userId, Action done);

    bool IsReady(string unitId);

    void Load(string unitId);

    void Show(string unitId, string placement);
}

public interface IRewardedVideoListener
{
    void Loaded();

    void LoadFailed();

    void Displayed();

    void DisplayFailed();

    void RewardReceived();

    void RevenuePaid(AdRevenue paid);

    void Hidden();
}

/// <param name="Revenue">In US dollars.</param>
public sealed record AdRevenue(string NetworkName, string AdUnitIdentifier, double Revenue, string Placement, string AdFormat);
