namespace Quorrel.Game;

/// <summary>Raises one of its callback lists, chosen at random.</summary>
public sealed class MGRandomAction : Component
{
    public bool playOnEnable = true;
    public required Callbacks[] actions;

    public void Play() => actions.GetRandomElement().Invoke();

    protected override void OnEnabled()
    {
        if (playOnEnable)
            Play();
    }
}
