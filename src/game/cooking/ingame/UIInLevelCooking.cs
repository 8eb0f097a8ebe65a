namespace Quorrel.Cooking;

/// <summary>
/// The screen over a campaign's dish: its save-me adds time, its boosters are reported by campaign and level, and after
/// a win it may ask for a rating. The next dish of a run shows its details before it is played.
/// </summary>
public sealed partial class UIInLevelCooking : UIInLevelCookingBase<UIInLevelCooking>
{
    public float _delayShowPopupDetails = 0.65f;
    public required UISaveMeCooking _popUpSaveMe;
    public required UIRateGameCooking _popUpRate;

    /// <summary>Makes the panel that shows the next dish before it is played; it is destroyed when it closes.</summary>
    public Func<UILevelDetailsCooking>? _createPopupDetails;

    private UILevelDetailsCooking? _popupLevelDetail;

    public UILevelDetailsCooking? LevelDetails => _popupLevelDetail;

    protected override UISaveMeCookingBase SaveMePopup => _popUpSaveMe;

    /// <summary>Called by the host before it moves on to the next dish, whose screen then shows the dish before play.</summary>
    public static void NotifyShowLevelDetailsBeforePlay() => World.Get<DetailsNotice>().IsNeeded = true;

    protected override bool IsHeartNeeded(EconomySystemManager economy) => economy.HeartConfig.IsMainNeedHeart();

    protected override void OnSaveMeGranted() => _levelBase?.AddTimeBySaveMe();

    protected override void TrackBooster(IngameBooster booster, int? step = null)
    {
        if (_levelPlayControl is { } control && _levelBase is { } level)
            TrackingManagerCooking.instance?.SpendBooster(control.EventPlaying?.Id ?? "", control.LevelIndexPlaying, step ?? level.CurrentStep, $"{booster}", $"{BoosterPlacement.InGame}");
    }

    protected override void OnLevelReady(ILevelBaseCooking level) => ReadRateConfig();

    protected override void OnWinLevel() => ShowEndScreen(_popupWin, TryShowPopupRate);

    protected override IEnumerator AfterSetUp(float startTime)
    {
        var notice = World.Get<DetailsNotice>();
        if (!notice.IsNeeded)
            yield break;
        notice.IsNeeded = false;
        if (_createPopupDetails is null || _levelPlayControl?.EventPlaying is not { } campaign)
            yield break;
        var details = _popupLevelDetail = _createPopupDetails();
        var load = details.SetData(this, campaign, _levelPlayControl.LevelIndexPlaying);
        while (!load.IsCompleted)
            yield return null;
        while (GameTime.Now < startTime + _delayShowPopupDetails)
            yield return null;
        Hold(details);
        TimeControlCooking.StopTime(details);
        details.onClickPlayLevel.Add((_, _) => OnCloseDetails());
        details.Show(_ => OnCloseDetails());
    }

    /// <summary>A tap on play and a close lead here alike; the second finds nothing left to undo.</summary>
    private void OnCloseDetails()
    {
        if (_popupLevelDetail is not { } details)
            return;
        _popupLevelDetail = null;
        AdsManagerCooking.instance?.HidenMrec();
        Release(details);
        TimeControlCooking.ResumeTime(details);
        // The panel fades out first; a close has hidden it already.
        if (details.IsShowing)
            details.Hide(() => this.WaitToDoUnscaled(() => details.Node.Destroy(), 0.1f));
        else
            this.WaitToDoUnscaled(() => details.Node.Destroy(), 0.1f);
    }

    /// <summary>Outlives the overlay, which is made anew for the next dish.</summary>
    private sealed class DetailsNotice
    {
        public bool IsNeeded;
    }
}
