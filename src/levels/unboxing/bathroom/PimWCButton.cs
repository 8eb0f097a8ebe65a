namespace Alvenor;

/// <summary>The toilet's flush button: a press flushes, and presses while it flushes do nothing.</summary>
public sealed class PimWCButton : PimEventTriggerBehaviour
{
    public required SoundSource audioSource;
    public Sound? clickSfx;

    public override void MouseDown(PointerEvent eventData)
    {
        if (audioSource.IsPlaying)
            return;
        audioSource.Clip = clickSfx;
        audioSource.Play();
    }
}
