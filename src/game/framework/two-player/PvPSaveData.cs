namespace Quorrel.Game;

public sealed class PvPSaveData
{
    /// <summary>The games that the player unlocked, in that order.</summary>
    public List<string> levelsID = [];

    // Not stored: play counts start from zero at every launch.
    private readonly Dictionary<string, int> totalRetries = [];

    public void UnlockLevel(string levelID)
    {
        if (!IsLevelUnlocked(levelID))
            levelsID.Add(levelID);
    }

    public bool IsLevelUnlocked(string levelID) => levelsID.Contains(levelID);

    public void AddTotalRetries(string levelId) => totalRetries[levelId] = GetTotalRetries(levelId) + 1;

    public int GetTotalRetries(string levelId) => totalRetries.GetValueOrDefault(levelId);

    public bool IsRetryLevel(string levelId) => totalRetries.ContainsKey(levelId);

    public IReadOnlyDictionary<string, int> GetTotalRetry() => totalRetries;

    public void Clear()
    {
        levelsID.Clear();
        totalRetries.Clear();
    }
}
