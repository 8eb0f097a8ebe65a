/*
 * Builds the list of events from two sources: a table of entries with their own window,
 * configuration key and music, and the level lists in the catalogue that the table does not name.
 * CreateEvents puts the table first and turns each remaining list into a plain collection. The
 * clock is read once per call, so the monthly window stays as computed until the list is built
 * again.
 */
using Utilities.DateTime;
using static Quorrel.Game.TypeRemoteConfig;

namespace Quorrel.Game;

/// <summary>Every event, newest first. One whose window has closed stays playable as a collection.</summary>
public static class EventCalendar
{
    public static IReadOnlyList<QuorrelEventSO> CreateEvents()
    {
        QuorrelEventSO[] authored =
        [
            // The cooking event is held every month, like the games room's fair.
            Event(EventIds.Cook, event_config_cook, DateSpan.MonthOf(WallClock.Now), "BGM7", "BGM5"),
            Event(EventIds.Makeup, event_config_makeup, new(1, 4, 2025, 30, 4, 2025), "BGM3", "BGM6"),
            Event(EventIds.UnpackRoom, event_config_unpackroom_v35, new(1, 3, 2025, 31, 3, 2025), "BGM4", "BGM3"),
            Event(EventIds.Valentine, event_config_valentine2025, new(1, 2, 2025, 21, 2, 2025), "BGM6", "BGM2"),
            Event(EventIds.NewYear, event_level_config_newyear2025, new(28, 12, 2024, 19, 1, 2025), "BGM5", "BGM7"),
            Event(EventIds.Christmas, event_config_xmas2024_v27, new(6, 12, 2024, 27, 12, 2024), "BGM2", "BGM6"),
            Event(EventIds.Thanksgiving, event_config_thankgv2024, new(15, 11, 2024, 5, 12, 2024), "BGM5", "BGM4"),
            Event(EventIds.Halloween, event_level_config_halloween2024, new(15, 10, 2024, 7, 11, 2024), "BGM3", "BGM2"),
        ];
        // Compares ids, so a catalogue list called "halloween" is dropped here because the table
        // has it, while an unknown id goes on to Collection. Except also removes repeated ids.
        var otherLists = LevelCatalogue.Lists(Shelf.Event).Except(authored.Select(known => known.Id));
        return [.. authored, .. otherLists.Select(Collection)];
    }

    /// <summary>
    /// Derives the texts from the id: "new-year" gives the name key "event-new-year" and the
    /// tracking name "newyear". The configuration key is kept as its enum name, which
    /// QuorrelEventSO parses back when it reads the configuration. At least one track must be
    /// passed, since the music lookups index into the list.
    /// </summary>
    private static QuorrelEventSO Event(string id, TypeRemoteConfig key, DateSpan window, params string[] tracks) => new()
    {
        Id = id,
        eventNameLocalizeKey = $"event-{id}",
        eventNameTracking = id.Replace("-", ""),
        dateTimeSpan = window,
        keyRemoteConfig = key.ToString(),
        bgMusics = tracks,
        assetGachaBanner = GachaBannerLayouts.KeyOf(id),
    };

    /// <summary>Stands for a list that levels name but that has no entry above.</summary>
    private static QuorrelEventSO Collection(string id) => new()
    {
        Id = id,
        eventNameLocalizeKey = "event-collection",
        eventNameTracking = id.Replace("-", ""),
        dateTimeSpan = new(1, 1, 2024, 1, 1, 2024),
        bgMusics = ["BGM4"],
    };
}
