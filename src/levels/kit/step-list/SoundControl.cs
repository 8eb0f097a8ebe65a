namespace Marrowin;

/// <summary>
/// The sound effects of a step-list scene: one source a clip, so that each can loop, stop or be asked about on its own.
/// It follows the game's sound-effects switch and stays quiet for the first 0.2 s, while the scene sets itself up.
/// </summary>
public sealed class SoundControl : Component
{
    private const float QuietStart = 0.2f;

    /// <summary>The level's clips: entry i is the clip of the level's sound value i.</summary>
    public required Sound[] audioClips;

    public bool isTurnOn = true;
    public float time;

    private readonly Dictionary<Sound, SoundSource> sources = [];

    public static SoundControl? Ins
    {
        get
        {
            var slot = World.Get<InstanceSlot<SoundControl>>();
            if (!slot.Value.IsAlive())
                slot.Value = Scenes.Find<SoundControl>();
            return slot.Value;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        sources.Clear();
        AudioManager.Instance.onSfxVolumeChanged.Add(TurnOnFx);
        AudioManager.Instance.OnUpdateAction();
        time = GameTime.Now;
    }

    protected override void OnDestroyed()
    {
        if (AudioManager.instanceExists)
            AudioManager.Instance.onSfxVolumeChanged.Remove(TurnOnFx);
        World.Get<InstanceSlot<SoundControl>>().Release(this);
        base.OnDestroyed();
    }

    /// <summary>Plays a clip from its start on its own source; the loop flag holds from the first call.</summary>
    public void PlayFX(Sound clip, bool loop)
    {
        if (!isTurnOn || GameTime.Now <= time + QuietStart)
            return;
        if (!sources.TryGetValue(clip, out var source) || !source.IsAlive())
            sources[clip] = source = Node.Add(new SoundSource { Loop = loop, Clip = clip });
        source.Play();
    }

    public void PlayFX(Sound clip, float delay) => Tween.After(this, delay, () => PlayFX(clip, false), realTime: false);

    public void StopFX(Sound clip)
    {
        if (isTurnOn && sources.TryGetValue(clip, out var source) && source.IsAlive())
            source.Stop();
    }

    public void PlayFX<T>(T sound, bool loop) where T : struct, Enum => PlayFX(Clip(sound), loop);

    public void PlayFX<T>(T sound, float delay) where T : struct, Enum => PlayFX(Clip(sound), delay);

    public void StopFX<T>(T sound) where T : struct, Enum => StopFX(Clip(sound));

    public bool IsPlaying<T>(T sound) where T : struct, Enum =>
        sources.TryGetValue(Clip(sound), out var source) && source.IsAlive() && source.IsPlaying;

    public void TurnOnFx(bool turnOn)
    {
        isTurnOn = turnOn;
        if (turnOn)
            return;
        foreach (var source in sources.Values.Where(source => source.IsAlive()))
            source.Stop();
    }

    private Sound Clip<T>(T sound) where T : struct, Enum => audioClips[States.Of(sound)];
}
