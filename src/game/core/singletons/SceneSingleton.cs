namespace Utilities;

/// <summary>
/// A component of which the first one created is the instance; a later one destroys its own node. It lives as long as
/// its scene, unless it asks to be kept. A class that overrides a hook calls the base first.
/// </summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>Null while none exists: where that can be, test <see cref="IsExistInstance"/>.</summary>
    public static T Instance => Slot.Value!;

    public static bool IsExistInstance => Slot.Value.IsAlive();

    private static InstanceSlot<T> Slot => World.Get<InstanceSlot<T>>();

    protected override void OnCreated()
    {
        if (!IsExistInstance)
        {
            Slot.Value = (T)this;
            return;
        }
        // Disabled, the duplicate never reaches its first frame.
        Enabled = false;
        Node.Destroy();
    }

    protected override void OnDestroyed() => Slot.Release(this);
}
