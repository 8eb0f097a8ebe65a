namespace Quorrel.Cooking;

/// <summary>
/// A floating home button to the event banners, open once the daily orders are. Its lock and floating keep how they
/// were made, and it never carries a dot. Nothing in the game puts it on the home yet.
/// </summary>
public sealed class UIButtonHomeEventDetails : UIHomeFloatingButton
{
    private UIPopupCookEventBannerControl? _cookEventDetailsControl;

    public UIPopupCookEventBannerControl? EventDetailsControl => _cookEventDetailsControl;

    public void SetupEventControl(UIPopupCookEventBannerControl eventDetailsControl) => _cookEventDetailsControl = eventDetailsControl;

    protected override string GetPrefKeyInitPos() => "BtnChapEvtPopup";

    protected override string GetToastRequiredPassLv() => "";

    protected override bool IsVisible() => true;

    protected override bool IsUnlocked() => FoodOrderSystemManager.instance?.IsDailyOrderAvailable == true;

    protected override void SetUpLock() => IsUnlocked();

    // The badge waits for the orders' file, and then stays hidden.
    protected override void SetUpNoti() =>
        this.WaitToDoUntil(() => _noti?.Active = false, () => FoodOrderDataManager.IsExistInstance && FoodOrderDataManager.Instance.IsDataLoaded);
}
