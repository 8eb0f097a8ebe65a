namespace Quorrel.Game;

/// <summary>
/// The progress of the normal levels and pet games, and game-wide values. Asking about a level that has no record adds
/// a hidden one.
/// </summary>
public sealed partial class QuorrelDataManager() : SaveStore<QuorrelDataManager, QuorrelDataManager.AllSaveData>(SaveFileName)
{
    public const string SaveFileName = "game.dat";

    /// <summary>Raised with the level's id, its old state and its new one.</summary>
    public Callbacks<string, LevelUnlockState, LevelUnlockState> onLevelStateChanged { get; } = [];

    public LevelData GetLevelData(string id) => GetOrAdd(Data.dictLevelDatas, id, LevelData.CreateDefaultWithId);

    public LevelUnlockState GetLevelUnlockState(string id) => GetLevelData(id).unlockState;

    public int GetLevelStar(string id) => GetLevelData(id).highestStar;

    public bool IsLevelVisible(string id) => GetLevelUnlockState(id) >= LevelUnlockState.Locked;

    public bool IsLevelUnlocked(string id) => GetLevelUnlockState(id) >= LevelUnlockState.Unlocked;

    public bool IsLevelPlayed(string id) => GetLevelUnlockState(id) >= LevelUnlockState.Played;

    public bool IsLevelWinned(string id) => GetLevelUnlockState(id) >= LevelUnlockState.Winned;

    public bool HasPlayedAnyLevel => Data.dictLevelDatas.Values.Any(static level => level.unlockState >= LevelUnlockState.Played);

    public void MakeLevelVisible(string id) => RaiseLevelState(GetLevelData(id), LevelUnlockState.Locked);

    public void UnlockLevel(string id) => RaiseLevelState(GetLevelData(id), LevelUnlockState.Unlocked);

    public void RecordPlayLevel(string id) => RaiseLevelState(GetLevelData(id), LevelUnlockState.Played);

    /// <summary>Marks the level won and keeps its best stars.</summary>
    public void RecordWinLevel(string id, int stars)
    {
        var level = GetLevelData(id);
        RaiseLevelState(level, LevelUnlockState.Winned);
        level.highestStar = Math.Max(level.highestStar, stars);
        IsDataChanged = true;
    }

    /// <summary>A loss leaves no mark in the file.</summary>
    public void RecordLoseLevel(string id)
    {
    }

    public int CountTotalStar() => Data.dictLevelDatas.Values.Sum(level => level.highestStar);

    /// <summary>Pet games are won with no stars, and so are not counted.</summary>
    public int CountWinnedLevel() =>
        Data.dictLevelDatas.Values.Count(level => level is { unlockState: LevelUnlockState.Winned, highestStar: > 0 });

    private void RaiseLevelState(LevelData level, LevelUnlockState state)
    {
        var old = level.unlockState;
        if (old >= state)
            return;
        level.unlockState = state;
        IsDataChanged = true;
        Guarded.Run(() => onLevelStateChanged.Invoke(level.id, old, state));
    }

    public sealed class AllSaveData : ValueTables, ISaveData<AllSaveData>
    {
        public readonly Dictionary<string, LevelData> dictLevelDatas = [];

        public AllSaveData()
        {
        }

        private AllSaveData(SaveDataRaw raw) : base(raw.dStr, raw.dInt, raw.dFl) =>
            dictLevelDatas = RecordsFromText(raw.d, (LevelDataRaw level) => new LevelData(level));

        public static AllSaveData Parse(string text) => new(GameJson.Read<SaveDataRaw>(text));

        public string ToText() => GameJson.Write(
            new SaveDataRaw(RecordsToText(dictLevelDatas, level => level.ToRawData()), StringsText, IntsText, FloatsText));
    }
}
