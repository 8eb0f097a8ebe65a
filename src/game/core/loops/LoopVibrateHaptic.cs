namespace Utilities;

/// <summary>Keeps the device vibrating while enabled.</summary>
public sealed class LoopVibrateHaptic : Component
{
    public float intensity = 0.5f;
    public float sharpness = 0.5f;

    /// <summary>Game seconds after which the vibration is renewed; 0 renews it every frame.</summary>
    public float duration;

    private Routine? repeating;

    protected override void OnEnabled() => repeating = StartRoutine(Repeat());

    protected override void OnDisabled()
    {
        repeating?.Stop();
        Haptics.StopContinuous();
    }

    private IEnumerator Repeat()
    {
        while (true)
        {
            Haptics.PlayContinuous(intensity, sharpness, duration);
            yield return Wait.Seconds(duration);
        }
    }
}
