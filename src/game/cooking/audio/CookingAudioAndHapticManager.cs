/*
 * Keeps the switches and volumes in the preferences and pushes them to the sound groups and the
 * vibration switch. Each setter writes its preference, then calls the matching Apply method, which
 * reads it back and tells the listeners; the first frame applies the stored values once. The
 * static play and stop methods reach the sources through the existing manager, and do nothing
 * until there is one and SetUp has given it its sources.
 */
namespace Quorrel.Cooking;

/// <summary>
/// The cooking mode's sound and vibration switches and volumes, kept in its preferences, and its playback. It plays
/// through the main game's two sources, handed over by <see cref="SetUp"/>.
/// </summary>
public sealed class CookingAudioAndHapticManager : SceneSingleton<CookingAudioAndHapticManager>
{
    public const string MIXER_GROUP_BGM = "Music";
    public const string MIXER_GROUP_SFX = "SFX";
    public const string KEY_BGM_VOLUME = "MusicVolume";
    public const string KEY_SFX_VOLUME = "SFXVolume";
    public const string KEY_BGM_ACTIVE = "MusicActive";
    public const string KEY_SFX_ACTIVE = "SFXActive";
    public const string KEY_HAPTIC_ACTIVE = "HapticActive";
    public const float MUTE_VOLUME_THRESHOLD = 0.1f;

    /// <summary>
    /// An entry with several clips has one drawn at random for each play.
    /// </summary>
    public Dictionary<CookSystemSfx, Sound?[]> commonSounds = new()
    {
        [CookSystemSfx.Click] = [Sounds.Click],
        [CookSystemSfx.FormOpen] = [Sounds.FormOpen],
        [CookSystemSfx.FormClose] = [Sounds.FormClose],
    };

    /// <summary>
    /// Multiplies the stored music volume. Setting it changes nothing by itself: the new value is
    /// heard after the next ApplyMusicConfig.
    /// </summary>
    public float musicVolumeMul = 1;
    public float sfxVolumeMul = 1;
    private SoundSource? musicSource;
    private SoundSource? sfxSource;

    public Callbacks<bool> onBgmConfigChanged { get; } = [];
    public Callbacks<bool> onSfxConfigChanged { get; } = [];
    public Callbacks<bool> onHapticConfigChanged { get; } = [];
    public Callbacks<Sound?> onBgmPlayed { get; } = [];
    public Callbacks onBgmStopped { get; } = [];

    /// <summary>
    /// A switch that was never stored counts as on; a stored value other than 1 counts as off.
    /// </summary>
    public bool IsMusicActive => Prefs.GetInt(KEY_BGM_ACTIVE, 1) == 1;
    public bool IsSfxActive => Prefs.GetInt(KEY_SFX_ACTIVE, 1) == 1;
    public bool IsHapticActive => Prefs.GetInt(KEY_HAPTIC_ACTIVE, 1) == 1;

    /// <summary>
    /// Null while no manager exists, which is what lets the static methods below fall through
    /// quietly.
    /// </summary>
    private static CookingAudioAndHapticManager? Manager => IsExistInstance ? Instance : null;

    public void SetUp(SoundSource bgmSource, SoundSource sfxSource) => (musicSource, this.sfxSource) = (bgmSource, sfxSource);

    public void ToggleMusic() => SetBgmActive(!IsMusicActive);

    public void ToggleSfx() => SetSfxActive(!IsSfxActive);

    public void ToggleHaptic() => SetHapticActive(!IsHapticActive);

    public void SetBgmActive(bool isActive)
    {
        // Written before it is applied, because ApplyMusicConfig takes the switch from the
        // preferences and not from an argument.
        Prefs.SetInt(KEY_BGM_ACTIVE, isActive ? 1 : 0);
        ApplyMusicConfig();
    }

    public void SetSfxActive(bool isActive)
    {
        Prefs.SetInt(KEY_SFX_ACTIVE, isActive ? 1 : 0);
        ApplySfxConfig();
    }

