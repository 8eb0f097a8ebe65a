namespace Quorrel.Home;

// Clearing the player's progress takes a long hold, and then a confirmation.
public sealed partial class UIHomeSettingQuorrel
{
    private const float ConfirmSeconds = 0.3f;

    public required UiImage fillImage;
    public required Node popUpConfirmClearData;
    public required Node clearDataPanel;

    /// <summary>Seconds that the button must be held.</summary>
    public float duration = 4;

    private bool isClick;
    private float progress;

    public void MouseDownClearData() => isClick = true;

    public void MouseUpClearData() => (isClick, progress, fillImage.Fill) = (false, 0, 0);

    public void ClosePopUpConfirmClearData() =>
        ScaleConfirmation(0, Ease.InBack).OnComplete(() => popUpConfirmClearData.Active = false);

    /// <summary>Wipes the levels, the events and the pet, and starts the first level. Packs and preferences stay.</summary>
    public void ClearData()
    {
        if (TransitionManager.IsRunning)
            return;
        var legacy = SaveManager.saveData;
        legacy.campaignLevel = 0;
        legacy.ClearPassedLevels();
        legacy.ClearUnlockedLevels();
        legacy.AddUnlockedLevel(1);
        Prefs.SetString("showUnlockPage", "false");
        UINormalLevelTab.currentPage = 0;
        SaveManager.Save();

        QuorrelDataManager.Instance.ResetNewData();
        QuorrelEventManager.Instance.ResetData();
        PetSysManager.Instance.DataManager.ResetNewData();

        // Stars that have yet to fly would be taken off a total that is now 0.
        GameStaticState.dataHomeAnimOnStartShow.mapLevelIndexToNumAddedStars.Clear();
        GameStaticState.dataHomeAnimOnStartShow.mapEventLevelIndexToNumAddedStars.Clear();
        UIListLevelNormalQuorrelScrollSnap.ForgetPage();
        LevelManager.Instance.SetUpLevelsStateOnInitGame();
        LevelManager.Instance.SetLevel(0);
    }

    protected override void OnFrame()
    {
        if (!isClick)
            return;
        progress = Math.Min(1, progress + GameTime.RealDelta / duration);
        fillImage.Fill = progress;
        if (progress < 1)
            return;
        isClick = false;
        ShowPopUpConfirmClearData();
    }

    private void ShowPopUpConfirmClearData()
    {
        popUpConfirmClearData.Active = true;
        ScaleConfirmation(1, Ease.OutBack);
    }

    private Tween ScaleConfirmation(float scale, Ease ease)
    {
        clearDataPanel.KillTweens();
        return clearDataPanel.ScaleTo(scale, ConfirmSeconds).Ease(ease).RealTime();
    }
}
