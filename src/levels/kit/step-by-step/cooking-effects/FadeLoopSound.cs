/*
 * Ramps a sound's volume up from silence or down to it through one shared tween, so that a new
 * fade replaces the one still running.
 */
namespace Fennick;

/// <summary>A loop that fades in and out.</summary>
public class FadeLoopSound : Component
{
    public required SoundSource audioSource;
    public float targetVolume = 1;
    public float fadeInTime = 0.3f;
    public float fadeOutTime = 0.3f;

    private Tween? _fadeTween;

    public void TurnOn()
    {
        Node.Active = true;
        audioSource.Volume = 0;
        audioSource.Play();
        FadeTo(targetVolume, fadeInTime);
    }

    /// <param name="activeGob">Switches the node off too, once it is silent.</param>
    public void TurnOff(bool activeGob = false) => FadeTo(0, fadeOutTime).OnComplete(() =>
    {
        audioSource.Stop();
        if (activeGob)
            Node.Active = false;
    });

    private Tween FadeTo(float volume, float time)
    {
        // Two live tweens would both write the volume. The new one starts from the current volume,
        // so turning off halfway through a fade-in does not jump.
        _fadeTween?.Kill();
        return _fadeTween = Tween.Value(this, audioSource.Volume, volume, time, value => audioSource.Volume = value);
    }
}
