namespace Quorrel.Cooking;

/// <summary>
/// The home's button to the day's orders: shown once two dishes are won, open once the orders are, with a dot that
/// counts the orders whose reward is still to be taken.
/// </summary>
public sealed class UIButtonHomeDailyOrder : UIHomeFloatingButton
{
    public Label? _txtCountNewOrder;

    private Routine? _corWaitData;

    private static FoodOrderSystemManager? Orders => FoodOrderSystemManager.instance;

    protected override string GetPrefKeyInitPos() => "BtnDailyOrderInitPos";

    protected override string GetToastRequiredPassLv() =>
        CookingGameConstants.GetFormattedLocalize("ToastPassLvXToUnlockDailyOrder", (Orders?.DailyOrderConfig.rqPassLv ?? 0) + 1);

    protected override bool IsVisible() => LevelPlayControlCooking.Instance.GetMaxMainLevelIndexWinned() > 0;

    protected override bool IsUnlocked() => Orders?.IsDailyOrderAvailable ?? false;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The dot counts the rewards to collect, in place of its mark.
        if (_txtCountNewOrder is null && _noti is { } dot)
        {
            dot.Find<UiImage>()?.Sprite = Frames.Named("badge");
            _txtCountNewOrder = dot.Rect.AddLabel("", Place.Fill(8), TextStyles.Number with { Size = 36, Outline = 0 });
        }
        if (FoodOrderDataManager.IsExistInstance)
            FoodOrderDataManager.Instance.onUpdateOrderResult.Add(OnUpdateOrderResult);
    }

    protected override void OnDestroyed()
    {
        if (FoodOrderDataManager.IsExistInstance)
            FoodOrderDataManager.Instance.onUpdateOrderResult.Remove(OnUpdateOrderResult);
    }

    protected override void SetUpNoti()
    {
        if (!FoodOrderDataManager.IsExistInstance)
            return;
        _corWaitData?.Stop();
        if (FoodOrderDataManager.Instance.IsDataLoaded)
            UpdateNoti();
        else
            _corWaitData = this.WaitToDoUntil(UpdateNoti, () => FoodOrderDataManager.Instance.IsDataLoaded);
    }

    private void OnUpdateOrderResult(SimpleCookingFoodOrder order, SimpleCookingFoodOrderResult result) => UpdateNoti();

    /// <summary>Counts today's orders whose reward is not taken; the list is made now if the day has none yet.</summary>
    private void UpdateNoti()
    {
        if (Orders is not { IsDailyOrderAvailable: true } orders)
            return;
        orders.GetListOrdersToday();
        var count = FoodOrderDataManager.Instance.CountOrderNotTakedRewards();
        _noti?.Active = count > 0;
        _txtCountNewOrder?.Text = $"{count}";
    }
}
