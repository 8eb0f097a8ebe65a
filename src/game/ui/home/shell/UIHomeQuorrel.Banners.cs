namespace Quorrel.Home;

// The banners that greet the player, one after another: each unlocked event's, and then the pet room's.
public sealed partial class UIHomeQuorrel
{
    public const string KeyDontShowPopupPet = "DontShowPopupPet";
    private const string KeyIsShowBanner = "IsShowBanner";

    private int _currentIndexCheckShowEventBanner;

    private static QuorrelEventDataManager EventStore => QuorrelEventDataManager.Instance;

    public void OpenEventBannerFromDeepLink(QuorrelEventSO eventSO)
    {
        Events.MarkUsedDeepLink();
        ShowPopupEventBanner(eventSO, null).RunWithLogException();
    }

    /// <summary>Shows the next banner that is due. Closing it comes back here; its play button ends the chain.</summary>
    public async void CheckShowBanners()
    {
        while (_currentIndexCheckShowEventBanner < Events.CurrentActiveEvents.Count)
        {
            var eventSO = Events.CurrentActiveEvents[_currentIndexCheckShowEventBanner++];
            if (!IsBannerDue(eventSO))
                continue;
            await ShowPopupEventBanner(eventSO, CheckShowBanners);
            EventStore.SetEventDataInt(eventSO.Id, KeyIsShowBanner, 1);
            EventStore.SaveData();
            return;
        }
        await CheckShowBannerPetRoom();
    }

    /// <summary>Completes once the banner is on screen.</summary>
    public async Task ShowPopupEventBanner(QuorrelEventSO eventSO, Action? onClosed)
    {
        await ShowBanner(eventSO.assetPopupEventBanner, onClosed, () => OpenEventTab(eventSO).RunWithLogException());
        GameStaticState.dictIsShowPopupBannerEvent[eventSO] = true;
    }

    /// <summary>An unlocked event's banner shows once whatever happens, and then once a run until the player objects.</summary>
    private static bool IsBannerDue(QuorrelEventSO eventSO) =>
        Store.CountWinnedLevel() >= eventSO.LevelRequiredToUnlock
        && (EventStore.GetEventDataInt(eventSO.Id, KeyIsShowBanner) != 1
            || (!GameStaticState.dictIsShowPopupBannerEvent.ContainsKey(eventSO)
                && EventStore.GetEventDataInt(eventSO.Id, UIPopupEventBannerBase.KeyDontShowAgain) != 1));

    private async Task ShowBanner(string key, Action? onClose, Action onClickPlay) =>
        (await LoadTemplate(key)).Copy(_skinReferences.popupContainer).Get<IPopupBanner>().Show(onClose, onClickPlay);

    private void StartBanners()
    {
        if (Events.TargetEventToShowFromDeepLink is { } linked)
            OpenEventBannerFromDeepLink(linked);
        else
            CheckShowBanners();
    }
}
