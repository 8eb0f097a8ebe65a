namespace Brantle.Match3;

/// <summary>
/// Idle copies of one template, switched off until they are wanted again. Copies of its holder get none.
/// Kept for its family's levels, which rely on this rule; a new level takes a <see cref="Utilities.PrefabPool{T}"/> form.
/// </summary>
public sealed class PrefabInstancePool<T> : ITransient where T : Component
{
    private Stack<T>? _pool;

    public T GetInstance(T template)
    {
        _pool ??= new();
        if (_pool.TryPop(out var instance))
        {
            instance.Node.Active = true;
            return instance;
        }
        return template.Copy();
    }

    public void Recycle(T instance)
    {
        _pool ??= new();
        instance.Node.Active = false;
        _pool.Push(instance);
    }
}
