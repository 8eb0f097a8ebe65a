namespace Fennick;

/// <summary>
/// Recycles copies of a template, and knows which are in use.
/// Kept for its family's levels, which rely on this rule; a new level takes a <see cref="Utilities.PrefabPool{T}"/> form.
/// </summary>
public class XarMiniPool<T> where T : Component
{
    private Node? _parent;
    private T _prefab = null!;

    public Queue<T> InactiveObjects { get; } = [];
    public List<T> ActiveObjects { get; } = [];

    public void OnInit(T? template, int amount, Node? parent = null)
    {
        if (!template.IsAlive())
        {
            Log.Error("PimMiniPool: Prefab is null!");
            return;
        }
        (_prefab, _parent) = (template, parent);
        for (var i = 0; i < amount; i++)
            Despawn(template.Copy(parent));
    }

    public T Spawn()
    {
        var spawned = InactiveObjects.TryDequeue(out var free) ? free : _prefab.Copy(_parent);
        if (!ActiveObjects.Contains(spawned))
            ActiveObjects.Add(spawned);
        spawned.Node.Active = true;
        return spawned;
    }

    public T Spawn(Vec3 position, Rotation rotation)
    {
        var spawned = Spawn();
        (spawned.Node.Position, spawned.Node.Rotation) = (position, rotation);
        return spawned;
    }

    /// <summary>Takes back one that is switched on.</summary>
    public void Despawn(T obj)
    {
        if (!obj.IsAlive() || !obj.Node.Active || InactiveObjects.Contains(obj))
            return;
        obj.Node.Active = false;
        InactiveObjects.Enqueue(obj);
        ActiveObjects.Remove(obj);
    }

    public void DespawnAll()
    {
        foreach (var spawned in Enumerable.Reverse(ActiveObjects))
            Despawn(spawned);
        ActiveObjects.Clear();
    }

    public void DestroyAll()
    {
        foreach (var copy in ActiveObjects.Concat(InactiveObjects))
            copy.OrNull()?.Node.Destroy();
        ActiveObjects.Clear();
        InactiveObjects.Clear();
    }
}
