namespace Fennick;

/// <summary>
/// Recycles copies of a template. Its queue may also hold copies that are in use, which it never hands out.
/// Kept for its family's levels, which rely on this rule; a new level takes a <see cref="Utilities.PrefabPool{T}"/> form.
/// </summary>
public class MiniPool<T> where T : Component
{
    private readonly Queue<T> queueActives = [];
    private Node? parent;
    private T prefab = null!;

    public void OnInit(T template, int amount, Node? parent = null)
    {
        (prefab, this.parent) = (template, parent);
        for (var i = 0; i < amount; i++)
            Despawn(Make());
    }

    public T Spawn()
    {
        T? next;
        while (queueActives.TryDequeue(out next) && next.IsAlive() && next.Node.Active)
        {
        }
        var spawned = next.OrNull() ?? Make();
        spawned.Node.Active = true;
        return spawned;
    }

    public T Spawn(Vec3 position, Rotation rotation)
    {
        var spawned = Spawn();
        (spawned.Node.Position, spawned.Node.Rotation) = (position, rotation);
        return spawned;
    }

    /// <param name="isCollect">Switches it off without queueing it.</param>
    public void Despawn(T obj, bool isCollect = false)
    {
        if (!obj.IsAlive() || !obj.Node.Active)
            return;
        obj.Node.Active = false;
        if (!isCollect)
            queueActives.Enqueue(obj);
    }

    /// <summary>Switches off and forgets all that is queued.</summary>
    public void Collect(bool isCollect = false)
    {
        while (queueActives.TryDequeue(out var queued))
            Despawn(queued, isCollect);
    }

    /// <summary>Destroys all that is queued.</summary>
    public void Release()
    {
        while (queueActives.TryDequeue(out var queued))
        {
            Despawn(queued, isCollect: true);
            queued.OrNull()?.Node.Destroy();
        }
    }

    public Queue<T> GetActiveQueue() => queueActives;

    private T Make()
    {
        var copy = prefab.Copy(parent);
        queueActives.Enqueue(copy);
        return copy;
    }
}
