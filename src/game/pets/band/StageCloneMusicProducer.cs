/*
 * Keeps the studio's singers, its turn clock and the saved band in step. On the first frame it
 * hooks up the events, sets everyone idle and seats the saved band if there is one. After that
 * OnFrame counts down each turn and Play starts the next version on all capybaras together. Drops
 * and button presses come in as events, which change the singers' states, the mode in
 * statePlayMusic and the saved band.
 */
namespace Quorrel.Game;

/// <summary>
/// Directs the studio: hands out the instruments, keeps the capybaras in time and saves the band as it changes.
/// </summary>
public sealed class StageCloneMusicProducer : Component
{
    public required CapySingingController[] capies;
    public required CapySingingMusicalinstrument[] items;

    /// <summary>Shown while nobody plays.</summary>
    public Node? invitation;

    /// <summary>The seconds of one turn.</summary>
    public float totalDuration = BandSong.TurnSeconds;

    private VersionMusic versionToPlay;
    private StatePlayMusic statePlayMusic;
    private MusicState state;
    private float cdToReplayMusic;

    private static ConfigCustomMusic Band => CapySingingDataManager.Instance.configMusic;

    /// <summary>
    /// Muted singers count as players too; only the idle ones are left out.
    /// </summary>
    private IEnumerable<CapySingingController> Players => capies.Where(capy => capy.State != CapySingingState.None);

    protected override void OnFirstFrame()
    {
        foreach (var capy in capies)
        {
            capy.OnClickClose.Add(OnClickClose);
            capy.OnCheckPrevClose.Add(OnCheckPrevClose);
            capy.OnClickPlayOnly.Add(OnClickPlayOnly);
            // Must come before the saved band is seated, since it puts the capybara back to its
            // bare, idle look.
            capy.ChangeState(CapySingingState.None);
        }
        foreach (var item in items)
            item.OnUseMusicalInstrument.Add(OnUseMusicalInstrument);
        // Also fills the countdown for the first turn, which starting to play does not do.
        ChangeState(MusicState.None);

        Log.Info(Band.GetTotalCapyNumber() > 0 ? "Load Data" : "No Data To Load");
        if (Band.GetTotalCapyNumber() > 0)
            SeatSavedBand();
    }

    protected override void OnFrame()
    {
        // The countdown runs only while playing, because the first test ends the condition
        // otherwise.
        if (state != MusicState.Playing || (cdToReplayMusic -= GameTime.Delta) > 0)
            return;
        cdToReplayMusic = totalDuration;
        Play();
    }

    private void SeatSavedBand()
    {
        // Both would play the same band at once if the home's player went on.
        CapyPlayCustomMusic.Instance.OrNull()?.StopMusic();
        // Not the band player's mode, which is as old as its last start.
        statePlayMusic = CapySingingDataManager.Instance.GetStatePlayMusic();
        foreach (var capy in capies)
        {
            // A capybara that is not in the band gives None, which no instrument on the shelf
            // carries, so it is skipped below.
            var saved = Band.GetCapyDict().GetValueOrDefault(capy.CapyNumber);
            if (Array.Find(items, item => item.MusicalItemName == saved) is not { } instrument)
                continue;
            capy.SetCurrentMusicItems(instrument);
            capy.ChangeState(CapySingingState.Singing);
        }
        ChangeState(MusicState.Playing);
    }

    /// <summary>
    /// Playing starts a turn at once and so needs statePlayMusic set beforehand. None clears the
    /// mode, which is why it must not be called between setting the mode and playing.
    /// </summary>
    private void ChangeState(MusicState newState)
    {
        state = newState;
        invitation?.Active = newState == MusicState.None;
        if (newState == MusicState.Playing)
            Play();
        else
            (statePlayMusic, versionToPlay, cdToReplayMusic) = (StatePlayMusic.None, VersionMusic.Version1, totalDuration);
    }

    private void Play()
    {
        if (BandSong.TakeTurn(statePlayMusic, ref versionToPlay) is not { } version)
            return;
        foreach (var capy in capies)
            capy.PlayMusic(version);
    }

    private void OnUseMusicalInstrument(CapySingingMusicalinstrument instrument)
    {
        if (Array.Find(capies, capy => capy.CanUseMusicItems(instrument)) is not { } taker)
        {
            instrument.MoveToInitPos();
            return;
        }
        // The order matters: the state change dresses the capybara from its instrument, and the
        // saved entry below reads MusicItemPlaying from it.
        taker.SetCurrentMusicItems(instrument);
        var isSolo = capies.Any(capy => capy.State == CapySingingState.OnlySinging);
        // A newcomer joins silently while somebody sings alone, so the solo goes on undisturbed.
        taker.ChangeState(isSolo ? CapySingingState.Mute : CapySingingState.Singing);
        taker.skeAnim.Node.PunchScale(0.08f, 0.3f);

        Band.AddCapyNumber(taker.CapyNumber, taker.MusicItemPlaying);
        foreach (var (version, clip) in instrument.GetVersionConfigs())
            Band.AddClipName(version, clip.Name);
        // The mode must include the newcomer before the first turn is started. If the band plays
        // already, the newcomer waits for the next turn.
        HandleCapyPlayState(taker);
        if (state == MusicState.None)
            ChangeState(MusicState.Playing);
    }

    /// <summary>
    /// Widens the mode by what the joiner can play. None and Only1 give Only1, Only1 and Only1 stay
    /// Only1, and Only1 and Only2 give Both.
    /// </summary>
    private void HandleCapyPlayState(CapySingingController joiner)
    {
        var own = joiner.IsOnlyVersion1() ? StatePlayMusic.Only1
            : joiner.IsOnlyVersion2() ? StatePlayMusic.Only2
            : StatePlayMusic.Both;
        statePlayMusic = statePlayMusic == StatePlayMusic.None || statePlayMusic == own ? own : StatePlayMusic.Both;
    }

    /// <summary>
    /// An Off button means the solo is about to begin, so the others fall silent. An On button
    /// means it is ending, so they come back.
    /// </summary>
    private void OnClickPlayOnly(CapySingingController soloist, CapyButtonMusicController button) =>
        SetOthers(soloist, button.Status == ButtonStatus.Off ? CapySingingState.Mute : CapySingingState.UnMute);

    private void OnCheckPrevClose(CapySingingController leaver, CapyButtonMusicController button)
    {
        // Asked before the leaver goes idle, while its state still tells that it was the soloist.
        // Without this the others would stay muted after it left.
        if (leaver.State == CapySingingState.OnlySinging)
            SetOthers(leaver, CapySingingState.UnMute);
    }

    /// <summary>
    /// The leaver is idle already, so Players no longer counts it, but it still holds the
    /// instrument whose clips are removed here.
    /// </summary>
    private void OnClickClose(CapySingingController leaver, CapyButtonMusicController button)
    {
        Band.RemoveCapyNumber(leaver.CapyNumber);
        foreach (var (version, clip) in leaver.GetVersionConfigs())
            Band.RemoveClipName(version, clip.Name);
        if (!Players.Any())
            ChangeState(MusicState.None);
    }

    private void SetOthers(CapySingingController except, CapySingingState newState)
    {
        // Idle capybaras must be passed over, because any state but None would show their buttons
        // and stop them from taking an instrument.
        foreach (var capy in Players.Where(capy => capy != except))
            capy.ChangeState(newState);
    }
}
