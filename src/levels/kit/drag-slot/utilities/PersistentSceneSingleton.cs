/*
 * Detaches the node if asked, then registers it and keeps it across scene loads.
 */
namespace Brantle;

/// <summary>A <see cref="SceneSingleton{T}"/> that is kept across scene loads.</summary>
public abstract class PersistentSceneSingleton<T> : SceneSingleton<T> where T : PersistentSceneSingleton<T>, new()
{
    public bool AutoUnparentOnAwake { get; set; } = true;

    protected override void InitializeSingleton()
    {
        if (AutoUnparentOnAwake)
            Node.SetParent(null);
        base.InitializeSingleton();
        // The base call has registered the first instance or destroyed a later one's node, so a
        // duplicate is not kept.
        if (IsInstance)
            Node.KeepAcrossLoads();
    }
}
