/*
 * Sorts the dated events by date once, when it is created, and answers for their packs and levels
 * from the save store. Callers give a level's display position, and the level methods turn it into
 * the pack's own order before they ask Store. Prepare loads an event's packs, then opens the free
 * packs and the free or earned levels. The code that plays levels uses the same store and unlock
 * methods, so a change to them reaches both.
 */
namespace Vantosh.GameEvents;

/// <summary>Knows the dated events, and opens their packs and levels. Levels go by display position.</summary>
public sealed partial class GameEventManager : SceneSingleton<GameEventManager>
{
    public required GameEventDataSaveLoad _gameEventDataSaveLoad;

    /// <summary>Their order decides ties.</summary>
    public required IReadOnlyList<GameEventSO> GameEventSOs { get; init; }

    /// <summary>As things stood when the game started, like the passed and the main event.</summary>
    public IReadOnlyList<GameEventSO> CurrentActiveEvents { get; private set; } = [];
    public IReadOnlyList<GameEventSO> PassedEvents { get; private set; } = [];

    /// <summary>The active event that began last.</summary>
    public GameEventSO? MainActiveEvent { get; private set; }
    public bool IsAnyEventActive => MainActiveEvent is not null;

    /// <summary>
    /// Kept as well as raised, so that code which missed the callback can still read it.
    /// PlayEventLevel clears it.
    /// </summary>
    public GameEventSO? TargetEventToShowFromDeepLink { get; private set; }
    public Callbacks<GameEventSO> onOpenEventFromDeepLink { get; } = [];

    /// <summary>Raised with the event whose pack videos have just opened.</summary>
    public Callbacks<GameEventSO> onDataChangedByUnlockLevelPackInsideGameEvent { get; } = [];

    private GameEventDataSaveLoad Store => _gameEventDataSaveLoad;

    public bool IsLevelPackLocked(EventLevelPackSO pack) => !Store.IsLevelPackUnlocked(pack);

    public bool IsLevelCompleted(EventLevelPackSO pack, int levelIndex) =>
        Store.IsLevelCompleted(pack, pack.GetLevelOrderIndex(levelIndex));

    public bool IsLevelUnlocked(EventLevelPackSO pack, int levelIndex) =>
        Store.IsLevelUnlocked(pack, pack.GetLevelOrderIndex(levelIndex));

    /// <summary>-1 when none is completed.</summary>
    public int GetLastCompletedLevelIndex(EventLevelPackSO pack) => CompletedLevels(pack).LastOrDefault(-1);

    /// <summary>What the player may pick: from the first completed level to the one after the last, which is offered.</summary>
    public (int First, int Last) GetSelectableLevels(EventLevelPackSO pack)
    {
        // With 10 levels and 2 to 4 completed this gives (2, 5). With none completed it gives (0,
        // 0), with all completed (0, 9), and an empty pack gives (-1, -1).
        var last = Math.Min(GetLastCompletedLevelIndex(pack) + 1, pack.NumLevels - 1);
        return (CompletedLevels(pack).FirstOrDefault(last), last);
    }

    /// <summary>
    /// Saves on every call. Prepare goes to Store directly instead, and saves once for all it
    /// opens.
    /// </summary>
    public void UnlockLevel(EventLevelPackSO pack, int levelIndex)
    {
        Store.UnlockLevel(pack, pack.GetLevelOrderIndex(levelIndex));
        Store.SaveData();
    }

    public void CompleteOneVideoAdsToUnlockLevelPack(GameEventSO gameEvent, EventLevelPackSO pack)
    {
        // The lock is compared before and after, so only the video that opens the pack raises the
        // callback. Others are just recorded.
        var wasLocked = IsLevelPackLocked(pack);
        Store.RecordWatchVideoAdsUnlock(pack);
        Store.SaveData();
        if (wasLocked != IsLevelPackLocked(pack))
            onDataChangedByUnlockLevelPackInsideGameEvent.Invoke(gameEvent);
    }

    /// <summary>Loads the event's packs, and opens what is free or earned.</summary>
    public Routine LoadLevelPackAndUpdateGameEventSaveDataAsync(GameEventSO gameEvent, Action? onDone = null) =>
        StartRoutine(Prepare(gameEvent, onDone));

    public void ClearAllData()
    {
        GameEventDataSaveLoad.CleanOldDatas();
        Store.ResetNewData();
    }

    public void TriggerOpenEventFromDeepLink()
    {
        // The target is set before the listeners run. With no active event nothing is set or
        // raised.
        if (MainActiveEvent is { } main)
            onOpenEventFromDeepLink.Invoke(TargetEventToShowFromDeepLink = main);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CurrentActiveEvents = [.. GameEventSOs.Where(gameEvent => gameEvent.CheckIsNowInEventTimeSpan())];
        PassedEvents = [.. GameEventSOs.Where(gameEvent => gameEvent.CheckIsEventPassed())];
        // MaxBy keeps the first of equal dates, which is how the list's order decides ties. With
        // no active event it gives null.
        MainActiveEvent = CurrentActiveEvents.MaxBy(gameEvent => gameEvent.dateTimeSpan.fromDate);
    }

    protected override void OnDestroyed()
    {
        foreach (var gameEvent in GameEventSOs)
            gameEvent.UnloadLevelPacks();
        base.OnDestroyed();
    }

    /// <summary>
    /// Runs upwards by display position, so the first and last results are the lowest and highest,
    /// with gaps possible between them. It is lazy, and asks the store anew each time it is walked.
    /// </summary>
    private IEnumerable<int> CompletedLevels(EventLevelPackSO pack) =>
        Enumerable.Range(0, pack.NumLevels).Where(level => IsLevelCompleted(pack, level));

    private IEnumerator Prepare(GameEventSO gameEvent, Action? onDone)
    {
        // Null means there is nothing to wait for.
        if (gameEvent.LoadLevelPacksAsync(this) is { } load)
            yield return load;

        // Take counts places in the list before OfType drops the empty ones. With 2 free packs and
        // a null first entry, only the second pack opens, not the third.
        foreach (var pack in gameEvent.LevelPackSOs.Take(gameEvent.numLevelPacksFreeUnlock).OfType<EventLevelPackSO>())
            Store.UnlockLevelPack(pack);
        foreach (var pack in gameEvent.LoadedPacks)
        {
            // Unlocking completes nothing, so this stays right through the loop. When the last
            // level is completed it lies past the end and matches none.
            var next = GetLastCompletedLevelIndex(pack) + 1;
            for (var level = 0; level < pack.NumLevels; level++)
            {
                // With 2 free levels and level 4 the last completed, levels 0, 1 and 5 open, but
                // not 5 if it is at a video position. Nothing is locked again here.
                if (level < pack.numLevelsFreeUnlock || (level == next && !pack.IsVideoPosition(level)))
                    Store.UnlockLevel(pack, pack.GetLevelOrderIndex(level));
            }
        }
        // One save covers all the packs, and comes before onDone so that the caller finds the
        // unlocks stored.
        Store.SaveData();
        onDone?.Invoke();
    }
}
