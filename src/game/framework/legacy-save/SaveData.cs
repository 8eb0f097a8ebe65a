/*
 * Keeps progress per level in plain lists and dictionaries, which SaveManager turns into JSON and
 * back. The methods change memory only, so a change lasts once SaveManager.Save has run. Both
 * level lists go through AddOnce and ElementAt, and the counters treat a missing level as 0.
 */
using System.Text.Json.Serialization;

namespace Quorrel.Game;

/// <summary>The progress record that came before the save files. The older home still reads it.</summary>
public sealed class SaveData
{
    /// <summary>The old campaign counter: the levels below it count as passed.</summary>
    public int campaignLevel;

    /// <summary>The passed levels, in the order they were passed.</summary>
    public List<int> favoriteLevels = [];

    /// <summary>
    /// SaveManager.ConvertData copies the passed levels in here once per save.
    /// </summary>
    public List<int> unlockedLevels = [];
    public Dictionary<int, int> totalEndFinalLevelOfPage = [];
    public Dictionary<int, int> totalRetries = [];

    /// <summary>
    /// The first time for a level is stored as it is; after 30, a 25 replaces it and a later 40
    /// leaves 25.
    /// </summary>
    [JsonConverter(typeof(LevelTimesConverter))]
    public Dictionary<int, float> hardLevelTimes = [];

    public int GetCampaignLevel() => campaignLevel;

    public void SetCampaignLevel(int level) => campaignLevel = level;

    public int GetTotalPassedLevel() => favoriteLevels.Count;

    /// <summary>-1 outside the list.</summary>
    public int GetElementInPassedLevel(int index) => ElementAt(favoriteLevels, index);

    /// <summary>
    /// Hands out the live list, so a caller that adds to it skips the duplicate check and changes
    /// the record itself.
    /// </summary>
    public List<int> GetListLevelPassed() => favoriteLevels;

    /// <summary>
    /// An empty list gives 0, where Max alone would throw; 0 therefore doesn't prove that level 0
    /// was passed.
    /// </summary>
    public int GetMaxPassedLevel() => favoriteLevels.DefaultIfEmpty().Max();

    public bool IsPassedLevel(int level) => favoriteLevels.Contains(level);

    public void AddPassedLevel(int level) => AddOnce(favoriteLevels, level);

    public void ClearPassedLevels() => favoriteLevels.Clear();

    public int GetTotalUnlockedLevel() => unlockedLevels.Count;

    /// <summary>-1 outside the list.</summary>
    public int GetElementInUnlockedLevel(int index) => ElementAt(unlockedLevels, index);

    public int GetMaxUnlockedLevel() => unlockedLevels.DefaultIfEmpty().Max();

    public bool IsUnlockedLevel(int level) => unlockedLevels.Contains(level);

    public void AddUnlockedLevel(int level) => AddOnce(unlockedLevels, level);

    public void ClearUnlockedLevels() => unlockedLevels.Clear();

    /// <summary>
    /// True from the first AddTotalRetries for the level, which creates its key, until the retries
    /// are cleared.
    /// </summary>
    public bool IsReplayLevel(int level) => totalRetries.ContainsKey(level);

    public int GetTotalRetries(int level) => totalRetries.GetValueOrDefault(level);

    public void AddTotalRetries(int level) => totalRetries[level] = GetTotalRetries(level) + 1;

    public void ClearTotalRetries() => totalRetries.Clear();

    public int GetTotalEndFinalLevelOfEachPage(int level) => totalEndFinalLevelOfPage.GetValueOrDefault(level);

    public void AddTotalEndFinalLevelOfPage(int level) =>
        totalEndFinalLevelOfPage[level] = GetTotalEndFinalLevelOfEachPage(level) + 1;

    /// <summary>Keeps the level's shortest time.</summary>
    public void AddHardLevelTime(int level, float time) =>
        hardLevelTimes[level] = Math.Min(time, hardLevelTimes.GetValueOrDefault(level, time));

    public void ClearSpecialLevelTimes() => hardLevelTimes.Clear();

    private static int ElementAt(List<int> levels, int index) => index >= 0 && index < levels.Count ? levels[index] : -1;

    /// <summary>
    /// A repeated level keeps its first position, which preserves the order of passing.
    /// </summary>
    private static void AddOnce(List<int> levels, int level)
    {
        if (!levels.Contains(level))
            levels.Add(level);
    }
}
