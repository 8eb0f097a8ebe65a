namespace Quorrel.Engine;

/// <summary>Vibration. Without a motor, as on a desktop, every call does nothing.</summary>
public static class Haptics
{
    private static HapticsState State => World.Get<HapticsState>();

    public static IHapticMotor? Motor
    {
        get => State.Motor;
        set => State.Motor = value;
    }

    /// <summary>The player's vibration switch.</summary>
    public static bool Enabled
    {
        get => State.Enabled;
        set
        {
            State.Enabled = value;
            if (!value)
                StopContinuous();
        }
    }

    public static void Play(HapticPattern pattern)
    {
        if (Enabled && pattern != HapticPattern.None)
            Motor?.Play(pattern);
    }

    /// <summary>Vibrates for <paramref name="duration"/> seconds, or plays the fallback on a motor that cannot.</summary>
    public static void PlayContinuous(
        float intensity, float sharpness, float duration, HapticPattern fallback = HapticPattern.None)
    {
        if (Enabled && Motor is { CanPlayContinuous: true } motor)
            motor.PlayContinuous(intensity, sharpness, duration);
        else
            Play(fallback);
    }

    public static void StopContinuous() => Motor?.StopContinuous();

    private sealed class HapticsState
    {
        public IHapticMotor? Motor { get; set; }
        public bool Enabled { get; set; } = true;
    }
}
