/*
 * Keeps the saved progress as one record for each pack, with its level records in index order, and
 * turns it to and from JSON text. Parse refuses content that the lookups by id and index could not
 * rely on. ParseV1 brings the older layout of parallel arrays into the same shape through Convert,
 * and ToText writes the current shape alone.
 */
using System.Text.Json;

namespace Vantosh.GameEvents;

/// <summary>The content of the dated events' save file.</summary>
public sealed class GameEventData : ISaveData<GameEventData>
{
    public List<LevelPackData> levelPackDatas = [];

    public static GameEventData Parse(string text)
    {
        var data = GameJson.Read<GameEventData>(text);
        if (data.levelPackDatas.Any(pack => pack.levelDatas.Any(level => level is null)))
            throw new JsonException("A level record is missing.");
        if (data.levelPackDatas.DistinctBy(pack => pack.id).Count() < data.levelPackDatas.Count)
            throw new JsonException("Two packs have the same id.");
        return data;
    }

    /// <summary>Reads the first layout, in which a level was open once the one before it had a best time.</summary>
    public static GameEventData ParseV1(string text) => new()
    {
        levelPackDatas = [.. GameJson.Read<DataV1>(text).levelPackDatas.Select(Convert)],
    };

    public string ToText() => GameJson.Write(this);

    /// <summary>
    /// Best times of 12, 0 and 0 open levels 0 and 1 but not 2, since a level needs a best above 0
    /// just before it. Both time arrays must cover the same indexes. No scene name is set here; the
    /// store fills the names in when it first fits the record to its pack.
    /// </summary>
    private static LevelPackData Convert(PackV1 old) => new()
    {
        id = old.id,
        isUnlocked = !old.isLocked,
        numVideoAdsWatched = old.numVideoAdsWatched,
        levelDatas =
        [
            .. old.minTimeCompletedEachLevel.Select((best, i) => new LevelData
            {
                isUnlocked = i == 0 || old.minTimeCompletedEachLevel[i - 1] > 0,
                lastTimeCompleted = old.lastTimeCompletedEachLevel[i],
                minTimeCompleted = best,
            }),
        ],
    };

    public sealed class LevelPackData
    {
        public string id = "";
        public bool isUnlocked;
        public int numVideoAdsWatched;
        public List<LevelData> levelDatas = [];
    }

    /// <summary>Times are seconds, and 0 until the level is won.</summary>
    public sealed class LevelData
    {
        public string sceneName = "";
        public float lastTimeCompleted;
        public float minTimeCompleted;
        public bool isUnlocked;
    }

    private sealed record DataV1(PackV1[] levelPackDatas);

    private sealed record PackV1(
        string id, int numVideoAdsWatched, bool isLocked, float[] lastTimeCompletedEachLevel, float[] minTimeCompletedEachLevel);
}
