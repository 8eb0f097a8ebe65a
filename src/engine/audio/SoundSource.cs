using System.Buffers;

namespace Quorrel.Engine;

/// <summary>
/// Plays its own <see cref="Clip"/> and any number of overlapping one-shots, all at its present volume and pitch.
/// It runs on real time, and falls silent when it is disabled, deactivated or destroyed.
/// </summary>
public sealed class SoundSource : Component
{
    /// <summary>A source that fires in every frame keeps only its newest sounds.</summary>
    private const int MaxVoices = 16;

    private readonly List<Voice> voices = [];
    private Voice? clipVoice;
    private float startTime;
    private bool isPlayingRecording;

    /// <summary>Changing the clip stops the old one.</summary>
    public Sound? Clip
    {
        get;
        set
        {
            if (field != value)
                clipVoice?.Stop();
            field = value;
        }
    }

    /// <summary>
    /// A live recording that <see cref="Play"/> plays in place of the clip. It is there to be measured through
    /// <see cref="GetOutputData"/>: nothing of it reaches the speakers, so the player never hears an echo.
    /// </summary>
    public MicrophoneClip? Recording
    {
        get;
        set
        {
            if (field != value)
                isPlayingRecording = false;
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Repeats the clip; one-shots never repeat.</summary>
    public bool Loop { get; set; }

    /// <summary>Silences the source while it plays on.</summary>
    public bool Mute { get; set; }

    /// <summary>Starts the clip each time the source becomes enabled.</summary>
    public bool PlayOnEnable { get; set; }
    public SoundGroup Group { get; set; }

    /// <summary>True while the clip or a one-shot is under way and not paused.</summary>
    public bool IsPlaying => voices.Exists(static voice => !voice.IsOver && !voice.IsPaused) || IsPlayingRecording;

    private bool IsPlayingRecording => isPlayingRecording && Recording is not null && CanPlay;

    /// <summary>Seconds into the clip. Set while it is stopped, this is where the next <see cref="Play"/> starts.</summary>
    public float Time
    {
        get => clipVoice is { IsOver: false } ? (float)clipVoice.Position : startTime;
        set
        {
            startTime = value > 0 ? value : 0;
            if (clipVoice is { IsOver: false, IsPaused: var wasPaused })
                StartClip(wasPaused);
        }
    }

    internal bool CanPlay => IsAttached && Enabled && !IsDying && Node.IsActiveInScene;

    /// <summary>Starts the clip afresh, or goes on with it after <see cref="Pause"/>. Does nothing without a clip.</summary>
    public void Play()
    {
        if (Recording is not null)
        {
            isPlayingRecording = CanPlay;
            return;
        }
        if (clipVoice is { IsOver: false, IsPaused: true })
        {
            Resume();
        }
        else if (Clip is not null && CanPlay)
        {
            StartClip(paused: false);
            Audio.Started.Invoke(Clip);
        }
    }

    /// <summary>Plays a sound over whatever else is playing. Does nothing for null.</summary>
    public void PlayOnce(Sound? sound, float volumeScale = 1)
    {
        if (sound is null || !CanPlay)
            return;
        Add(new Voice(this, sound, volumeScale, isOneShot: true, position: 0));
        Audio.Started.Invoke(sound);
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        voices.ForEach(static voice => voice.Stop());
        voices.Clear();
        startTime = 0;
        isPlayingRecording = false;
    }

    /// <summary>
    /// The newest samples that the source plays from its <see cref="Recording"/>, at its volume, oldest first; silence
    /// while it plays none.
    /// </summary>
    public void GetOutputData(Span<float> samples)
    {
        if (!IsPlayingRecording)
        {
            samples.Clear();
            return;
        }
        Recording!.ReadLatest(samples);
        foreach (ref var sample in samples)
            sample *= Volume;
    }

    /// <summary>The spectrum of the newest samples played, twice as many as the bins; see <see cref="Spectrum.Compute"/>.</summary>
    public void GetSpectrumData(Span<float> bins, FftWindow window)
    {
        var samples = ArrayPool<float>.Shared.Rent(bins.Length * 2);
        var played = samples.AsSpan(0, bins.Length * 2);
        GetOutputData(played);
        Spectrum.Compute(played, bins, window);
        ArrayPool<float>.Shared.Return(samples);
    }

    public void Pause() => voices.ForEach(static voice => voice.IsPaused = true);

    public void Resume() => voices.ForEach(static voice => voice.IsPaused = false);

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void StartClip(bool paused)
    {
        clipVoice?.Stop();
        clipVoice = new Voice(this, Clip!, 1, isOneShot: false, MathF.Min(startTime, Clip!.Length)) { IsPaused = paused };
        startTime = 0;
        Add(clipVoice);
    }

    private void Add(Voice voice)
    {
        voices.RemoveAll(static other => other.IsOver);
        if (voices.Count >= MaxVoices)
            voices[voices[0] == clipVoice ? 1 : 0].Stop();
        voices.Add(voice);
        World.Get<Playback>().Add(voice);
    }
}
