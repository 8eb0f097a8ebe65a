/*
 * Keeps the music choices in the preferences and works out what follows when the player steps
 * forward or back. Step picks the rule for the current mode: StepPlaylist walks one playlist, and
 * StepPetRoom walks through several in turn. Both save the new place before they start the sound
 * through StartTrack or StartBand. IsPlayingPetBand is shared by the modes, so choosing or leaving
 * the band in one carries over to the others that allow it.
 */
namespace Quorrel.Home;

// The saved places, and stepping from them. A place just outside its playlist means that the band was reached that way.
public sealed partial class UIHomeTabMusicControl
{
    public const string PREF_KEY_BGM_INDEX = "BGMIndex";
    public const string PREF_KEY_BGM_PET_EVENT_ID = "BGMPetEvtId";
    public const string PREF_KEY_BGM_PET_INDEX = "BGMPetIndex";
    public const string PREF_IS_SETUP_PET_BAND = "IsSetUpPetBand";
    public const string PREF_KEY_IS_PLAYING_PET_BAND = "IsPlayPetBand";

    public static int NormalBgmIndex { get => Prefs.GetInt(PREF_KEY_BGM_INDEX); set => Save(PREF_KEY_BGM_INDEX, value); }

    public static int PetBgmIndex { get => Prefs.GetInt(PREF_KEY_BGM_PET_INDEX); set => Save(PREF_KEY_BGM_PET_INDEX, value); }

    /// <summary>Empty while the pet room plays a normal track.</summary>
    public static string PetBgmEventId
    {
        get => Prefs.GetString(PREF_KEY_BGM_PET_EVENT_ID);
        set
        {
            Prefs.SetString(PREF_KEY_BGM_PET_EVENT_ID, value);
            Prefs.Save();
        }
    }

    /// <summary>Whether the player has ever been to the band.</summary>
    public static bool IsSetUpPetBand
    {
        get => Prefs.GetInt(PREF_IS_SETUP_PET_BAND) == 1;
        set => Save(PREF_IS_SETUP_PET_BAND, value ? 1 : 0);
    }

    public static bool IsPlayingPetBand
    {
        get => Prefs.GetInt(PREF_KEY_IS_PLAYING_PET_BAND) == 1;
        set => Save(PREF_KEY_IS_PLAYING_PET_BAND, value ? 1 : 0);
    }

    public static string GetPrefKeyEventBgmIndex(string eventId) => "BGMEvtIndex_" + eventId;

    public static int GetEventBgmIndex(string eventId) => Prefs.GetInt(GetPrefKeyEventBgmIndex(eventId));

    public static void SetEventBgmIndex(string eventId, int index) => Save(GetPrefKeyEventBgmIndex(eventId), index);

    private static void Save(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Save();
    }

    /// <summary>
    /// The track met on entering a list: of 5 tracks, 0 when going forward and 4 when going back.
    /// </summary>
    private static int FirstMet(int count, int direction) => direction > 0 ? 0 : count - 1;

    private Task Step(int direction) => CurrentMusicMode switch
    {
        MusicMode.NORMAL => StepPlaylist(null, PREF_KEY_BGM_INDEX, direction, hasBand: true),
        MusicMode.EVENT when _eventSO is not null =>
            StepPlaylist(_eventSO, GetPrefKeyEventBgmIndex(_eventSO.Id), direction, _isCanPlayMusicBandInEvent),
        MusicMode.PET_ROOM => StepPetRoom(direction),
        MusicMode.PET_BAND => PlayPetMusicBand(),
        _ => Task.CompletedTask,
    };

    private Task StepPlaylist(QuorrelEventSO? eventSO, string key, int direction, bool hasBand)
    {
        var count = CountTracks(eventSO);
        // The clamp comes first, so a place saved just outside counts as the nearest track: with 5
        // tracks, a saved 5 and a step back give 3.
        var index = Math.Clamp(Prefs.GetInt(key), 0, count - 1) + direction;
        var isOffTheEnd = index < 0 || index == count;
        if (hasBand && IsPlayingPetBand)
        {
            IsPlayingPetBand = false;
            // The band lies between the last track and the first, so leaving it counts as running
            // off the end: forward leads to the first track, back to the last.
            isOffTheEnd = true;
        }
        else if (hasBand && IsSetUpPetBand && isOffTheEnd)
        {
            // Saves the outside index, -1 or the count, as the place from which the band was
            // reached.
            return SelectBand(key, index);
        }
        // Without a band to go to, the playlist wraps round: of 5 tracks, 4 is followed by 0.
        index = isOffTheEnd ? FirstMet(count, direction) : index;
        Save(key, index);
        return StartTrack(eventSO, index);
    }

    /// <summary>The pet room goes through the normal tracks, then every event's, then the band.</summary>
    private Task StepPetRoom(int direction)
    {
        List<QuorrelEventSO?> lists = [null, .. QuorrelEventManager.Instance.AllEventSOs];
        if (IsPlayingPetBand)
        {
            IsPlayingPetBand = false;
            // Forward from the band leads to the first normal track, back to the last track of the
            // last list.
            return Enter(lists[FirstMet(lists.Count, direction)]);
        }

        // The normal list is the null entry and matches no id, so FindIndex gives -1 and Max turns
        // that into 0. An id that is no longer listed ends up there too.
        var at = Math.Max(0, lists.FindIndex(e => e?.Id == PetBgmEventId));
        var count = CountTracks(lists[at]);
        var index = Math.Clamp(PetBgmIndex, 0, count - 1) + direction;
        if (index >= 0 && index < count)
            return Select(lists[at], index);
        at += direction;
        // With two events there are three lists, so the band comes after list 2 going forward and
        // before list 0 going back.
        return at >= 0 && at < lists.Count ? Enter(lists[at]) : SelectBand(PREF_KEY_BGM_PET_INDEX, index);

        Task Enter(QuorrelEventSO? eventSO) => Select(eventSO, FirstMet(CountTracks(eventSO), direction));

        // The event and the track are saved together, because the index only has meaning within
        // that event's list.
        Task Select(QuorrelEventSO? eventSO, int track)
        {
            (PetBgmEventId, PetBgmIndex) = (eventSO?.Id ?? "", track);
            return StartTrack(eventSO, track);
        }
    }

    private Task SelectBand(string key, int index)
    {
        Save(key, index);
        // Set before StartBand, which shows the band's title only while this is true.
        IsPlayingPetBand = true;
        return StartBand();
    }
}
