using System.Globalization;
using Utilities.DateTime;
using Vantosh.SpecialLevels;

namespace Vantosh.GameEvents;

/// <summary>A fair held every calendar month, with a pack for each list on the catalogue's dated shelf.</summary>
public static class DatedEventCalendar
{
    private const string PackFolder = "LocalSO/GameEvents/Fair/";
    private const int FreePacks = 2;
    private const int LevelsBetweenVideos = 4;

    /// <summary>Also makes their packs loadable. With nothing on the shelf there is no event.</summary>
    public static GameEventSO[] CreateEvents()
    {
        var lists = LevelCatalogue.Lists(Shelf.DatedPack);
        foreach (var (place, list) in lists.Index())
            Assets.Register(PackFolder + list, () => MakePack(list, isFree: place < FreePacks));
        if (lists.Count == 0)
            return [];
        return
        [
            new()
            {
                Id = "fair",
                _resourceLoadPath = PackFolder,
                dateTimeSpan = DateSpan.MonthOf(WallClock.UtcNow),
                iconEvent = Art.Get("game-room/tent"),
                levelPacks = [.. lists],
                numLevelPacksFreeUnlock = FreePacks,
            },
        ];
    }

    /// <summary>Starts a level of the dated shelf in its pack, open or not.</summary>
    public static void Play(LevelEntry level)
    {
        var manager = GameEventManager.Instance;
        var pack = MakePack(level.List, isFree: true);
        manager.PlayEventLevel(manager.GameEventSOs[0], pack, Array.IndexOf(pack.assetLevelScenes, level.SceneName));
    }

    private static EventLevelPackSO MakePack(string list, bool isFree)
    {
        var levels = LevelCatalogue.On(Shelf.DatedPack, list);
        var mark = levels.Select(level => level.Pack).OfType<PackAttribute>().FirstOrDefault();
        return new()
        {
            Id = list,
            // The list's own name from the table, which reads in every language, where it has one.
            title = mark?.Title ?? PackShelves.TitleKeyOf(list)
                ?? (list == "" ? levels[0].TitleKey : CultureInfo.InvariantCulture.TextInfo.ToTitleCase(list.Replace('-', ' '))),
            assetLevelScenes = [.. levels.Select(level => level.SceneName)],
            levelThumbnails = [.. levels.Select(level => level.ThumbnailKey)],
            videoAdsIndexPlacement = [.. Enumerable.Range(1, levels.Count - 1).Where(place => place % LevelsBetweenVideos == 0)],
            fakePremium = !isFree,
            isHavePopupSelectLevel = true,
        };
    }
}
