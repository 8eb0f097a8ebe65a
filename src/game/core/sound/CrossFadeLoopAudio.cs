namespace Utilities;

/// <summary>
/// Plays looping music on two sources, and changes or ends it with a fade on real time. After each change the two
/// swap parts, so that the next change fades out the clip that is heard.
/// </summary>
public sealed class CrossFadeLoopAudio : Component
{
    /// <summary>The one that is heard, which fades out in a change.</summary>
    public required SoundSource audioSource1;

    /// <summary>Receives the next clip.</summary>
    public required SoundSource audioSource2;
    public float fadeDuration = 2;
    public float fadeOutDuration = 2;

    private Sound? nextClip;
    private Routine? _corCrossFade;
    private bool isCrossFade;

    /// <summary>A cross-fade is running.</summary>
    public bool isFading => isCrossFade && _corCrossFade is { IsDone: false };

    /// <summary>During a cross-fade the clip waits its turn, replacing any that was waiting.</summary>
    public void ChangeMusic(Sound? newClip)
    {
        if (newClip is null)
            Log.Warning("Attempted to change to a null clip. Ignoring request.");
        else if (isFading)
            nextClip = newClip;
        else
            BeginFade(CrossfadeToNewMusic(newClip), crossFade: true);
    }

    /// <summary>Fades everything out, giving up any change that is running or waiting.</summary>
    public void FadeOut()
    {
        if (audioSource1.IsPlaying || audioSource2.IsPlaying)
            BeginFade(FadeToSilence(), crossFade: false);
    }

    protected override void OnFirstFrame() => audioSource1.Play();

    private void BeginFade(IEnumerator fade, bool crossFade)
    {
        _corCrossFade?.Stop();
        (nextClip, isCrossFade) = (null, crossFade);
        _corCrossFade = StartRoutine(fade);
    }

    private IEnumerator CrossfadeToNewMusic(Sound newClip)
    {
        audioSource2.Clip = newClip;
        audioSource2.Play();
        for (var timer = 0f; timer < fadeDuration;)
        {
            timer += GameTime.RealDelta;
            audioSource2.Volume = timer / fadeDuration;
            audioSource1.Volume = 1 - audioSource2.Volume;
            yield return null;
        }
        audioSource1.Stop();
        (audioSource1, audioSource2) = (audioSource2, audioSource1);
        audioSource1.Volume = audioSource2.Volume = 1;
        isCrossFade = false;
        if (nextClip is not null)
            ChangeMusic(nextClip);
    }

    private IEnumerator FadeToSilence()
    {
        for (var timer = 0f; timer < fadeOutDuration;)
        {
            timer += GameTime.RealDelta;
            audioSource1.Volume = Maths.Lerp(audioSource1.Volume, 0, timer / fadeOutDuration);
            audioSource2.Volume = Maths.Lerp(audioSource2.Volume, 0, timer / fadeOutDuration);
            yield return null;
        }
        audioSource1.Stop();
        audioSource2.Stop();
    }
}
