/*
 * Moves the home between the normal, pet and event tabs. An opening method checks that the tab is
 * not already shown, takes the lock in AcceptSwitch, hides the old tab in LeaveTab and shows the
 * new one in ShowTab, which frees the lock when the tab reports that it is done. The lock,
 * _isTabTransitioning, is also read by flying stars, which land at once when it is set.
 */
namespace Quorrel.Home;

// Switching tabs. One switch runs at a time: the old tab hides, and then the new one shows.
public sealed partial class UIHomeQuorrel
{
    public const string PREF_KEY_IS_SHOW_FIRST_TIME = "IsShown_{0}";

    /// <summary>Whether one event's tab fades in while another's fades out.</summary>
    public bool _isUseOverlapTransitionBetweenEventTabs = true;

    private readonly Dictionary<QuorrelEventSO, UITabControlAbstract> _dictEventTab = [];
    /// <summary>
    /// Changes only in ShowTab, so during a switch it still names the tab being left.
    /// </summary>
    private UITabControlAbstract? _currentTab;
    /// <summary>
    /// Null unless an event tab is shown or on its way. Equal to _currentTab once that tab has
    /// begun to show.
    /// </summary>
    private UITabControlAbstract? _currentTabEventShown;
    private bool _isTabTransitioning;
    /// <summary>
    /// The flags for the normal and pet tabs live as long as this home, while an event's flag is
    /// kept in Prefs across runs.
    /// </summary>
    private bool _isShowTabNormalFirstTime;
    private bool _isShowTabPetFirstTime;

    /// <summary>The event that the event button leads to; null when none has begun.</summary>
    public static QuorrelEventSO? DefaultEvent => Events.MainActiveEvent ?? Events.PassedEvents.FirstOrDefault();

    public static string GetPrefKeyIsShowFirstTime(QuorrelEventSO eventSO) =>
        string.Format(PREF_KEY_IS_SHOW_FIRST_TIME, eventSO.Id);

    /// <summary>The tab that has just begun to show.</summary>
    public Callbacks<UITabControlAbstract> TabShown { get; } = [];

    public bool IsPetTab(UITabControlAbstract tab) => tab == _tabPet;

    public void NotifyTabTransitioningBegin() => _isTabTransitioning = true;

    public void NotifyTabTransitioningDone() => _isTabTransitioning = false;

    public void OpenNormalTab()
    {
        // AcceptSwitch must come last, because it takes the lock: a check that failed after it
        // would leave every later switch refused.
        if (_currentTab == _tabNormal || !AcceptSwitch())
            return;
        _currentTabEventShown = null;
        LeaveTab(then: () => ShowNormalTab(then: OfferPetRoom));
    }

    /// <returns>Whether the switch started.</returns>
    public bool OpenTabPet()
    {
        if (_tabPet is not { } tab || _currentTab == tab || !AcceptSwitch())
            return false;
        _currentTabEventShown = null;
        // Visiting the room counts as an answer to its banner, which then no longer returns once a
        // run.
        Store.SetGameDataInt(KeyDontShowPopupPet, 1);
        LeaveTab(then: () => ShowPetTab(tab));
        return true;
    }

    public void OpenPetTab() => OpenTabPet();

    /// <summary>Has the home that is built next open on the tab shown now.</summary>
    public void ReopenOnThisTab()
    {
        // Read by OpenFirstTab in the next home, which falls back to the normal tab when the
        // stored one cannot be opened.
        GameStaticState.TabTypeShowOnHome = _currentTab == _tabPet ? HomeTabType.PET_ROOM
            : _currentTab is not null && _currentTab == _currentTabEventShown ? HomeTabType.EVENT
            : HomeTabType.NORMAL;
        if (GameStaticState.TabTypeShowOnHome == HomeTabType.EVENT)
            GameStaticState.EventSOShowOnHome = Events.EventInspectedHome;
    }

    public Task OpenEventTab() => DefaultEvent is { } eventSO ? OpenEventTab(eventSO) : Task.CompletedTask;

