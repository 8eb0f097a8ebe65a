namespace Kelvane;

/// <summary>A service that is found or made on first use, and ends with its scene.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    public static T Ins
    {
        get
        {
            var slot = World.Get<InstanceSlot<T>>();
            return slot.Value = slot.Value.OrNull() ?? Scenes.Find<T>() ?? new Node().Add<T>();
        }
    }
}
