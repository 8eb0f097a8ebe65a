/*
 * Switches an event's body between its introduction and its list of levels. SetUp must run before
 * any show method: it stores the event, builds the cells and leaves everything hidden. Show and
 * ShowImmediate both go through ShowSection, which refreshes texts, unlocks the event if it is due
 * and picks the section from what the store says. The outer group fades the whole body, and the
 * two inner groups fade against each other.
 */
namespace Quorrel.Home;

/// <summary>The body of an event's tab: an introduction until the player has entered the event, and then its levels.</summary>
public sealed partial class UIListLevelEventQuorrel : UiComponent
{
    public required UiGroup _canvasGrp;
    public required UiGroup _sectionIntro;
    public required UiGroup _sectionList;
    public required ScrollView _scrollRect;
    public UIEventRewardProgress? _rewardProgressUI;
    public UIListEvent[] _listEvents = [];
    public float _durationShowHideSection = 0.5f;
    public float _durationShowGroup = 0.25f;

    private QuorrelEventSO _eventSO = null!;

    public ScrollView ScrollRect => _scrollRect;
    public UIEventRewardProgress? RewardProgressUI => _rewardProgressUI;
    public IReadOnlyList<UIListEvent> ListEvents => _listEvents;

    private static QuorrelEventManager Events => QuorrelEventManager.Instance;
    private static QuorrelEventDataManager Store => QuorrelEventDataManager.Instance;

    private bool IsUnlocked => Store.IsEventUnlocked(_eventSO.Id);

    /// <param name="levelDetails">Without one, the list loads its own when it needs it.</param>
    public void SetUp(QuorrelEventSO eventSO, SkinUIProfileWithListLevelSO skin, UILevelDetailsQuorrel? levelDetails)
    {
        (_eventSO, _levelDetails) = (eventSO, levelDetails);
        _marks.PutAway();
        skin.listNormalLevelConfig.poolStar.SetUp(GameConsts.MAX_STAR);
        _btnEnter.Clicked.Add(OnBtnEnterClicked);
        _btnUnlockEvent.SetUp(eventSO, OnDoneUnlockedEvent);
        // Needs _eventSO, which is why the fields are filled at the top of this method.
        BuildItems(skin.listNormalLevelConfig);
        // Both sections start hidden, as ShowSection fades one in and has not yet chosen which.
        _sectionIntro.SnapTo(isShown: false);
        _sectionList.SnapTo(isShown: false);
        HideImmediate();
    }

    public void ShowFirstTime(Action? onDone = null) => Show(onDone);

    public void Show(Action? onDone = null)
    {
        _canvasGrp.FadeIn(_durationShowGroup).OnComplete(onDone);
        ShowSection();
    }

    public void ShowImmediate()
    {
        _canvasGrp.SnapTo(isShown: true);
        ShowSection();
        // ShowSection has just started fades on both sections; finishing them here is what makes
        // the change immediate.
        _sectionIntro.CompleteTweens();
        _sectionList.CompleteTweens();
    }

    public void Hide(Action? onDone = null) => _canvasGrp.FadeOut(_durationShowGroup).OnComplete(onDone);

    public void HideImmediate() => _canvasGrp.SnapTo(isShown: false);

    internal static void SayInternetIsNeeded() =>
        ToastManager.Instance.ShowToast(() => GameConsts.GetLocalize("NeedInternetToLoadLv"), 2);

    private void ShowSection()
    {
        UpdateLocalize();
        // Has to come before the choice below, because the introduction is laid out according to
        // IsUnlocked.
        CheckEventUnlock();
        // Such an event counts as entered even while it is still locked, so its introduction is
        // passed over.
        if (_eventSO.IsSkipIntroAndShowListFromStart)
            MarkEntered();
        if (Store.IsEventEntered(_eventSO.Id))
            ShowList();
        else
            ShowIntro();
    }

    private void CheckEventUnlock()
    {
        // Reaching the number is enough: with 10 required, the tenth level won unlocks the event
        // the next time this section is shown.
        if (!IsUnlocked && QuorrelDataManager.Instance.CountWinnedLevel() >= _eventSO.LevelRequiredToUnlock)
            Events.UnlockEvent(_eventSO);
    }

    private void MarkEntered()
    {
        // Avoids writing the save again each time the section is shown.
        if (Store.IsEventEntered(_eventSO.Id))
            return;
        Store.SetEventEntered(_eventSO.Id);
        Store.SaveData();
    }

    private void ShowIntro()
    {
        UpdateIntroSection();
        _sectionList.FadeOut(_durationShowHideSection).Ease(Ease.InQuad);
        _sectionIntro.FadeIn(_durationShowHideSection);
    }

    private void ShowList(float delay = 0)
    {
        // Made transparent beforehand, so the section fades in empty and Reveal can then bring up
        // the cells one after another.
        foreach (var item in _items)
            item.canvasGroup.Alpha = 0;
        _sectionIntro.FadeOut(_durationShowHideSection).Ease(Ease.InQuad);
        // The reveal waits for the end of this fade, delay included, since cells appearing inside
        // a transparent section would not be seen.
        _sectionList.FadeIn(_durationShowHideSection).Delay(delay).OnComplete(StartReveal);
    }

    /// <summary>
    /// The delay equals the introduction's fade, so that is gone before the list begins to appear;
    /// other routes use no delay and let the two overlap.
    /// </summary>
    private void ShowListFromIntro() => ShowList(delay: _durationShowHideSection);
}
