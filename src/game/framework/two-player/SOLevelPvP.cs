namespace Quorrel.Game;

/// <summary>One same-device two-player game.</summary>
/// <param name="levelName">The key of its name in the string table.</param>
/// <param name="screenName">The scene that holds it.</param>
/// <param name="isUnlock">Whether it is open from the start.</param>
public sealed record LevelPvPConfig(string levelID, string levelName, string iconKey, string screenName, bool isUnlock)
{
    public Sprite? levelIcon => Assets.Find<Sprite>(iconKey);
}

/// <summary>The two-player games, in the order they are listed.</summary>
public sealed class SOLevelPvP : IShared
{
    public const string AssetKey = "SOLevelPvP";

    public LevelPvPConfig[] levelsPvP = [];

    /// <summary>The catalogue's two-player shelf. A game's id is its list's name or, lacking one, its scene's.</summary>
    public static SOLevelPvP FromCatalogue() => new()
    {
        levelsPvP =
        [
            .. LevelCatalogue.On(Shelf.TwoPlayers).Select(level =>
                new LevelPvPConfig(IdOf(level), NameKeyOf(level), level.ThumbnailKey, level.SceneName, isUnlock: true)),
        ],
    };

    /// <summary>The key of a game's name, or of its level's title where the table has no name for it.</summary>
    public static string NameKeyOf(LevelEntry level) => $"PvPName_{IdOf(level)}" is var key && Strings.Get(key) != key ? key : level.TitleKey;

    public static string IdOf(LevelEntry level) => level.List is "" ? level.SceneName : level.List;

    public int GetTotalLevels() => levelsPvP.Length;

    public string GetLevelID(int index) => levelsPvP[index].levelID;

    /// <summary>The game's position in the list, or -1.</summary>
    public int GetLevel(string levelID) => Array.FindIndex(levelsPvP, game => game.levelID == levelID);

    public string? GetLevelName(string levelID) => Find(levelID)?.levelName;

    public Sprite? GetLevelIcon(string levelID) => Find(levelID)?.levelIcon;

    public string? GetScreenName(string levelID) => Find(levelID)?.screenName;

    public bool IsUnlock(string levelID) => levelsPvP.Any(game => game.levelID == levelID && game.isUnlock);

    private LevelPvPConfig? Find(string levelID) => Array.Find(levelsPvP, game => game.levelID == levelID);
}
