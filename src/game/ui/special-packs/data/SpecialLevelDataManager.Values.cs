/*
 * Gets and sets named values in three tables, one each for strings, ints and floats, kept for a
 * pack and for each of its levels. Every call finds its record through GetPackData, which adds a
 * missing pack and fits its levels to the pack's current size, so even a read can change the data.
 * The tables are separate: the same key may hold a string and an int at once.
 */
namespace Vantosh.SpecialLevels;

// Free values of a pack and of its levels.
public sealed partial class SpecialLevelDataManager
{
    /// <summary>
    /// A missing key gives the default without storing it, so later calls may pass a different one.
    /// </summary>
    public string GetPackDataString(SpecialLevelPackSO pack, string key, string defaultValue = "") =>
        GetPackData(pack).dictDataString.GetValueOrDefault(key, defaultValue);

    public void SetPackDataString(SpecialLevelPackSO pack, string key, string value) =>
        Set(GetPackData(pack).dictDataString, key, value);

    /// <summary>
    /// The index must lie from 0 to NumLevels - 1, or the list throws.
    /// </summary>
    public string GetLevelDataString(SpecialLevelPackSO pack, int levelIndex, string key, string defaultValue = "") =>
        GetLevelData(pack, levelIndex).dictDataString.GetValueOrDefault(key, defaultValue);

    /// <summary>
    /// The value belongs to the level's position. If a pack grows from 3 levels to 5, levels 0 to 2
    /// keep their tables; if it shrinks, the levels cut off lose theirs.
    /// </summary>
    public void SetLevelDataString(SpecialLevelPackSO pack, int levelIndex, string key, string value) =>
        Set(GetLevelData(pack, levelIndex).dictDataString, key, value);

    public int GetPackDataInt(SpecialLevelPackSO pack, string key, int defaultValue = 0) =>
        GetPackData(pack).dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetPackDataInt(SpecialLevelPackSO pack, string key, int value) =>
        Set(GetPackData(pack).dictDataInt, key, value);

    public int GetLevelDataInt(SpecialLevelPackSO pack, int levelIndex, string key, int defaultValue = 0) =>
        GetLevelData(pack, levelIndex).dictDataInt.GetValueOrDefault(key, defaultValue);

    public void SetLevelDataInt(SpecialLevelPackSO pack, int levelIndex, string key, int value) =>
        Set(GetLevelData(pack, levelIndex).dictDataInt, key, value);

    /// <summary>
    /// The default of 0 looks the same as a stored 0; pass another, such as -1, where the
    /// difference matters.
    /// </summary>
    public float GetPackDataFloat(SpecialLevelPackSO pack, string key, float defaultValue = 0) =>
        GetPackData(pack).dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetPackDataFloat(SpecialLevelPackSO pack, string key, float value) =>
        Set(GetPackData(pack).dictDataFloat, key, value);

    public float GetLevelDataFloat(SpecialLevelPackSO pack, int levelIndex, string key, float defaultValue = 0) =>
        GetLevelData(pack, levelIndex).dictDataFloat.GetValueOrDefault(key, defaultValue);

    public void SetLevelDataFloat(SpecialLevelPackSO pack, int levelIndex, string key, float value) =>
        Set(GetLevelData(pack, levelIndex).dictDataFloat, key, value);
}
