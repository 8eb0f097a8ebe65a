namespace Utilities;

/// <summary>Plays a clip again and again while enabled.</summary>
public sealed class LoopSound : Component
{
    public required Sound clip;

    /// <summary>Game seconds of silence between two plays.</summary>
    public float interval = 1;

    public required SoundSource audioSource;

    private Routine? repeating;

    protected override void OnEnabled() => repeating = StartRoutine(Repeat());

    protected override void OnDisabled() => repeating?.Stop();

    private IEnumerator Repeat()
    {
        while (true)
        {
            audioSource.PlayOnce(clip);
            yield return Wait.Seconds(interval + clip.Length);
        }
    }
}
