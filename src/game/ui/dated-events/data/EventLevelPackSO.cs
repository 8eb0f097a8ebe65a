namespace Vantosh.GameEvents;

/// <summary>
/// A pack of a dated event. A level has a display position, which the player sees, and a data index, by which its scene,
/// time limit and record are found.
/// </summary>
public sealed class EventLevelPackSO : IShared
{
    public const int LEVEL_INDEX_ALIAS_CAN_TAKE_SCREEN_SHOOT = -1;
    public const int LEVEL_INDEX_ALIAS_CAN_NOT_TAKE_SCREEN_SHOOT = -2;

    /// <summary>A key of the string table.</summary>
    public required string title;
    public required string[] assetLevelScenes;

    /// <summary>Asset keys, by display position. They repeat if there are fewer than levels.</summary>
    public string[] levelThumbnails = [];

    /// <summary>The data index of each display position. Ignored unless it covers every level.</summary>
    public int[] levelReorder = [];

    /// <summary>Seconds, by data index.</summary>
    public float[] timeLimitEachLevels = [];

    /// <summary>The display positions that only a video opens.</summary>
    public int[] videoAdsIndexPlacement = [];

    public int numLevelsFreeUnlock = 1;
    public int numVideoAdsRequiredToUnlock = 1;
    public bool isCanUseEndScreenShoot = true;

    /// <summary>Whether its card wears a crown.</summary>
    public bool fakePremium;

    /// <summary>Whether its card offers a choice of levels, and does not play at once.</summary>
    public bool isHavePopupSelectLevel;

    /// <summary>Names the pack in the save file and in analytics.</summary>
    public required string Id { get; init; }

    public int NumLevels => assetLevelScenes.Length;

    public int GetLevelOrderIndex(int levelIndex) => levelReorder.Length == NumLevels ? levelReorder[levelIndex] : levelIndex;

    public Sprite? GetThumbnail(int levelIndex) =>
        levelThumbnails.Length == 0 ? null : Assets.Find<Sprite>(levelThumbnails[levelIndex % levelThumbnails.Length]);

    public bool IsVideoPosition(int levelIndex) => videoAdsIndexPlacement.Contains(levelIndex);
}
