namespace Vantosh.SpecialLevels;

/// <summary>Makes a pack of each list on the catalogue's special and extra shelves.</summary>
public static class PackShelves
{
    // The first pack opens along with the tab.
    private const int FirstUnlockLevel = UIFormHome.LEVEL_REQUIRED_TO_UNLOCK_SPECIAL;
    private const int LevelsBetweenUnlocks = 3;

    public static void Register()
    {
        Assets.Register(SpecialLevelPackLibrarySO.AssetKey, Library);
        foreach (var extra in Enum.GetValues<LevelExtra>())
            Assets.Register(LevelExtraSO.KeyOf(extra), () => LevelExtraSO.FromCatalogue(extra));
    }

    /// <summary>The packs, in the order of their first levels' scene numbers.</summary>
    public static SpecialLevelPackLibrarySO Library() => new(
    [
        .. LevelCatalogue.All
            .Where(level => level.On is Shelf.SpecialPack or Shelf.ExtraPack)
            .GroupBy(IdOf)
            .Select((levels, place) => MakePack([.. levels], place)),
    ]);

    /// <summary>The pack of a level from one of the two shelves, and the level's index in it.</summary>
    public static (SpecialLevelPackSO Pack, int Index) Locate(LevelEntry level)
    {
        var pack = Library().specialLevelPackSOs.Single(pack => pack.Id == IdOf(level));
        return (pack, Array.IndexOf(pack.scenes, level.SceneName));
    }

    private static string IdOf(LevelEntry level) =>
        level.List is "" ? level.SceneName : level.On == Shelf.ExtraPack ? $"Extra{level.List}" : level.List;

    /// <summary>The key of a pack's own name in the string table, where it has one; else the pack takes its first level's.</summary>
    public static string? TitleKeyOf(string id) => $"Pack_{id}" is var key && Strings.Get(key) != key ? key : null;

    private static SpecialLevelPackSO MakePack(LevelEntry[] levels, int place)
    {
        var first = levels[0];
        var mark = levels.Select(level => level.Pack).OfType<PackAttribute>().FirstOrDefault() ?? new();
        var isExtra = Enum.TryParse(first.List, out LevelExtra extra) && first.On == Shelf.ExtraPack;
        var type = isExtra ? LevelType.ExtraFreeSelectScene : mark.Type ?? LevelType.SceneSequence;
        return new()
        {
            Id = IdOf(first),
            ServerId = first.Number,
            packName = IdOf(first),
            title = mark.Title ?? TitleKeyOf(IdOf(first)) ?? first.TitleKey,
            levelType = type,
            scenes = [.. levels.Select(level => level.SceneName)],
            thumbnails = [.. levels.Select(level => level.ThumbnailKey)],
            isCanUseEndScreenShoot = type is not (LevelType.EndlessCountScore or LevelType.EndlessCountTime),
            levelPassedRequiredToUnlock = FirstUnlockLevel + place * LevelsBetweenUnlocks,
            levelExtraReference = extra,
            customNumLevels = mark.Levels,
            customPrefabLoader = type switch
            {
                LevelType.SingleSceneMultipleLevel => () => new SpecialLevelLoaderSingleScene(),
                LevelType.ExtraFreeSelectScene => () => new SpecialLevelLoaderExtraFreeSelect(),
                _ => null,
            },
        };
    }
}
