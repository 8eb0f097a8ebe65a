/*
 * Reads and writes named values for the pack in play, passing each call to the data manager with
 * the current pack, and for level values the current level index, filled in. Pack throws an
 * InvalidOperationException when nothing is being played, so these calls belong between the start
 * of a pack and OnBackHome. Only the two getters that take a pack work outside that span. Setters
 * change the records in memory, and SaveData is the separate step that stores them.
 */
namespace Vantosh.SpecialLevels;

// Records and free values. Those that name no pack need one to be playing, and no setter writes the file.
public sealed partial class SpecialLevelPlayManager
{
    public const string KEY_STRING_HIGHEST_SCORE = "HighestScoreStr";
    public const string KEY_FLOAT_MIN_TIME_PLAY = "MinTimePlay";

    public string GetHighestScoreStr(SpecialLevelPackSO pack) => Store.GetPackDataString(pack, KEY_STRING_HIGHEST_SCORE, "0");

    public string GetHighestScorePackPlaying() => GetHighestScoreStr(Pack);

    /// <summary>
    /// Replaces the stored score without comparing, so the caller must first check that the new one
    /// is higher.
    /// </summary>
    public void SetHighestScorePackPlaying(string score) => SetPackDataString(KEY_STRING_HIGHEST_SCORE, score);

    /// <summary>
    /// Gives 0 when no time is stored, so a caller looking for a shorter time must treat 0 as no
    /// record.
    /// </summary>
    public float GetMinTimePlay(SpecialLevelPackSO pack) => Store.GetPackDataFloat(pack, KEY_FLOAT_MIN_TIME_PLAY);

    public float GetMinTimePlayPackPlaying() => GetMinTimePlay(Pack);

    public void SetMinTimePlayPackPlaying(float seconds) => SetPackDataFloat(KEY_FLOAT_MIN_TIME_PLAY, seconds);

    public string GetPackDataString(string key, string defaultValue = "") => Store.GetPackDataString(Pack, key, defaultValue);

    public void SetPackDataString(string key, string value) => Store.SetPackDataString(Pack, key, value);

    /// <summary>
    /// Needs LevelIndexPlaying to be set as well. While Begin runs the loader's SetUp the index is
    /// still -1, which the list of levels rejects with an exception.
    /// </summary>
    public string GetLevelDataString(string key, string defaultValue = "") =>
        Store.GetLevelDataString(Pack, LevelIndexPlaying, key, defaultValue);

    public void SetLevelDataString(string key, string value) => Store.SetLevelDataString(Pack, LevelIndexPlaying, key, value);

    public int GetPackDataInt(string key, int defaultValue = 0) => Store.GetPackDataInt(Pack, key, defaultValue);

    /// <summary>
    /// The win count lives in this same table under KEY_INT_COUNT_LEVEL_COMPLETE, so a free value
    /// must not use that key.
    /// </summary>
    public void SetPackDataInt(string key, int value) => Store.SetPackDataInt(Pack, key, value);

    public int GetLevelDataInt(string key, int defaultValue = 0) =>
        Store.GetLevelDataInt(Pack, LevelIndexPlaying, key, defaultValue);

    public void SetLevelDataInt(string key, int value) => Store.SetLevelDataInt(Pack, LevelIndexPlaying, key, value);

    public float GetPackDataFloat(string key, float defaultValue = 0) => Store.GetPackDataFloat(Pack, key, defaultValue);

    public void SetPackDataFloat(string key, float value) => Store.SetPackDataFloat(Pack, key, value);

    public float GetLevelDataFloat(string key, float defaultValue = 0) =>
        Store.GetLevelDataFloat(Pack, LevelIndexPlaying, key, defaultValue);

    public void SetLevelDataFloat(string key, float value) => Store.SetLevelDataFloat(Pack, LevelIndexPlaying, key, value);

    public void SaveData() => Store.SaveData();
}
