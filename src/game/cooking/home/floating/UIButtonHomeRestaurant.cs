namespace Quorrel.Cooking;

/// <summary>The home's button to the restaurant, with a dot when it has not been played for more than a day.</summary>
public sealed class UIButtonHomeRestaurant : UIHomeFloatingButton
{
    private Routine? _corWaitData;

    private static RestaurantModeManager? Manager => RestaurantModeManager.instance;

    protected override string GetPrefKeyInitPos() => "BtnRestaurantInitPos";

    /// <summary>The configuration counts won dishes, so the last of them is the dish of that number.</summary>
    protected override string GetToastRequiredPassLv() =>
        CookingGameConstants.GetFormattedLocalize("ToastPassLvXToUnlockRestaurant", Manager?.Config.lvPassRq ?? 1);

    protected override bool IsVisible() => Manager?.IsRestaurantVisible ?? false;

    protected override bool IsUnlocked() => Manager?.IsRestaurantAvailable ?? false;

    protected override void SetUpNoti()
    {
        if (RestaurantModeDataManager.instance is not { } store)
            return;
        _corWaitData?.Stop();
        if (store.IsDataLoaded)
            UpdateNoti();
        else
            _corWaitData = this.WaitToDoUntil(UpdateNoti, () => store.IsDataLoaded);
    }

    private void UpdateNoti()
    {
        if (Manager is { IsRestaurantAvailable: true } && RestaurantModeDataManager.instance is { } store)
            _noti?.Active = (WallClock.UtcNow - store.GetLastTimePlay()).TotalDays > 1;
    }
}
