/*
 * Runs a particle effect together with an optional sound; the loop choice reaches only the sound.
 */
namespace Marrowin;

/// <summary>A particle effect with its sound.</summary>
public sealed class PlayVFX : Component
{
    public required ParticleEmitter vfx;
    public Sound? audioClip;

    public void Play() => Start(loop: false);

    public void PlayLoop() => Start(loop: true);

    public void Stop()
    {
        vfx.Stop();
        if (audioClip is not null)
            SoundControl.Ins?.StopFX(audioClip);
    }

    private void Start(bool loop)
    {
        // Clearing drops particles left from an earlier play, so a repeat starts empty.
        vfx.Stop(clear: true);
        vfx.Play();
        if (audioClip is not null)
            SoundControl.Ins?.PlayFX(audioClip, loop);
    }
}
