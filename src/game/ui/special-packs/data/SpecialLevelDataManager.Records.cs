/*
 * Holds the save data as objects and converts it to and from its text form. Parse turns the file's
 * text into raw records, then into PackData and LevelData, which the rest of the manager reads and
 * changes; ToText goes back the same way. The raw records exist only for storage, so a new
 * persistent field must be added to the raw record, the constructor and ToRawData alike.
 */
namespace Vantosh.SpecialLevels;

// The records in memory, and their stored forms.
public sealed partial class SpecialLevelDataManager
{
    /// <summary>A map that the file leaves out reads as an empty one.</summary>
    private static string OrEmpty(string? map) => string.IsNullOrEmpty(map) ? """{"keys":[],"values":[]}""" : map;

    public sealed class AllSaveData : ISaveData<AllSaveData>
    {
        /// <summary>
        /// Keyed by the pack's Id, so changing an Id leaves its old progress behind under the old
        /// key.
        /// </summary>
        public Dictionary<string, PackData> dictPackDatas = [];

        /// <summary>
        /// Unpacks two layers: the outer object has one string, d, which is itself the JSON of the
        /// map from id to pack.
        /// </summary>
        public static AllSaveData Parse(string text) => new()
        {
            dictPackDatas = JsonDictionaryUtility.FromJson<string, PackDataRaw>(GameJson.Read<SaveDataRaw>(text).d)
                .ToDictionary(entry => entry.Key, entry => new PackData(entry.Value)),
        };

        public string ToText() => GameJson.Write(new SaveDataRaw(
            JsonDictionaryUtility.ToJson(dictPackDatas.ToDictionary(entry => entry.Key, entry => entry.Value.ToRawData()))));
    }

    public sealed class PackData : ValueTables
    {
        public readonly string id;
        /// <summary>
        /// Position in this list is the level index. GetPackData swaps in a new list when the
        /// pack's size changes, so don't hold on to it.
        /// </summary>
        public List<LevelData> levelDatas;
        public bool isPlayed;

        internal PackData(PackDataRaw raw) : base(OrEmpty(raw.dStr), OrEmpty(raw.dInt), OrEmpty(raw.dFl))
        {
            id = raw.id;
            levelDatas = raw.lv.ConvertAll(level => new LevelData(level));
            isPlayed = raw.played;
        }

        /// <summary>
        /// Starts with no levels; GetPackData then adds them up to the pack's NumLevels.
        /// </summary>
        public static PackData CreateDefaultWithId(string id) => new(new PackDataRaw(id, []));

        public LevelData GetLevelData(int levelIndex) => levelDatas[levelIndex];

        public bool IsCompletedLevel(int levelIndex) => levelDatas[levelIndex].IsCompleted;

        /// <summary>
        /// Counts separate wins, unlike the play manager's stored count, which is the furthest win
        /// plus one. With only index 2 won, this gives 1 and that gives 3.
        /// </summary>
        public int CountLevelsCompleted() => levelDatas.Count(level => level.IsCompleted);

        /// <summary>
        /// Also true for an empty list, so the record must have its levels first.
        /// </summary>
        public bool IsCompletedAllLevels() => levelDatas.TrueForAll(level => level.IsCompleted);

        internal PackDataRaw ToRawData() =>
            new(id, levelDatas.ConvertAll(level => level.ToRawData()), StringsText, IntsText, FloatsText, isPlayed);
    }

    public sealed class LevelData : ValueTables
    {
        private const float ShortestWin = 0.1f;

        public readonly int index;

        /// <summary>The seconds that the latest win took; 0 before the first.</summary>
        public float lastTimeCompleted;

        internal LevelData(LevelDataRaw raw) : base(OrEmpty(raw.dStr), OrEmpty(raw.dInt), OrEmpty(raw.dFl)) =>
            (index, lastTimeCompleted) = (raw.i, raw.timeCmpl);

        /// <summary>
        /// Derived from the time, with no flag of its own. Exactly 0.1 seconds does not count as a
        /// win; 0.2 does.
        /// </summary>
        public bool IsCompleted => lastTimeCompleted > ShortestWin;

        public static LevelData CreateDefaultWithIndex(int index) => new(new LevelDataRaw(index, 0));

        public void RecordTime(float time) => lastTimeCompleted = time;

        internal LevelDataRaw ToRawData() => new(index, lastTimeCompleted, StringsText, IntsText, FloatsText);
    }

    internal sealed record SaveDataRaw(string d);

    internal sealed record PackDataRaw(
        string id, List<LevelDataRaw> lv, string? dStr = null, string? dInt = null, string? dFl = null, bool played = false);

    /// <summary>
    /// A timeCmpl of 0 stands for a level not yet won, and a map left null is read as empty.
    /// </summary>
    internal sealed record LevelDataRaw(int i, float timeCmpl, string? dStr = null, string? dInt = null, string? dFl = null);
}
