/*
 * Plays both ad networks and the ads they hand out, so that a test decides whether there is fill
 * and how a shown ad goes on. The mediation side answers through Listener, the direct side through
 * the callbacks passed to each load, and both answer before the load call returns. Showing an ad
 * just records its placement or its report callback, which the test can then inspect or call.
 */
namespace Quorrel.Game.Tests;

/// <summary>Both ad networks, doing only what the test tells them to.</summary>
internal sealed class ScriptedAds : IMediationNetwork, IDirectAdNetwork, IRewardedAd, INativeAd
{
    public IRewardedVideoListener? Listener { get; set; }
    public bool HasFill { get; set; } = true;
    public bool HasDirectFill { get; set; } = true;
    public List<float> LoadTimes { get; } = [];
    public int NativeLoads { get; private set; }
    public string? Showing { get; private set; }
    public Action<RewardedAdEvent, string?>? DirectShowing { get; private set; }

    public string Response => "scripted";
    /// <summary>
    /// A held report callback means an ad is on screen, so this is false from the direct Show until
    /// Dispose clears it.
    /// </summary>
    public bool CanShow => DirectShowing is null;
    public string Headline => "Fresh yuzu";
    public Sprite? Icon => Art.Get("icons/hint");

    public void Initialize(string sdkKey, string userId, Action done) => done();

    public void Initialize(Action done) => done();

    public bool IsReady(string unitId) => HasFill;

    public void Load(string unitId)
    {
        // Noted before the fill is looked at, so failed loads are listed too and the gaps between
        // retries can be measured.
        LoadTimes.Add(GameTime.Now);
        // Listener must be set before the first load, as a null one would throw here.
        if (HasFill)
            Listener!.Loaded();
        else
            Listener!.LoadFailed();
    }

    public void Show(string unitId, string placement) => Showing = placement;

    public void LoadNative(string unitId, Action<INativeAd> loaded, Action failed, Action impression)
    {
        // Counts failed loads as well. The impression callback is never called.
        NativeLoads++;
        if (HasDirectFill)
            loaded(this);
        else
            failed();
    }

    public void LoadRewarded(string unitId, Action<IRewardedAd> loaded, Action<string> failed)
    {
        if (HasDirectFill)
            loaded(this);
        else
            failed("No fill");
    }

    public void Show(Action<RewardedAdEvent, string?> report) => DirectShowing = report;

    public bool RegisterIcon(Node node) => false;

    public bool RegisterHeadline(Node node) => true;

    public void Dispose() => DirectShowing = null;
}
