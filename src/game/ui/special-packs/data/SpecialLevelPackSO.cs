namespace Vantosh.SpecialLevels;

/// <summary>A short series of levels outside the numbered sequence.</summary>
public sealed class SpecialLevelPackSO : IShared
{
    // What the level manager's current level reads while a pack plays.
    public const int LEVEL_INDEX_ALIAS_CAN_TAKE_SCREEN_SHOOT = -1;
    public const int LEVEL_INDEX_ALIAS_CAN_NOT_TAKE_SCREEN_SHOOT = -2;

    /// <summary>The pack's name in analytics.</summary>
    public required string packName;

    /// <summary>The key of its name in the string table.</summary>
    public required string title;

    public bool isCanUseEndScreenShoot;
    public LevelType levelType;

    /// <summary>At least one scene name.</summary>
    public required string[] scenes;

    /// <summary>The asset keys of at least one picture, by progress.</summary>
    public required string[] thumbnails;

    /// <summary>The normal level whose win opens the pack, counted from 1 as in the legacy save.</summary>
    public int levelPassedRequiredToUnlock = -1;

    public LevelExtra levelExtraReference;
    public int customNumLevels = 1;

    /// <summary>Makes the pack's own loader. Without it each level is a scene.</summary>
    public Func<SpecialLevelLoaderAbstract>? customPrefabLoader;

    /// <summary>The pack's key in the save file.</summary>
    public required string Id { get; init; }

    public int ServerId { get; init; }

    public string assetThumbnail => thumbnails[0];

    public int NumLevels => levelType switch
    {
        LevelType.SceneSequence or LevelType.ExtraFreeSelectScene => scenes.Length,
        LevelType.SingleSceneMultipleLevel or LevelType.Custom => customNumLevels,
        _ => 1,
    };

    /// <summary>An index past either end gives the picture at that end.</summary>
    public Sprite? GetThumbnail(int index) => Assets.Find<Sprite>(thumbnails[Math.Clamp(index, 0, thumbnails.Length - 1)]);

    public async Task<Sprite?> LoadThumbnail() => await Assets.Load<Sprite>(assetThumbnail);
}
