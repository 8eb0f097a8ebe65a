namespace Quorrel.Cooking;

/// <summary>
/// The home's button to the gifts of the day. It comes once the cook has won the dish it asks for, and not before the
/// first dish of a first launch; it carries a dot while a gift is left today, until it is first tapped in this run.
/// </summary>
public sealed class UIButtonHomeDailyRewards : UIHomeFloatingButton
{
    public int _levelIndexRequiredPass;

    private static bool _isClickedOnThisSession
    {
        get => World.Get<Session>().IsClicked;
        set => World.Get<Session>().IsClicked = value;
    }

    public bool IsDailyRewardAvailable => LevelPlayControlCooking.Instance.GetMaxMainLevelIndexWinned() >= _levelIndexRequiredPass;

    protected override string GetPrefKeyInitPos() => "BtnDailyRewardInitPos";

    protected override string GetToastRequiredPassLv() => "";

    protected override bool IsVisible()
    {
        var store = CookingSystemDataManager.Instance;
        return IsDailyRewardAvailable && !(store.CountOpenApp == 1 && store.CountLvPlayedInSession == 0);
    }

    protected override bool IsUnlocked() => IsDailyRewardAvailable;

    protected override void SetUpNoti()
    {
        if (IsDailyRewardAvailable)
            _noti?.Active = UICookDailyRewards.IsAnyLeftToday() && !_isClickedOnThisSession;
    }

    protected override void OnClickBtn()
    {
        base.OnClickBtn();
        _isClickedOnThisSession = true;
        _noti?.Active = false;
    }

    /// <summary>Lasts as long as the run: the next one shows the dot again.</summary>
    private sealed class Session
    {
        public bool IsClicked;
    }
}
