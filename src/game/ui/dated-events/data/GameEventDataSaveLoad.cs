/*
 * Answers and records which packs and levels are open, how many videos were watched and how fast
 * levels were won. Each query or change goes through GetLevelPackData, which finds, creates or
 * refits the pack's record first, so callers need no set-up call and even a query can mark the
 * data as changed. Changes are made in the records in memory and flagged with IsDataChanged. On
 * creation, an older save is converted once if no current file exists.
 */
namespace Vantosh.GameEvents;

/// <summary>The player's progress in the packs of the dated events. Levels go by data index.</summary>
public sealed class GameEventDataSaveLoad() : FileStore<GameEventDataSaveLoad, GameEventData>(SaveFileName)
{
    public const string SaveFileName = "EventDataV2.dat";
    public const string OldFileName = "EventData.dat";

    private const float MinCompletedTime = 0.1f;

    public static void CleanOldDatas() => Storage.File(OldFileName).Delete();

    /// <summary>The pack's record, made or fitted to its scenes as need be. Progress stays with the index.</summary>
    public GameEventData.LevelPackData GetLevelPackData(EventLevelPackSO pack)
    {
        var record = Data.levelPackDatas.Find(record => record.id == pack.Id);
        if (record is null)
        {
            Data.levelPackDatas.Add(record = new() { id = pack.Id });
            IsDataChanged = true;
        }
        // Names are compared in order, so a renamed, added, removed or moved scene leads to a
        // refit.
        if (record.levelDatas.Select(level => level.sceneName).SequenceEqual(pack.assetLevelScenes))
            return record;

        // If 3 records meet a pack of 5 scenes, indexes 0 to 2 keep their progress and 3 and 4
        // start fresh; records past the last scene are dropped. The new list is complete before it
        // replaces the one it reads from.
        record.levelDatas = [.. pack.assetLevelScenes.Select((_, i) => record.levelDatas.ElementAtOrDefault(i) ?? new())];
        foreach (var (level, scene) in record.levelDatas.Zip(pack.assetLevelScenes))
            level.sceneName = scene;
        IsDataChanged = true;
        return record;
    }

    public bool IsLevelPackUnlocked(EventLevelPackSO pack) => GetLevelPackData(pack).isUnlocked;

    public void UnlockLevelPack(EventLevelPackSO pack) => Raise(ref GetLevelPackData(pack).isUnlocked);

    public int GetNumVideoAdsWatched(EventLevelPackSO pack) => GetLevelPackData(pack).numVideoAdsWatched;

    public void RecordWatchVideoAdsUnlock(EventLevelPackSO pack)
    {
        // With 2 videos required, the first leaves the count at 1 and the pack locked, and the
        // second unlocks it.
        if (++GetLevelPackData(pack).numVideoAdsWatched >= pack.numVideoAdsRequiredToUnlock)
            UnlockLevelPack(pack);
        IsDataChanged = true;
    }

    public bool IsLevelUnlocked(EventLevelPackSO pack, int levelIndex) => LevelOf(pack, levelIndex).isUnlocked;

    public void UnlockLevel(EventLevelPackSO pack, int levelIndex) => Raise(ref LevelOf(pack, levelIndex).isUnlocked);

    public bool IsLevelCompleted(EventLevelPackSO pack, int levelIndex) => IsCompleted(LevelOf(pack, levelIndex));

    public int CountLevelsCompleted(EventLevelPackSO pack) => GetLevelPackData(pack).levelDatas.Count(IsCompleted);

    public void RecordCompleteLevel(EventLevelPackSO pack, int levelIndex, float timeRecord)
    {
        var level = LevelOf(pack, levelIndex);
        level.lastTimeCompleted = timeRecord;
        // A best of 0 means there is none yet. Without the first test no positive time could be
        // lower, and a best would never be set.
        if (level.minTimeCompleted <= 0 || timeRecord < level.minTimeCompleted)
            level.minTimeCompleted = timeRecord;
        IsDataChanged = true;
    }

    protected override void OnCreated()
    {
        // A left-over old file must never replace newer progress.
        if (!Storage.File(SaveFileName).Exists && TryConvertDataV1ToV2())
            CleanOldDatas();
        base.OnCreated();
    }

    /// <summary>
    /// The latest time decides, not the best, and it must be above 0.1 seconds; 0.1 itself does not
    /// count.
    /// </summary>
    private static bool IsCompleted(GameEventData.LevelData level) => level.lastTimeCompleted > MinCompletedTime;

    private static bool TryConvertDataV1ToV2()
    {
        var old = Storage.File(OldFileName).Load(GameEventData.ParseV1);
        if (old.Status == LoadStatus.Missing)
            Log.Info("No v1 data found. Do no conversion.");
        else if (old.Problem is not null)
            Log.Error($"Corrupted data: {old.Problem}");
        // True only once the new file is written. The caller deletes the old file on that answer,
        // so a failed load or write leaves it in place.
        return old.Value is { } data && Storage.File(SaveFileName).Write(data.ToText());
    }

    /// <summary>
    /// The index must lie within the pack's scenes, or the list throws. Fetching the record first
    /// makes sure that it has one entry for each scene.
    /// </summary>
    private GameEventData.LevelData LevelOf(EventLevelPackSO pack, int index) => GetLevelPackData(pack).levelDatas[index];

    /// <summary>
    /// Takes the field by reference, so that one method serves packs and levels. Raising a flag
    /// that is already up does not mark the data as changed.
    /// </summary>
    private void Raise(ref bool flag)
    {
        IsDataChanged |= !flag;
        flag = true;
    }
}
