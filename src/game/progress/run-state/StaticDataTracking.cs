/*
 * Tracks which home tab is open and since when, and reports each switch to TrackingManager as an
 * exit with the seconds spent, then an entry. The open tab lives in a Visit object held by World,
 * which SetTabTracking compares with the new tab and then overwrites. Apart from that,
 * RecordFirstTimePlay stores the first play's time in Prefs, from which CountDayPlay works out the
 * days.
 */
namespace Quorrel.Game;

/// <summary>Times the home's tabs for analytics, and counts the days since the first play.</summary>
public static class StaticDataTracking
{
    public const string KEY_TIME_FIRST_PLAY = "FirstPlay";

    public enum TabTracking
    {
        NONE = 0,
        MAIN = 1,
        EVENT = 2,
        PET_SHOP = 3,
        PET_BAND = 4,
        PET_GAME = 5,
    }

    private static Visit Current => World.Get<Visit>();

    /// <summary>
    /// NONE and EVENT both give an empty name; an event's tab is named by TabEventTrackingNameKey.
    /// </summary>
    public static string TabTrackingNameKey(TabTracking tab) => tab switch
    {
        TabTracking.MAIN => "main",
        TabTracking.PET_SHOP => "pet_shop",
        TabTracking.PET_BAND => "pet_band",
        TabTracking.PET_GAME => "pet_game",
        _ => "",
    };

    public static string TabEventTrackingNameKey(string? eventNameTracking) =>
        eventNameTracking is null ? "" : "event_" + eventNameTracking;

    public static string GetCurrentTabNameTracking() =>
        Current.Tab == TabTracking.EVENT ? TabEventTrackingNameKey(Current.EventName) : TabTrackingNameKey(Current.Tab);

    /// <summary>Reports leaving the shown tab and entering this one, unless they are the same.</summary>
    /// <param name="eventNameTracking">For an event's tab, that event's name in analytics.</param>
    public static void SetTabTracking(TabTracking tab, string? eventNameTracking = null)
    {
        if (tab == Current.Tab && (tab != TabTracking.EVENT || eventNameTracking == Current.EventName))
            return;

        var tracking = TrackingManager.Instance.OrNull();
        // Runs before the state is replaced, as it needs the old tab and its start time. An empty
        // name, as for NONE at first, reports nothing.
        if (GetCurrentTabNameTracking() is not "" and var left)
            tracking?.ExitUIHomeTab(left, (int)(WallClock.Now - Current.Since).TotalSeconds);
        (Current.Tab, Current.EventName, Current.Since) = (tab, eventNameTracking, WallClock.Now);
        if (GetCurrentTabNameTracking() is not "" and var entered)
            tracking?.ClickUIHomeTab(entered);
    }

    public static void RecordFirstTimePlay()
    {
        if (Prefs.Has(KEY_TIME_FIRST_PLAY))
            return;
        Prefs.SetString(KEY_TIME_FIRST_PLAY, StoredDates.Write(WallClock.Now, StoredDates.DateTimeFormat));
        Prefs.Save();
    }

    /// <summary>Calendar days since the first play: 0 on that day.</summary>
    public static int CountDayPlay()
    {
        var now = WallClock.Now;
        var firstPlay = StoredDates.Read(Prefs.GetString(KEY_TIME_FIRST_PLAY), StoredDates.DateTimeFormat, now);
        // Only dates count: 23:50 to 00:10 the next day is 1. A clock set back before the first
        // play gives 0.
        return Math.Max(0, (now.Date - firstPlay.Date).Days);
    }

    private sealed class Visit
    {
        public TabTracking Tab { get; set; }
        public string? EventName { get; set; }
        public DateTime Since { get; set; }
    }
}
