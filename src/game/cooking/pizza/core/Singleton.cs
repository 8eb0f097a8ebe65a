namespace Quorrel.Cooking.Pizza;

/// <summary>
/// A kitchen manager of which one may exist. A second one destroys its whole object on creation; the instance is never
/// made on demand, so the kitchen waits until its managers exist.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The registered instance, or none.</summary>
    public static T? Instance => _instance.OrNull();

    protected static T? _instance
    {
        get => World.Get<InstanceSlot<T>>().Value;
        private set => World.Get<InstanceSlot<T>>().Value = value;
    }

    protected override void OnCreated()
    {
        if (_instance.IsAlive() && _instance != this)
        {
            Node.Destroy();
            return;
        }
        _instance = (T)this;
    }

    protected override void OnDestroyed() => World.Get<InstanceSlot<T>>().Release(this);
}
