namespace Quorrel.Game;

/// <summary>Plays one of its clips through the <see cref="AudioManager"/>, after a delay in game time.</summary>
public sealed class PlaySound : Component
{
    public Sound[] clips = [];
    public float delay;
    public bool playOnEnable;

    /// <summary>Stays silent if the component is disabled when the delay ends.</summary>
    public bool playOnlyIfEnabled = true;

    public void PlayRandom() => StartRoutine(PlayLater(index: null));
    public void Play(int index) => StartRoutine(PlayLater(index));

    protected override void OnEnabled()
    {
        if (playOnEnable)
            PlayRandom();
    }

    private IEnumerator PlayLater(int? index)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (clips.Length > 0 && (Enabled || !playOnlyIfEnabled))
            AudioManager.PlaySFX(index is { } chosen ? clips[chosen] : Rng.Pick(clips));
    }
}
