namespace Quorrel.Game;

/// <summary>The stars and unlocks that the home has yet to celebrate. The hosts add entries and the home removes them.</summary>
public sealed class DataHomeAnimOnStartShow
{
    public readonly Dictionary<int, int> mapLevelIndexToNumAddedStars = [];
    public readonly List<int> newLevelsUnlocked = [];

    /// <summary>Keyed by <see cref="LevelEventToKey"/>.</summary>
    public readonly Dictionary<string, int> mapEventLevelIndexToNumAddedStars = [];

    public readonly List<string> newEventLevelsUnlocked = [];

    /// <summary>The special level whose win opened a new block of levels, or -1.</summary>
    public int lastNewSpecialLevelWinned = -1;

    public static string LevelEventToKey(string eventId, int levelIndex) => $"{eventId}_{levelIndex}";

    public void AddNewLevelEventUnlock(string eventId, int levelIndex) =>
        newEventLevelsUnlocked.Add(LevelEventToKey(eventId, levelIndex));

    public void AddOrSetLevelEventAnim(string eventId, int levelIndex, int numStars) =>
        mapEventLevelIndexToNumAddedStars[LevelEventToKey(eventId, levelIndex)] = numStars;
}
