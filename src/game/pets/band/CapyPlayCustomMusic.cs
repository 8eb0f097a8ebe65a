namespace Quorrel.Game;

/// <summary>Plays the saved band, unseen, as the home's music.</summary>
public sealed class CapyPlayCustomMusic : SceneSingleton<CapyPlayCustomMusic>
{
    /// <summary>Where the saved clip names are looked up.</summary>
    public required Sound[] clips;

    /// <summary>One for each capybara.</summary>
    public required SoundSource[] audioSources;

    public float durationEachState = BandSong.TurnSeconds;

    private VersionMusic versionToPlay;
    private float cdToReplayMusic;
    private int totalAudioSource;

    public StatePlayMusic StatePlayMusic { get; private set; }
    public bool IsPlaying { get; private set; }

    private static CapySingingDataManager Band => CapySingingDataManager.Instance;

    public static CapyPlayCustomMusic Create(Node parent)
    {
        var node = parent.AddChild("Band");
        return node.Add(new CapyPlayCustomMusic
        {
            clips = BandSong.Clips,
            audioSources = [.. Enum.GetValues<CapyNumber>().Select(_ => node.Add(new SoundSource { Group = SoundGroup.Music }))],
        });
    }

    public void InitSetUp() => (IsPlaying, cdToReplayMusic) = (false, durationEachState);

    /// <summary>Starts the band as it is saved now. An empty band stays stopped.</summary>
    public void PlayMusic()
    {
        (StatePlayMusic, totalAudioSource) = (Band.GetStatePlayMusic(), Band.configMusic.GetTotalCapyNumber());
        if (totalAudioSource == 0)
        {
            // Anyone who has looked into the studio and left it empty comes here, so it is no error.
            Log.Warning("No DATA to play music");
            return;
        }
        IsPlaying = true;
        Play();
    }

    public void StopMusic()
    {
        InitSetUp();
        foreach (var source in audioSources)
            source.Stop();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        InitSetUp();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying || (cdToReplayMusic -= GameTime.Delta) > 0)
            return;
        cdToReplayMusic = durationEachState;
        Play();
    }

    private void Play()
    {
        if (BandSong.TakeTurn(StatePlayMusic, ref versionToPlay) is not { } version)
            return;
        var names = Band.configMusic.musicDict.GetValueOrDefault(version, []);
        foreach (var (source, name) in audioSources.Take(totalAudioSource).Zip(names))
        {
            source.Clip = Array.Find(clips, clip => clip.Name == name);
            source.Play();
        }
    }
}
