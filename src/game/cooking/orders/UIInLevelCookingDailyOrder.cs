namespace Quorrel.Cooking;

/// <summary>
/// The screen over a dish played as a daily order. The dish has hearts of its own in a bar at the top, and running out
/// of them loses it; a save-me gives hearts back beside the waiting customer. Boosters are reported as the order's.
/// </summary>
public sealed class UIInLevelCookingDailyOrder : UIInLevelCookingBase<UIInLevelCookingDailyOrder>
{
    public float delayShowHeartLevel = 0.5f;
    public required UIHeartLevelInGame _heartLevel;
    public required UISaveMeCookingRecoverHeart _popUpSaveMe;

    /// <summary>How far the heart bar stands below the clock of a dish that has one.</summary>
    public float heartLevelOffsetBelowClock = 130;

    protected override UISaveMeCookingBase SaveMePopup => _popUpSaveMe;

    protected override bool IsShowCurrencyBarOnConfirmQuit => false;

    protected override bool IsHeartNeeded(EconomySystemManager economy) => economy.HeartConfig.IsDailyOrderNeedHeart();

    /// <summary>Each half heart is two heart levels.</summary>
    protected override void OnSaveMeGranted() => _levelBase?.ChangeHearts(_levelPlayControl?.IngameConfig.saveMeAdsNumHeart ?? 0);

    protected override void TrackBooster(IngameBooster booster, int? step = null)
    {
        if (_levelPlayControl?.LevelPlaying is { } dish && _levelBase is { } level)
            TrackingManagerCooking.instance?.SpendBoosterDailyOrder(dish.NameId, step ?? level.CurrentStep, $"{booster}", $"{BoosterPlacement.InGame}");
    }

    protected override void OnLevelReady(ILevelBaseCooking level)
    {
        if (level.IsUseLimitTime)
            _heartLevel._animConfig = _heartLevel._animConfig with { anchoredPosYOnShow = _heartLevel._animConfig.anchoredPosYOnShow - heartLevelOffsetBelowClock };
        _heartLevel.SetUp(level);
        level.onHeartLevelChanged.Add(OnHeartLevelChanged);
        if (LevelPlayControlFoodOrder.instance?.CurrentOrder is { } order && _popUpSaveMe._characterAvatarContainer is { } container)
            UICharacterAvatar.Add(container, order.character, Place.Fill(), scale: 0.36f);
    }

    protected override void OnStartPlay()
    {
        base.OnStartPlay();
        RevealWhenDue(_heartLevel.Show, delayShowHeartLevel);
    }

    protected override void HideAllButtons()
    {
        base.HideAllButtons();
        _heartLevel.Hide();
    }

    protected override void OnDestroyed()
    {
        _levelBase?.onHeartLevelChanged.Remove(OnHeartLevelChanged);
        base.OnDestroyed();
    }

    /// <summary>Every heart lost is reported; with none left the dish is lost, with a second chance offered.</summary>
    private void OnHeartLevelChanged(int oldValue, int newValue)
    {
        if (_levelBase is not { } level)
            return;
        if (newValue < oldValue && _levelPlayControl?.LevelPlaying is { } dish)
            TrackingManagerCooking.instance?.DailyOrderLoseHeart(dish.NameId, level.CurrentStep);
        if (newValue < 1)
            level.LoseGame(isAllowSaveMe: true);
    }
}
