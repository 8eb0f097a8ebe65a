namespace Quorrel.PetGame;

/// <summary>One game of the playground: its scenes, its picture and the id under which its progress is saved.</summary>
public abstract class PetGameSO : IShared
{
    private AssetHandle<Sprite>? _opLoadThumbnail;

    public enum SceneLayoutType
    {
        Endless = 0,
        LevelSequence = 1,
        SingleSceneMultipleLevel = 2,
    }

    public required string Id { get; init; }

    /// <summary>The asset key of its picture.</summary>
    public string assetThumbnail { get; init; } = "";

    /// <summary>The key of its first level's title, shown while the string table has no name for the game.</summary>
    public string Title { get; init; } = "";

    public abstract SceneLayoutType LayoutType { get; }
    public abstract int NumLevels { get; }

    public bool IsEndless => LayoutType == SceneLayoutType.Endless;
    public string SaveGameId => $"pg_{(IsEndless ? "el" : "lv")}_{Id}";
    public string NameModeTrackingKey => SaveGameId;
    public string NameKeyLocalize => $"PetGm_{Id}";

    /// <summary>The key to show its name by: a key that the table lacks is shown as it stands.</summary>
    public string ShownNameKey => Strings.Get(NameKeyLocalize) == NameKeyLocalize && Title != "" ? Title : NameKeyLocalize;

    /// <summary>
    /// The games of the catalogue's playground shelf. Levels that share a list make one game, in order of scene number; a
    /// level alone is endless, unless it says that it holds several <see cref="LevelAttribute.Levels"/>.
    /// </summary>
    public static List<PetGameSO> FromCatalogue() =>
        [.. LevelCatalogue.On(Shelf.PetPlayground).GroupBy(IdOf).Select(game => Describe(game.Key, [.. game]))];

    public static string IdOf(LevelEntry level) => level.List is "" ? level.SceneName : level.List;

    public abstract string GetSceneName(int levelIndex);

    /// <summary>Loads the picture once a run, and fails when there is none.</summary>
    public async Task<Sprite> LoadThumbnail() =>
        await (_opLoadThumbnail ??= Assets.Load<Sprite>(assetThumbnail))
        ?? throw new InvalidOperationException($"The pet game '{Id}' has no thumbnail.");

    private static PetGameSO Describe(string id, LevelEntry[] levels)
    {
        var (title, thumbnail) = (levels[0].TitleKey, levels[0].ThumbnailKey);
        return levels switch
        {
            [{ Levels: 0 } level] => new PetGameSOEndless
            {
                Id = id,
                Title = title,
                assetThumbnail = thumbnail,
                _sceneName = level.SceneName,
            },
            [var level] => new PetGameSOSingleSceneMultipleLevels
            {
                Id = id,
                Title = title,
                assetThumbnail = thumbnail,
                _sceneName = level.SceneName,
                _numLevels = level.Levels,
            },
            _ => new PetGameSOLevelSequence
            {
                Id = id,
                Title = title,
                assetThumbnail = thumbnail,
                _sceneNames = [.. levels.Select(level => level.SceneName)],
                _numLevels = levels.Length,
            },
        };
    }
}
