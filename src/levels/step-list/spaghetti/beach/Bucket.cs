namespace Marrowin.Cooking.Spageti;

/// <summary>A bucket that jiggles with a sound.</summary>
public sealed class Bucket : Component
{
    public required ClipPlayer anima;
    public Sound? clip;

    public void PlayAnim()
    {
        anima.Stop();
        anima.Play();
        if (clip is not null)
            SoundControl.Ins?.PlayFX(clip, false);
    }
}