    public async Task OpenEventTab(QuorrelEventSO eventToShow)
    {
        // The null test is needed because EventInspectedHome keeps its value after the player goes
        // to another kind of tab, and would make that event look open.
        if ((_currentTabEventShown is not null && Events.EventInspectedHome == eventToShow) || !AcceptSwitch())
            return;

        // The switch is held from before the load, or a second one could start meanwhile and leave two tabs showing.
        UITabControlAbstract tab;
        try
        {
            tab = await LoadEventUI(eventToShow);
        }
        catch
        {
            // A failed load must free the lock, or no tab could be opened again.
            // EventInspectedHome is still unchanged here, so the event can be tried again.
            NotifyTabTransitioningDone();
            throw;
        }

        Events.EventInspectedHome = eventToShow;
        // True from one event tab to another. From the normal tab it is false, since
        // _currentTabEventShown is null, and the old tab hides fully first. It must be worked out
        // before the next line replaces that field.
        var overlaps = _isUseOverlapTransitionBetweenEventTabs && _currentTab == _currentTabEventShown;
        _currentTabEventShown = tab;
        // This relies on Hide clearing IsShow at once, so that LeaveTab goes straight on to
        // showing the new tab.
        if (overlaps)
            _currentTab?.Hide();
        LeaveTab(then: () => ShowEventTab(tab, eventToShow));
    }

    /// <summary>The event's tab, which is made and set up once.</summary>
    public async Task<UITabControlAbstract> LoadEventUI(QuorrelEventSO eventSO)
    {
        var template = await LoadTemplate(eventSO.assetTabControl);
        // Looked up after the await, so that two overlapping loads of one event end with the same
        // tab.
        if (_dictEventTab.TryGetValue(eventSO, out var tab))
            return tab;
        tab = _dictEventTab[eventSO] = template.Copy(_eventTabContainer).Get<UITabControlAbstract>();
        tab.SetUp(_skinReferences);
        return tab;
    }

    private void OfferPetRoom()
    {
        CheckUnlockPetRoom();
        CheckShowBannerPetRoom().RunWithLogException();
    }

    private bool AcceptSwitch()
    {
        // A refusal gives only a soft tap. On success the caller owns the lock, and must reach
        // ShowTab or free it.
        if (_isTabTransitioning)
        {
            Haptics.Play(HapticPattern.SoftImpact);
            return false;
        }
        AudioManager.PlaySFX(CommonSound.Click);
        Haptics.Play(HapticPattern.LightImpact);
        NotifyTabTransitioningBegin();
        return true;
    }

    private void LeaveTab(Action then)
    {
        // With no tab yet, or one already hidden, there is nothing to wait for and the next step
        // runs at once.
        if (_currentTab is { IsShow: true })
            _currentTab.Hide(then);
        else
            then();
    }

    private void ShowNormalTab(Action then)
    {
        ShowTab(_tabNormal, ref _isShowTabNormalFirstTime, then);
        UIHomeTabMusicControl.Instance.PlayNormalMusic().RunWithLogException();
        StaticDataTracking.SetTabTracking(StaticDataTracking.TabTracking.MAIN);
    }

    private void ShowPetTab(UITabControlAbstract tab) => ShowTab(tab, ref _isShowTabPetFirstTime);

    private void ShowEventTab(UITabControlAbstract tab, QuorrelEventSO eventSO)
    {
        var key = GetPrefKeyIsShowFirstTime(eventSO);
        // Read before the key is set, since it decides between Show and ShowFirstTime. An Id of 7
        // gives the key IsShown_7.
        var wasShown = Prefs.GetInt(key) != 0;
        Prefs.SetInt(key, 1);
        ShowTab(tab, ref wasShown);
        UIHomeTabMusicControl.Instance.PlayEventMusic(eventSO).RunWithLogException();
        StaticDataTracking.SetTabTracking(StaticDataTracking.TabTracking.EVENT, eventSO.eventNameTracking);
    }

    private void ShowTab(UITabControlAbstract tab, ref bool wasShown, Action? then = null)
    {
        _currentTab = tab;
        TabShown.Invoke(tab);
        // Repeated here because OpenFirstTab shows the normal and pet tabs without going through
        // AcceptSwitch.
        NotifyTabTransitioningBegin();
        Action<Action> show = wasShown ? tab.Show : tab.ShowFirstTime;
        wasShown = true;
        // The lock is freed before the follow-up runs, so a switch begun by the follow-up is not
        // refused. A null follow-up adds nothing.
        show(NotifyTabTransitioningDone + then);
    }
}
