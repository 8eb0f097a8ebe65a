namespace Vantosh.SpecialLevels;

/// <summary>The progress in the special packs. Asking about a pack that has no record adds one.</summary>
public sealed partial class SpecialLevelDataManager()
    : FileStore<SpecialLevelDataManager, SpecialLevelDataManager.AllSaveData>(SaveFileName)
{
    public const string SaveFileName = "SpecialLv.dat";

    private Dictionary<int, string>? _listLevelUnlockSpecial;

    /// <summary>The pack's record, grown or cut to the number of levels that the pack has now.</summary>
    public PackData GetPackData(SpecialLevelPackSO pack)
    {
        var record = GetOrAdd(Data.dictPackDatas, pack.Id, PackData.CreateDefaultWithId);
        if (record.levelDatas.Count == pack.NumLevels)
            return record;
        record.levelDatas =
        [
            .. Enumerable.Range(0, pack.NumLevels)
                .Select(i => record.levelDatas.ElementAtOrDefault(i) ?? LevelData.CreateDefaultWithIndex(i)),
        ];
        IsDataChanged = true;
        return record;
    }

    public bool IsLevelPackPlayed(SpecialLevelPackSO pack) => GetPackData(pack).isPlayed;

    public void RecordPlayLevel(SpecialLevelPackSO pack)
    {
        var record = GetPackData(pack);
        IsDataChanged |= !record.isPlayed;
        record.isPlayed = true;
    }

    /// <summary>Keeps the latest time, be it better or worse.</summary>
    public void RecordCompleteLevel(SpecialLevelPackSO pack, int levelIndex, float timeRecord)
    {
        GetLevelData(pack, levelIndex).RecordTime(timeRecord);
        IsDataChanged = true;
    }

    public bool IsLevelCompleted(SpecialLevelPackSO pack, int levelIndex) => GetPackData(pack).IsCompletedLevel(levelIndex);

    /// <param name="onLoadDone">Gets null when the load fails.</param>
    public Routine GetLevelPackLibrarySOsAsync(Action<SpecialLevelPackLibrarySO?> onLoadDone) =>
        StartRoutine(LoadLibrary(onLoadDone));

    /// <summary>Answers with the id of the pack that a level number opens, or null; at once, after the first time.</summary>
    public void GetLevelUnlockSpecial(int levelNumber, Action<string?> result)
    {
        if (_listLevelUnlockSpecial is not null)
        {
            result(_listLevelUnlockSpecial.GetValueOrDefault(levelNumber));
            return;
        }
        GetLevelPackLibrarySOsAsync(library =>
        {
            _listLevelUnlockSpecial = library?.specialLevelPackSOs
                .GroupBy(pack => pack.levelPassedRequiredToUnlock)
                .ToDictionary(packs => packs.Key, packs => packs.Last().Id);
            result(_listLevelUnlockSpecial?.GetValueOrDefault(levelNumber));
        });
    }

    private static IEnumerator LoadLibrary(Action<SpecialLevelPackLibrarySO?> onLoadDone)
    {
        Log.Info("Load Special Level Pack SOs");
        var load = Assets.Load<SpecialLevelPackLibrarySO>(SpecialLevelPackLibrarySO.AssetKey);
        yield return load;
        onLoadDone(load.Result);
    }

    private LevelData GetLevelData(SpecialLevelPackSO pack, int levelIndex) => GetPackData(pack).GetLevelData(levelIndex);
}
