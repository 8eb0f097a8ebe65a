namespace Quorrel.Game;

/// <summary>The direct ad network of a desktop, which has no ads.</summary>
public sealed class EmptyAdNetwork : IDirectAdNetwork
{
    public void Initialize(Action done) => done();

    public void LoadNative(string unitId, Action<INativeAd> loaded, Action failed, Action impression) => failed();

    public void LoadRewarded(string unitId, Action<IRewardedAd> loaded, Action<string> failed) => failed("There is no ad.");
}
