/*
 * Starts listening a few frames after its first one, then passes the launch link through the same
 * handler as later links.
 */
namespace Quorrel.Game;

/// <summary>Answers the link that the game was started with, and any later ones.</summary>
public sealed class DeepLinkProcessor : SceneSingleton<DeepLinkProcessor>
{
    public const string DeepLinkParamShowEvent = "event";

    public string _deeplinkURL { get; private set; } = "[none]";

    public void OnDeepLinkActivated(string url)
    {
        _deeplinkURL = url;
        Log.Info("=================:" + url);
        if (url.Split('?')[0].Split("://") is [_, DeepLinkParamShowEvent, ..])
            QuorrelEventManager.Instance.TriggerOpenEventFromDeepLink();
    }

    protected override void OnFirstFrame() => StartRoutine(Listen());

    private IEnumerator Listen()
    {
        yield return Wait.Frames(3);
        Device.LinkOpened.Add(OnDeepLinkActivated);
        // An empty launch link is skipped, leaving _deeplinkURL at "[none]".
        if (Device.LaunchLink.Length > 0)
            OnDeepLinkActivated(Device.LaunchLink);
    }
}
