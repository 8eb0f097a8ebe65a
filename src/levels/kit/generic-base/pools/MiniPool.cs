namespace Orvick;

/// <summary>
/// Copies of one template for one owner. The queue holds candidates, not an exact set: an entry may be there twice, and
/// one that is active again is dropped when met, so a spawn reuses an idle copy or grows the pool by one.
/// Kept for its family's levels, which rely on this rule; a new level takes a <see cref="Utilities.PrefabPool{T}"/> form.
/// </summary>
public sealed class MiniPool<T> where T : Component
{
    private readonly Queue<T> queueActives = new();
    private Node? parent;
    private T? prefab;

    public void OnInit(T template, int amount, Node? parent)
    {
        (prefab, this.parent) = (template, parent);
        for (var i = 0; i < amount; i++)
        {
            var copy = template.Copy(parent);
            queueActives.Enqueue(copy);
            Despawn(copy, false);
        }
    }

    public T Spawn()
    {
        T? found = null;
        while (queueActives.TryDequeue(out var candidate))
        {
            if (!candidate.IsAlive())
                break;
            if (!candidate.Node.Active)
            {
                found = candidate;
                break;
            }
        }
        if (found is null)
        {
            found = (prefab ?? throw new InvalidOperationException("The pool has no template.")).Copy(parent.OrNull());
            queueActives.Enqueue(found);
        }
        found.Node.Active = true;
        return found;
    }

    public T Spawn(Node parent)
    {
        var unit = Spawn();
        unit.Node.SetParent(parent);
        return unit;
    }

    public T Spawn(Vec3 position, Rotation rotation)
    {
        var unit = Spawn();
        (unit.Node.Position, unit.Node.Rotation) = (position, rotation);
        return unit;
    }

    public void Despawn(T obj, bool isCollect)
    {
        if (!obj.Node.Active)
            return;
        obj.Node.Active = false;
        if (!isCollect)
            queueActives.Enqueue(obj);
    }

    public Queue<T> GetActiveQueue() => queueActives;

    /// <summary>Takes every copy out of the queue, switched off.</summary>
    public void Collect()
    {
        while (queueActives.TryDequeue(out var unit))
        {
            if (unit.IsAlive())
                unit.Node.Active = false;
        }
    }

    /// <summary>Collects, then destroys the copies that the owner had given back, so nothing pooled outlives it.</summary>
    public void Release()
    {
        var idle = queueActives.Where(unit => unit.IsAlive() && !unit.Node.Active).Distinct().ToList();
        Collect();
        foreach (var unit in idle)
            unit.Node.Destroy();
    }
}
