/*
 * Plays one sound at a time for the home, either a playlist track or the band's song. The Play
 * methods set the mode and choose between StartTrack and StartBand by the saved IsPlayingPetBand,
 * and PlayNext and PlayPrev leave the choice to Step. StartTrack, StartBand and Silence share
 * latestRequest, which lets a slow load find out that it has been overtaken, and CurrentAudioClip,
 * which tells whether a track is already on.
 */
namespace Quorrel.Home;

/// <summary>
/// Chooses the home's music. The normal tab, each event and the pet room have a playlist and a remembered place in
/// it, and the pet band's song can join them all. Of two requests under way, the later one wins.
/// </summary>
public sealed partial class UIHomeTabMusicControl : SceneSingleton<UIHomeTabMusicControl>
{
    public bool _isCanPlayMusicBandInEvent;
    public string _keyLocalizeMusicBandBgmTitle = "PetMusicBand";

    private readonly AddressableAssetHandlerControl<Sound> _dictOpLoadNormalMusic = new();
    private QuorrelEventSO? _eventSO;
    private CapyPlayCustomMusic? _petMusicBand;
    /// <summary>
    /// Raised by whatever should overrule a load under way; StartTrack compares its own number with
    /// it after the wait.
    /// </summary>
    private int latestRequest;

    public enum MusicMode { NONE, NORMAL, EVENT, PET_ROOM, PET_BAND }

    public Callbacks<string> onChangedMusicName { get; } = [];

    public MusicMode CurrentMusicMode { get; private set; }

    /// <summary>Null while the band is selected.</summary>
    public Sound? CurrentAudioClip { get; private set; }

    public string CurrentMusicName
    {
        get;
        private set
        {
            field = value;
            onChangedMusicName.Invoke(value);
        }
    } = "";

    public Task PlayNormalMusic()
    {
        CurrentMusicMode = MusicMode.NORMAL;
        return IsPlayingPetBand ? StartBand() : StartTrack(null, NormalBgmIndex);
    }

    public Task PlayEventMusic(QuorrelEventSO eventSO)
    {
        (_eventSO, CurrentMusicMode) = (eventSO, MusicMode.EVENT);
        // Where the event does not allow the band, its own track plays and the saved band choice
        // is left as it is.
        return _isCanPlayMusicBandInEvent && IsPlayingPetBand ? StartBand() : StartTrack(eventSO, GetEventBgmIndex(eventSO.Id));
    }

    public Task PlayPetRoomMusic()
    {
        CurrentMusicMode = MusicMode.PET_ROOM;
        return IsPlayingPetBand ? StartBand() : StartTrack(QuorrelEventManager.Instance.GetEventById(PetBgmEventId), PetBgmIndex);
    }

    /// <summary>Falls silent for the band's own scene, and selects its song everywhere.</summary>
    public Task PlayPetMusicBand()
    {
        Silence();
        CurrentMusicMode = MusicMode.PET_BAND;
        // Saved before the title is updated, which depends on it. The choice outlasts this mode,
        // so PlayNormalMusic later starts the band.
        IsSetUpPetBand = IsPlayingPetBand = true;
        UpdateLocalizePetMusicBandBgmTitle();
        return Task.CompletedTask;
    }

    public Task PlayNext() => Step(1);

    public Task PlayPrev() => Step(-1);

    public void StopMusic()
    {
        Silence();
        // With this mode Step does nothing, so PlayNext cannot restart the music. The saved places
        // are kept.
        CurrentMusicMode = MusicMode.NONE;
        CurrentMusicName = "";
    }

    public void UpdateLocalizePetMusicBandBgmTitle()
    {
        // Leaves a track's name alone when the band is not selected.
        if (IsPlayingPetBand)
            CurrentMusicName = GameConsts.GetLocalize(_keyLocalizeMusicBandBgmTitle);
    }

    protected override void OnDestroyed()
    {
        // Keeps a load that ends after the destruction from starting music.
        latestRequest++;
        _dictOpLoadNormalMusic.ReleaseAll();
        base.OnDestroyed();
    }

    private static int CountTracks(QuorrelEventSO? eventSO) => eventSO?.numBgMusic ?? GameConsts.NUM_BGM;

    /// <param name="eventSO">Null for the normal playlist.</param>
    private async Task StartTrack(QuorrelEventSO? eventSO, int index)
    {
        var request = ++latestRequest;
        Sound? clip;
        if (eventSO is not null)
        {
            // A saved place may lie just outside the list: with 5 tracks, 5 becomes 4 and -1
            // becomes 0.
            index = Math.Clamp(index, 0, CountTracks(eventSO) - 1);
            CurrentMusicName = eventSO.GetBgMusicName(index);
            clip = eventSO.GetBgMusic(index);
        }
        else
        {
            // The name is announced before the load, so listeners see the new title while the clip
            // is still on its way.
            CurrentMusicName = GameConsts.BGMIndexToBGMName(Math.Clamp(index, 0, GameConsts.NUM_BGM - 1));
            clip = await _dictOpLoadNormalMusic.Load(CurrentMusicName);
        }
        // Drops a load that a later request has overtaken, and lets a clip that is already on play
        // on instead of starting over.
        if (request != latestRequest || clip == CurrentAudioClip)
            return;
        CurrentAudioClip = clip;
        _petMusicBand?.StopMusic();
        AudioManager.PlayMusic(clip);
    }

    private Task StartBand()
    {
        // Forgets the clip, so that the same track passes the check in StartTrack when the player
        // comes back from the band.
        CurrentAudioClip = null;
        UpdateLocalizePetMusicBandBgmTitle();
        if (!IsSetUpPetBand)
            return Task.CompletedTask;
        // Without this, a track still loading would start over the band's song.
        latestRequest++;
        AudioManager.StopMusic();
        _petMusicBand ??= CapyPlayCustomMusic.Create(Node);
        // A song already under way goes on when the player changes tabs.
        if (!_petMusicBand.IsPlaying)
            _petMusicBand.PlayMusic();
        return Task.CompletedTask;
    }

    private void Silence()
    {
        latestRequest++;
        AudioManager.StopMusic();
        _petMusicBand?.StopMusic();
        CurrentAudioClip = null;
    }
}
