namespace Quorrel.Game;

/// <summary>Something that happens in a level, which scene objects raise and tasks count.</summary>
public sealed class GameEvent : IShared
{
    public event Action? OnEventRaised;

    public void Raise() => OnEventRaised?.Invoke();
}
