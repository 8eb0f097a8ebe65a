namespace Quorrel.Game;

/// <summary>One level of an extra pack.</summary>
/// <param name="thumbName">The asset key of its picture.</param>
/// <param name="tickerRequired">From 1 up, its icon carries an ad marker and does not open it.</param>
public sealed record LevelExtraConfig(string thumbName, string sceneName, int tickerRequired = 0);

/// <summary>The levels of an extra pack, in order.</summary>
public sealed record LevelExtraSO(LevelExtra levelID, IReadOnlyList<LevelExtraConfig> levelLists) : IShared
{
    public static string KeyOf(LevelExtra pack) => $"LevelExtra_{pack}_SO";

    public static LevelExtraSO FromCatalogue(LevelExtra pack) => new(
        pack,
        [
            .. LevelCatalogue.On(Shelf.ExtraPack, $"{pack}")
                .Select(level => new LevelExtraConfig(level.ThumbnailKey, level.SceneName)),
        ]);
}
