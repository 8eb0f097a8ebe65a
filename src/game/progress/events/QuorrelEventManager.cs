namespace Quorrel.Game;

/// <summary>The host of event levels. It knows which events there are, and carries a level from its list to its reward.</summary>
public sealed partial class QuorrelEventManager : SceneSingleton<QuorrelEventManager>
{
    public const string KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY = "maxLvWinCont";
    public const string KEY_MAX_LEVEL_INDEX_WINNED = "maxLvWin";
    public const string KEY_INT_COUNT_RETRY = "numRetry";
    public const string KEY_INT_COUNT_RETRY_AFTER_WIN = "numRetryWin";

    public required LevelManager _levelManager;
    public required IReadOnlyList<QuorrelEventSO> _assetEventSOs;

    /// <summary>The events that have a level. The others are offered nowhere.</summary>
    public IReadOnlyList<QuorrelEventSO> AllEventSOs { get; private set; } = [];
    public IReadOnlyList<QuorrelEventSO> CurrentActiveEvents { get; private set; } = [];
    public IReadOnlyList<QuorrelEventSO> PassedEvents { get; private set; } = [];

    /// <summary>The active event that began last.</summary>
    public QuorrelEventSO? MainActiveEvent { get; private set; }
    public bool IsAnyEventActive => MainActiveEvent is not null;

    /// <summary>True from the host's creation on.</summary>
    public bool IsLoaded { get; private set; }

    /// <summary>The event shown on the home, which is also the one about to be played.</summary>
    public QuorrelEventSO? EventInspectedHome
    {
        get;
        set => field = EventPlaying = value;
    }

    /// <summary>The event that a link asked for, until the home has shown it.</summary>
    public QuorrelEventSO? TargetEventToShowFromDeepLink { get; private set; }
    public Callbacks<QuorrelEventSO> onOpenEventFromDeepLink { get; } = [];

    private static QuorrelEventDataManager Store => QuorrelEventDataManager.Instance;
    private static DataHomeAnimOnStartShow HomeAnimations => GameStaticState.dataHomeAnimOnStartShow;

    public QuorrelEventSO? GetEventById(string id) => AllEventSOs.FirstOrDefault(eventSO => eventSO.Id == id);

    /// <summary>Opens the event, and the first of its levels that is still closed.</summary>
    public void UnlockEvent(QuorrelEventSO eventSO)
    {
        Store.UnlockEvent(eventSO.Id);
        foreach (var level in LevelsOf(eventSO).Where(level => !Store.IsLevelUnlocked(eventSO.Id, IdOf(level))).Take(1))
            UnlockLevel(eventSO, level);
        Store.SaveData();
    }

    public void TriggerOpenEventFromDeepLink()
    {
        if (MainActiveEvent is not { } target)
            return;
        TargetEventToShowFromDeepLink = target;
        onOpenEventFromDeepLink.Invoke(target);
    }

    public void MarkUsedDeepLink() => TargetEventToShowFromDeepLink = null;

    /// <summary>For testers: wins every level of the event shown on the home, with one star.</summary>
    public void UnlockAllLevels()
    {
        if (EventInspectedHome is not { } eventSO)
            return;
        foreach (var level in LevelsOf(eventSO))
            Store.RecordWinLevel(eventSO.Id, IdOf(level), 1);
        Store.SetEventDataInt(eventSO.Id, KEY_MAX_LEVEL_INDEX_WINNED, eventSO.MaxLevel - 1);
        Store.SetEventDataInt(eventSO.Id, KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY, eventSO.MaxLevel - 1);
        Store.SaveData();
    }

    public void ResetData()
    {
        Store.ResetNewData();
        // Left standing, these would be taken off a star count of nothing.
        HomeAnimations.mapEventLevelIndexToNumAddedStars.Clear();
        HomeAnimations.newEventLevelsUnlocked.Clear();
        SetUpFirstOpen();
    }

    public void OnRemoteConfigUpdated()
    {
        foreach (var eventSO in _assetEventSOs)
            eventSO.UpdateRuntimeDataSO();
        SortEvents();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Instance != this)
            return;
        _levelManager.onPlayLevel.Add(OnPlayLevelNormal);
        RemoteConfigManager.Instance.onRemoteConfigFetched.Add(OnRemoteConfigUpdated);
        SortEvents();
    }

    private static string IdOf(int level) => GameConsts.LevelIndexToLevelId(level);

    private static IEnumerable<int> LevelsOf(QuorrelEventSO eventSO) => Enumerable.Range(0, eventSO.MaxLevel);

    private static void UnlockLevel(QuorrelEventSO eventSO, int level)
    {
        Store.UnlockLevel(eventSO.Id, IdOf(level));
        HomeAnimations.AddNewLevelEventUnlock(eventSO.Id, level);
    }

    private void SortEvents()
    {
        AllEventSOs = [.. _assetEventSOs.Where(eventSO => eventSO.MaxLevel > 0)];
        CurrentActiveEvents = [.. AllEventSOs.Where(eventSO => eventSO.CheckIsNowInEventTimeSpan())];
        PassedEvents = [.. AllEventSOs.Where(eventSO => eventSO.CheckIsEventPassed())];
        MainActiveEvent = CurrentActiveEvents.MaxBy(eventSO => eventSO.dateTimeSpan.fromDate);
        IsLoaded = true;
        SetUpFirstOpen();
    }

    private void SetUpFirstOpen()
    {
        foreach (var eventSO in CurrentActiveEvents.Concat(PassedEvents))
        {
            foreach (var level in LevelsOf(eventSO))
                Store.MakeLevelVisible(eventSO.Id, IdOf(level));
        }
        Store.SaveData();
    }
}
