namespace Brantle;

/// <summary>A component that is found or made on first use. A second one destroys its own node.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>, new()
{
    public static bool HasInstance => Registered.Value.IsAlive();

    public static T Instance => Registered.Value =
        Registered.Value.OrNull() ?? Scenes.Find<T>() ?? new Node($"{typeof(T).Name} Auto-Generated").Add<T>();

    protected bool IsInstance => Registered.Value == this;

    private static InstanceSlot<T> Registered => World.Get<InstanceSlot<T>>();

    protected override void OnCreated() => InitializeSingleton();

    protected virtual void InitializeSingleton()
    {
        if (!HasInstance)
            Registered.Value = (T)this;
        else if (!IsInstance)
            Node.Destroy();
    }
}
