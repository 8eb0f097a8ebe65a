namespace Quorrel.Game;

/// <summary>The player's sound, music and vibration switches, which every settings screen shares.</summary>
public static class PlayerSwitches
{
    private const string SoundKey = "SoundStatus";
    private const string MusicKey = "MusicStatus";
    private const string VibrateKey = "VibrateStatus";

    public static bool IsSoundOn => IsOn(SoundKey);
    public static bool IsMusicOn => IsOn(MusicKey);
    public static bool IsVibrateOn => IsOn(VibrateKey);

    /// <summary>Puts the stored switches into effect.</summary>
    public static void Apply()
    {
        AudioManager.Instance.SetSFXVolume(IsSoundOn ? Prefs.GetFloat(AudioManager.KEY_SFX_VOLUME, 1) : 0);
        AudioManager.Instance.SetMusicVolume(IsMusicOn ? Prefs.GetFloat(AudioManager.KEY_BGM_VOLUME, 1) : 0);
        Haptics.Enabled = IsVibrateOn;
    }

    /// <summary>Flips the switch with a click, and gives its new state.</summary>
    public static bool ToggleSound() => Toggle(SoundKey, isOn => AudioManager.Instance.SetSFXVolume(isOn ? 1 : 0));

    /// <inheritdoc cref="ToggleSound"/>
    public static bool ToggleMusic() => Toggle(MusicKey, isOn => AudioManager.Instance.SetMusicVolume(isOn ? 1 : 0));

    /// <inheritdoc cref="ToggleSound"/>
    public static bool ToggleVibrate() => Toggle(VibrateKey, isOn => Haptics.Enabled = isOn);

    private static bool IsOn(string key) => Prefs.GetString(key, "on") == "on";

    private static bool Toggle(string key, Action<bool> apply)
    {
        var isOn = !IsOn(key);
        Prefs.SetString(key, isOn ? "on" : "off");
        apply(isOn);
        AudioManager.PlaySFX(CommonSound.Click);
        return isOn;
    }
}
