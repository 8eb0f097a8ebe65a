/*
 * Keeps a record for each event and, inside it, one for each level, both made on first request by
 * GetEventData and GetLevelData. A level's progress is a single ordered state, which the IsLevel
 * checks compare and which changes only through ChangeLevelState, where the listeners are told.
 * Stars and the event's flags are plain integers in the records' value tables, reached through the
 * base class. For the file, the records turn into raw ones whose maps are text.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The cooking level progress: for each event, the state and values of its levels and its own values, in event.dat of
/// the cooking folder. Asking about a level that has no record adds one, hidden.
/// </summary>
public sealed class CookingLevelsDataManager()
    : EventStore<CookingLevelsDataManager, EventsSaveData<CookingLevelsDataManager.EventData>>(SaveFileName)
{
    public const string SaveFileName = "event.dat";
    public const string MAIN_GAME_ID = "main";
    public const string KEY_IS_EVENT_UNLOCKED = "unlocked";
    public const string KEY_IS_EVENT_ENTERED = "entered";
    public const string KEY_INT_COUNT_LV_STAR = "star";

    /// <summary>Raised with the event's id, the level's id, its old state and its new one.</summary>
    public Callbacks<string, string, LevelStateCooking, LevelStateCooking> onLevelStateChanged { get; } = [];

    /// <summary>Raised as well for the levels of the main campaign, with the level's id and both states.</summary>
    public Callbacks<string, LevelStateCooking, LevelStateCooking> onMainLevelStateChanged { get; } = [];

    /// <summary>
    /// The overloads that take an index turn it into the level's id here, so both forms reach the
    /// same record.
    /// </summary>
    private static string Id(int index) => CookingGameConstants.LevelIndexToLevelId(index);

    public EventData GetEventData(string id) => GetOrAdd(Data.dictEventDatas, id, eventId => new EventData(eventId));

    public LevelData GetLevelData(string eventId, string id) =>
        GetOrAdd(GetEventData(eventId).dictLevelDatas, id, levelId => new LevelData(levelId));

    public LevelStateCooking GetLevelState(string eventId, string id) => GetLevelData(eventId, id).state;

    public LevelStateCooking GetLevelState(string eventId, int index) => GetLevelState(eventId, Id(index));

    /// <summary>
    /// This check and the next three rest on the order of the states: Hidden, Locked, Unlocked,
    /// Played, Winned. A level in Played is thus visible, unlocked and played, but not won. A state
    /// added to the enum must keep that order.
    /// </summary>
    public bool IsLevelVisible(string eventId, string id) => GetLevelState(eventId, id) > LevelStateCooking.Hidden;

    public bool IsLevelUnlocked(string eventId, string id) => GetLevelState(eventId, id) > LevelStateCooking.Locked;

    public bool IsLevelPlayed(string eventId, string id) => GetLevelState(eventId, id) > LevelStateCooking.Unlocked;

    public bool IsLevelWinned(string eventId, string id) => GetLevelState(eventId, id) > LevelStateCooking.Played;

    public bool IsLevelVisible(string eventId, int index) => IsLevelVisible(eventId, Id(index));

    public bool IsLevelUnlocked(string eventId, int index) => IsLevelUnlocked(eventId, Id(index));

    public bool IsLevelPlayed(string eventId, int index) => IsLevelPlayed(eventId, Id(index));

    public bool IsLevelWinned(string eventId, int index) => IsLevelWinned(eventId, Id(index));

    /// <summary>
    /// Makes the level visible by raising it to Locked; one already unlocked, played or won keeps
    /// its state.
    /// </summary>
    public void MakeLevelVisible(string eventId, string id) => RaiseState(eventId, id, LevelStateCooking.Locked);

    public void UnlockLevel(string eventId, string id) => RaiseState(eventId, id, LevelStateCooking.Unlocked);

    /// <summary>
    /// The first level is index 0, and one further on than Unlocked stays as it is, so a repeated
    /// call does no harm to progress.
    /// </summary>
    public void UnlockFirstLevel(string eventId) => UnlockLevel(eventId, Id(0));

    public void RecordPlayLevel(string eventId, string id) => RaiseState(eventId, id, LevelStateCooking.Played);

    /// <summary>The caller passes the best stars, which replace those stored.</summary>
    public void RecordWinLevel(string eventId, string id, int numStars)
    {
        // A win sets the state directly instead of through RaiseState. On a repeated win the state
        // is already Winned, so no listener is called, yet the stars are still replaced.
        ChangeLevelState(eventId, GetLevelData(eventId, id), LevelStateCooking.Winned);
        SetLevelStar(eventId, id, numStars);
        IsDataChanged = true;
    }

    /// <summary>A loss leaves no mark in the file.</summary>
    public void RecordLoseLevel(string eventId, string id)
    {
    }

    public void SetLevelStar(string eventId, string id, int stars) => SetLevelDataInt(eventId, id, KEY_INT_COUNT_LV_STAR, stars);

    public void SetLevelStar(string eventId, int index, int stars) => SetLevelStar(eventId, Id(index), stars);

    public int GetLevelStar(string eventId, string id) => GetLevelDataInt(eventId, id, KEY_INT_COUNT_LV_STAR);

    public int GetLevelStar(string eventId, int index) => GetLevelStar(eventId, Id(index));

    /// <summary>
    /// Counts stored records only, so a level nobody has asked about is not in the count, which is
    /// no measure of how many levels the event has.
    /// </summary>
    public int CountWinnedLevels(string eventId) =>
        GetEventData(eventId).dictLevelDatas.Values.Count(level => level.state == LevelStateCooking.Winned);

    /// <summary>
    /// Reads the star value without adding it, a level that lacks one counting as 0: levels with 3
    /// stars, 2 stars and none give 5.
    /// </summary>
    public int CountEventStar(string eventId) =>
        GetEventData(eventId).dictLevelDatas.Values.Sum(level => level.dictDataInt.GetValueOrDefault(KEY_INT_COUNT_LV_STAR));

    /// <summary>
    /// The flag is an integer, set only when it is exactly 1; an event without the value reads as
    /// not unlocked.
    /// </summary>
    public bool IsEventUnlocked(string eventId) => GetEventDataInt(eventId, KEY_IS_EVENT_UNLOCKED) == 1;

    public void UnlockEvent(string eventId) => SetEventDataInt(eventId, KEY_IS_EVENT_UNLOCKED, 1);

    public bool IsEventEntered(string eventId) => GetEventDataInt(eventId, KEY_IS_EVENT_ENTERED) == 1;

    public void SetEventEntered(string eventId) => SetEventDataInt(eventId, KEY_IS_EVENT_ENTERED, 1);

    /// <summary>
    /// The base class gets and sets values by key in the table returned here, so writing to an
    /// unknown event also creates its record.
    /// </summary>
    protected override ValueTables EventValues(string eventId) => GetEventData(eventId);

    protected override ValueTables LevelValues(string eventId, string id) => GetLevelData(eventId, id);

    /// <summary>
    /// Moves a level forward only. UnlockLevel on a Locked level changes it to Unlocked, but on a
    /// Played one does nothing, so progress is not lost. The level gets its record either way.
    /// </summary>
    private void RaiseState(string eventId, string id, LevelStateCooking state)
    {
        var level = GetLevelData(eventId, id);
        if (level.state < state)
            ChangeLevelState(eventId, level, state);
    }

    private void ChangeLevelState(string eventId, LevelData level, LevelStateCooking state)
    {
        var old = level.state;
        if (old == state)
            return;
        // The new state is stored and marked for saving before the listeners run, so a listener
        // that asks for the level's state gets the new one.
        level.state = state;
        IsDataChanged = true;
        Guarded.Run(() => onLevelStateChanged.Invoke(eventId, level.id, old, state));
        // Levels of the main campaign raise both events, the general one first.
        if (eventId == MAIN_GAME_ID)
            Guarded.Run(() => onMainLevelStateChanged.Invoke(level.id, old, state));
    }

    /// <summary>One event's values and its levels' records.</summary>
    public sealed class EventData : ValueTables, IStoredEvent<EventData>
    {
        public readonly string id;
        public readonly Dictionary<string, LevelData> dictLevelDatas = [];

        internal EventData(string id) => this.id = id;

        /// <summary>
        /// The base class reads the three value texts, and the levels are unpacked from a fourth,
        /// each built from its own raw record.
        /// </summary>
        private EventData(EventDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl)
        {
            id = raw.id;
            dictLevelDatas = RecordsFromText(raw.d, (LevelDataRaw level) => new LevelData(level));
        }

        public static EventData FromRawData(EventDataRaw raw) => new(raw);

        /// <summary>
        /// The reverse of the constructor above: a value added to the event must go through both,
        /// or it is lost on the next load.
        /// </summary>
        public EventDataRaw ToRawData() =>
            new(id, RecordsToText(dictLevelDatas, level => level.ToRawData()), StringsText, IntsText, FloatsText);
    }

    /// <summary>One level's state and values; its best stars are the value "star".</summary>
    public sealed class LevelData : ValueTables
    {
        public readonly string id;
        public LevelStateCooking state;

        internal LevelData(string id) => this.id = id;

        /// <summary>
        /// A loaded level takes its state from the file without raising an event, so listeners hear
        /// of changes in play, not of loading.
        /// </summary>
        internal LevelData(LevelDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl) => (id, state) = (raw.id, raw.state);

        internal LevelDataRaw ToRawData() => new(id, state, StringsText, IntsText, FloatsText);
    }

    internal sealed record LevelDataRaw(string id, LevelStateCooking state, string dStr, string dInt, string dFl);
}
