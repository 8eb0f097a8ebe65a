namespace Quorrel.Game;

/// <summary>An ad network that serves native ads and rewarded videos. It calls back on the main thread.</summary>
public interface IDirectAdNetwork
{
    void Initialize(Action done);

    void LoadNative(string unitId, Action<INativeAd> loaded, Action failed, Action impression);

    /// <param name="failed">Takes the error's text.</param>
    void LoadRewarded(string unitId, Action<IRewardedAd> loaded, Action<string> failed);
}

public interface INativeAd
{
    string Headline { get; }

    Sprite? Icon { get; }

    /// <summary>Tells the network which object shows the icon; false when it refuses.</summary>
    bool RegisterIcon(Node node);

    /// <summary>Tells the network which object shows the headline; false when it refuses.</summary>
    bool RegisterHeadline(Node node);
}

public interface IRewardedAd : IDisposable
{
    string Response { get; }

    bool CanShow { get; }

    /// <param name="report">Hears each thing that happens to the showing, with the error's text if it fails to open.</param>
    void Show(Action<RewardedAdEvent, string?> report);
}

public enum RewardedAdEvent
{
    Opened,
    FailedToOpen,
    Impression,
    Clicked,
    Paid,
    Earned,
    Closed,
}
