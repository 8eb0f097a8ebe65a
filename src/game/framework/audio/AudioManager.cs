namespace Quorrel.Game;

/// <summary>
/// The game's one music player and shared effects player, and the player's two volumes. It is made on first use and
/// outlives scenes. A null clip plays nothing.
/// </summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    public const string KEY_BGM_VOLUME = "MusicVolume";
    public const string KEY_SFX_VOLUME = "SFXVolume";
    public const string KEY_BGM_ACTIVE = "MusicActive";
    public const string KEY_SFX_ACTIVE = "SFXActive";
    public const float MUTE_VOLUME_THRESHOLD = 0.1f;

    public Dictionary<CommonSound, Sound[]> commonSounds = new()
    {
        [CommonSound.Click] = [Sounds.Click],
        [CommonSound.FormOpen] = [Sounds.FormOpen],
        [CommonSound.FormClose] = [Sounds.FormClose],
        [CommonSound.LevelEnd] = [Sounds.LevelEnd],
        [CommonSound.LevelStart] = [Sounds.LevelStart],
        [CommonSound.Success] = [Sounds.Success],
        [CommonSound.Meow] = [Sounds.Meow, Sounds.MeowHappy],
        [CommonSound.Fail] = [Sounds.Fail],
        [CommonSound.Win] = [Sounds.Win],
        [CommonSound.SaveMe] = [Sounds.SaveMe],
    };

    public float musicVolumeMul = 1;
    public float sfxVolumeMul = 1;

    /// <summary>Raised with <see cref="IsMusicOn"/>.</summary>
    public Callbacks<bool> onBgmVolumeChanged { get; } = [];

    /// <summary>Raised with <see cref="IsSfxOn"/>.</summary>
    public Callbacks<bool> onSfxVolumeChanged { get; } = [];

    public Callbacks<Sound?> onBgmPlayed { get; } = [];
    public Callbacks onBgmStopped { get; } = [];

    // Made on demand, since a scene that is still being built can ask for them before the creation hook.
    public SoundSource MusicSource => field ??= Node.Add(new SoundSource { Group = SoundGroup.Music, Loop = true });
    public SoundSource SfxSource => field ??= Node.Add<SoundSource>();
    public SoundSource PitchVariantSfxSource => field ??= Node.Add<SoundSource>();

    public bool IsMusicOn => IsOn(KEY_BGM_VOLUME, KEY_BGM_ACTIVE);
    public bool IsSfxOn => IsOn(KEY_SFX_VOLUME, KEY_SFX_ACTIVE);

    public static void PlayMusic(Sound? clip, float volume = 1)
    {
        Play(Instance.MusicSource, clip, volume);
        Instance.onBgmPlayed.Invoke(clip);
    }

    public static void StopMusic()
    {
        Instance.StopMusicWithoutNotify();
        Instance.onBgmStopped.Invoke();
    }

    /// <summary>Plays a sound once, over whatever else is playing.</summary>
    public static void PlaySFX(Sound? clip, float volume = 1) => Instance.SfxSource.PlayOnce(clip, volume);

    /// <summary>Plays one of the sounds, picked at random.</summary>
    public static void PlaySFX(IReadOnlyList<Sound?>? clips)
    {
        if (clips is { Count: > 0 })
            PlaySFX(Rng.Pick(clips));
    }

    public static void PlaySFX(CommonSound sound) => PlaySFX(Instance.commonSounds.GetValueOrDefault(sound));

    /// <summary>
    /// Makes the clip the shared source's own, which suits a loop. The volume stays on the source and scales later
    /// one-shots too. Both last until the scene is replaced.
    /// </summary>
    public static SoundSource PlaySfx(Sound? clip, float volume = 1, bool isLoop = false)
    {
        var source = Instance.SfxSource;
        source.Loop = isLoop;
        Play(source, clip, volume);
        return source;
    }

    /// <summary>Silences the shared source and ends its looping.</summary>
    public static SoundSource StopSfx()
    {
        var source = Instance.SfxSource;
        source.Loop = false;
        source.Stop();
        return source;
    }

    public static void StopSFX() => Instance.SfxSource.Stop();

    public static void ChangeSfxVolume(float volume) => Instance.SfxSource.Volume = volume;

    public static void PlaySfxRandomPitch(Sound? clip, float volume = 1, float startPitch = 0.9f, float endPitch = 1.1f)
    {
        var source = Instance.PitchVariantSfxSource;
        source.Pitch = Rng.Range(startPitch, endPitch);
        source.PlayOnce(clip, volume);
    }

    public static void PrintVolume()
    {
        Log.Error($"Music Volume: {StoredVolume(KEY_BGM_VOLUME)}");
        Log.Error($"SFX Volume: {StoredVolume(KEY_SFX_VOLUME)}");
    }

    /// <summary>Stores and applies a volume from 0 to 1.</summary>
    public void SetMusicVolume(float volume)
    {
        SetVolume(KEY_BGM_VOLUME, SoundGroup.Music, volume, musicVolumeMul);
        onBgmVolumeChanged.Invoke(IsMusicOn);
    }

    /// <inheritdoc cref="SetMusicVolume"/>
    public void SetSFXVolume(float volume)
    {
        SetVolume(KEY_SFX_VOLUME, SoundGroup.Effects, volume, sfxVolumeMul);
        onSfxVolumeChanged.Invoke(IsSfxOn);
    }

    /// <summary>Tells the listeners the present state of both switches.</summary>
    public void OnUpdateAction()
    {
        onBgmVolumeChanged.Invoke(IsMusicOn);
        onSfxVolumeChanged.Invoke(IsSfxOn);
    }

    public void StopMusicWithoutNotify() => MusicSource.Stop();

    protected override void OnCreated()
    {
        Node.KeepAcrossLoads();
        Scenes.SceneUnloaded.Add(ResetSfxSource);
    }

    protected override void OnFirstFrame()
    {
        SetMusicVolume(StoredVolume(KEY_BGM_VOLUME));
        SetSFXVolume(StoredVolume(KEY_SFX_VOLUME));
    }

    private static float StoredVolume(string key) => Prefs.GetFloat(key, 1);

    private static bool IsOn(string volumeKey, string activeKey) =>
        StoredVolume(volumeKey) > MUTE_VOLUME_THRESHOLD && Prefs.GetInt(activeKey, 1) == 1;

    private static void SetVolume(string key, SoundGroup group, float volume, float scale)
    {
        Prefs.SetFloat(key, volume);
        Prefs.Save();
        Audio.SetDecibels(group, (1 - scale * volume) * Audio.Silence);
    }

    private static void Play(SoundSource source, Sound? clip, float volume)
    {
        source.Volume = volume;
        source.Clip = clip;
        source.Play();
    }

    // A level that is left in mid-scrub must not leave its loop, or its faded volume, to the next screen.
    private void ResetSfxSource(Scene unloaded)
    {
        if (Scenes.Loaded.Count > 0)
            return;
        SfxSource.Clip = null;
        SfxSource.Loop = false;
        SfxSource.Volume = 1;
    }
}
