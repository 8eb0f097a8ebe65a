namespace Quorrel.Game;

/// <summary>A configuration record that ships with the game, as its type's initial values.</summary>
public abstract class MGLocalScriptableObject<T> : IShared where T : MGLocalScriptableObject<T>, new()
{
    public static T instance => World.Get<T>();
}
