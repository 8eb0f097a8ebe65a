namespace Quorrel.Home;

// The banners that greet the player, one after another: each unlocked event's, and then the pet room's.
public sealed partial class UIHomeQuorrel
{
    public const string KeyDontShowPopupPet = "DontShowPopupPet";

    public void OpenEventBannerFromDeepLink(QuorrelEventSO eventSO) => Events.MarkUsedDeepLink();

    private void StartBanners()
    {
        if (Events.TargetEventToShowFromDeepLink is { } linked)
            OpenEventBannerFromDeepLink(linked);
    }
}