    public void SetHapticActive(bool isActive)
    {
        Prefs.SetInt(KEY_HAPTIC_ACTIVE, isActive ? 1 : 0);
        Prefs.Save();
        ApplyHapticConfig();
    }

    public void SetMusicVolume(float volume)
    {
        Prefs.SetFloat(KEY_BGM_VOLUME, volume);
        Prefs.Save();
        ApplyMusicConfig();
    }

    public void SetSfxVolume(float volume)
    {
        Prefs.SetFloat(KEY_SFX_VOLUME, volume);
        Prefs.Save();
        ApplySfxConfig();
    }

    /// <summary>Full volume is 0 dB, off or volume 0 is silence, linearly between.</summary>
    public void ApplyMusicConfig() => Apply(SoundGroup.Music, IsMusicActive, KEY_BGM_VOLUME, musicVolumeMul, onBgmConfigChanged);

    public void ApplySfxConfig() => Apply(SoundGroup.Effects, IsSfxActive, KEY_SFX_VOLUME, sfxVolumeMul, onSfxConfigChanged);

    public void ApplyHapticConfig()
    {
        Haptics.Enabled = IsHapticActive;
        Guarded.Run(() => onHapticConfigChanged.Invoke(IsHapticActive));
    }

    /// <summary>
    /// Unlike StopMusic, this does not raise onBgmStopped, so its listeners are not told that the
    /// music ended.
    /// </summary>
    public void StopMusicWithoutNotify() => musicSource?.Stop();

    public static void PlayMusic(Sound? clip, float volume = 1)
    {
        if (Manager?.musicSource is not { } source)
            return;
        // This is the source's own volume, separate from the stored one, which Apply sets on the
        // whole sound group.
        source.Volume = volume;
        source.Clip = clip;
        source.Play();
        Manager.onBgmPlayed.Invoke(clip);
    }

    public static void StopMusic()
    {
        if (Manager?.musicSource is not { } source)
            return;
        source.Stop();
        Manager.onBgmStopped.Invoke();
    }

    public static void PlaySFX(IReadOnlyList<Sound?>? clips)
    {
        // A null or empty list plays nothing.
        if (clips is { Count: > 0 })
            PlaySFX(clips[Rng.Range(0, clips.Count)]);
    }

    /// <summary>
    /// With no manager, or a sound that has no entry, the lookup gives null, and the list overload
    /// then plays nothing.
    /// </summary>
    public static void PlaySFX(CookSystemSfx sound) => PlaySFX(Manager?.commonSounds.GetValueOrDefault(sound));

    public static void PlaySFX(Sound? clip, float volume = 1) => Manager?.sfxSource?.PlayOnce(clip, volume);

    public static void PlaySFXWithPitchVariant(Sound? clip, float volume = 1)
    {
        if (Manager?.sfxSource is not { } source)
            return;
        // Set before the clip starts, so that it begins at the drawn pitch.
        source.Pitch = Rng.Range(0.8f, 1.2f);
        source.PlayOnce(clip, volume);
    }

    public static void StopSFX() => Manager?.sfxSource?.Stop();

    public static void PrintVolume()
    {
        Log.Error($"Music Volume: {Prefs.GetFloat(KEY_BGM_VOLUME, 1)}");
        Log.Error($"SFX Volume: {Prefs.GetFloat(KEY_SFX_VOLUME, 1)}");
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        ApplyMusicConfig();
        ApplySfxConfig();
        ApplyHapticConfig();
    }

    private static void Apply(SoundGroup group, bool isOn, string volumeKey, float scale, Callbacks<bool> changed)
    {
        var volume = Prefs.GetFloat(volumeKey, 1);
        // The factor runs from 0 at full volume to 1 at silence. Volume 0.5, switched on, with
        // scale 1 gives (1 - 0.5) * Silence, half of the silent level; switched off, the product
        // is 0 and the whole of Silence applies. Volume times scale has to stay within 0 to 1 for
        // the result to stay between those ends.
        Audio.SetDecibels(group, (1 - volume * (isOn ? 1 : 0) * scale) * Audio.Silence);
        Guarded.Run(() => changed.Invoke(isOn));
    }
}
