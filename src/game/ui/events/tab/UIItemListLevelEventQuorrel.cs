/*
 * Adapts the shared level cell to an event: state and stars are read from QuorrelEventDataManager
 * under the event's id, not from the normal levels' data. SetUp gives the cell its event and level
 * and subscribes to the store; OnDestroyed undoes the subscription. Changes of state are filtered
 * by event and then handed to the base class.
 */
namespace Quorrel.Home;

/// <summary>One level of an event's list.</summary>
public sealed class UIItemListLevelEventQuorrel : UIItemListLevelAbstract
{
    public QuorrelEventSO EventSO { get; private set; } = null!;

    public override QuorrelEventSO QuorrelEventSO => EventSO;
    public override LevelUnlockState StoredState => Store.GetLevelUnlockState(EventSO.Id, _levelId);

    protected override int _mappedLevelIndex => EventSO.GetMappedLevel(LevelIndex);

    private static QuorrelEventDataManager Store => QuorrelEventDataManager.Instance;

    public override bool IsSpecialLevel() => QuorrelEventManager.Instance.IsSpecialLevel(LevelIndex);

    public override int GetNumStars() => Store.GetLevelStar(EventSO.Id, _levelId);

    /// <summary>
    /// Zero, so stars are no condition for a special level in an event.
    /// </summary>
    public override int GetNumStarsRequiredToUnlockSpecialLevel() => 0;

    public void SetUp(UIItemListLevelNormalQuorrel.GeneralConfig config, QuorrelEventSO eventSO, int levelIndex)
    {
        // Must precede SetUpCell: the overridden members read EventSO, which is null until now.
        EventSO = eventSO;
        SetUpCell(config, levelIndex);
        Store.onLevelStateChanged.Add(OnLevelStateChanged);
    }

    protected override int TakeStarsAdded()
    {
        var key = DataHomeAnimOnStartShow.LevelEventToKey(EventSO.Id, LevelIndex);
        // Taking the entry out means the stars are handed over once; a second call, or a level
        // with none, gives 0.
        GameStaticState.dataHomeAnimOnStartShow.mapEventLevelIndexToNumAddedStars.Remove(key, out var stars);
        return stars;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The store may already be gone when the scene is torn down, hence the null check.
        Store.OrNull()?.onLevelStateChanged.Remove(OnLevelStateChanged);
    }

    private void OnLevelStateChanged(string eventId, string levelId, LevelUnlockState oldState, LevelUnlockState newState)
    {
        if (eventId == EventSO.Id)
            OnLevelStateChanged(levelId, oldState, newState);
    }
}
