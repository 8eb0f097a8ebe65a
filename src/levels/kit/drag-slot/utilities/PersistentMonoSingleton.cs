/*
 * Detaches the node from its parent unless told not to, runs the base initialisation, and then
 * keeps the node across scene loads only if IsInstance holds.
 */
namespace Brantle;

/// <summary>A <see cref="MonoSingleton{T}"/> that is kept across scene loads.</summary>
public abstract class PersistentMonoSingleton<T> : MonoSingleton<T> where T : PersistentMonoSingleton<T>, new()
{
    public bool AutoUnparentOnAwake { get; set; } = true;

    protected override void InitializeSingleton()
    {
        if (AutoUnparentOnAwake)
            Node.SetParent(null);
        base.InitializeSingleton();
        if (IsInstance)
            Node.KeepAcrossLoads();
    }
}
