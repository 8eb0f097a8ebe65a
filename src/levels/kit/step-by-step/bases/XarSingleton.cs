namespace Fennick;

/// <summary>The first one that is created or asked for is the instance; any other destroys its own node.</summary>
public abstract class XarSingleton<T> : XarBehaviour where T : XarSingleton<T>
{
    public bool isDontDestroyOnLoad = true;

    /// <summary>Null while the scenes hold none.</summary>
    public static T Ins => (Slot.Value = Slot.Value.OrNull() ?? Scenes.Find<T>())!;

    private static InstanceSlot<T> Slot => World.Get<InstanceSlot<T>>();

    protected virtual void OnAwake() { }

    protected override void OnCreated()
    {
        // Another's creation may have asked for this one already.
        if (Slot.Value.IsAlive() && Slot.Value != this)
        {
            Enabled = false;
            Node.Destroy();
            return;
        }
        Slot.Value = (T)this;
        if (isDontDestroyOnLoad)
            Node.KeepAcrossLoads();
        OnAwake();
    }
}
