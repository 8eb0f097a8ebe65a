namespace Quorrel.Game;

/// <summary>Raises several sets of callbacks, each after its own delay in game time. A delay of 0 waits one frame.</summary>
public sealed class MGDelayedActionGroup : Component
{
    public bool playOnEnable = true;
    public required DelayedAction[] delayedActions;

    public void Play()
    {
        foreach (var entry in delayedActions)
            StartRoutine(PlayLater(entry));
    }

    protected override void OnEnabled()
    {
        if (playOnEnable)
            Play();
    }

    private static IEnumerator PlayLater(DelayedAction entry)
    {
        yield return Wait.Seconds(entry.delay);
        entry.Play();
    }

    public sealed record DelayedAction(float delay, params Callbacks?[] actions)
    {
        public void Play()
        {
            foreach (var action in actions)
                action?.Invoke();
        }
    }
}
