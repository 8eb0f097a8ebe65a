namespace Marrowin;

/// <summary>
/// Copies of one template, handed out and taken back.
/// Kept for its family's levels, which rely on this rule; a new level takes a <see cref="Utilities.PrefabPool{T}"/> form.
/// </summary>
public sealed class MiniPool<T> where T : Component
{
    private readonly Queue<T> pools = [];
    private readonly List<T> listActives = [];
    private Node? parent;
    private T? prefab;

    public int amount = 1;

    public MiniPool() { }

    public MiniPool(T prefab, int amount, Node? parent) => OnInit(prefab, amount, parent);

    /// <summary>The copies handed out, oldest first.</summary>
    public IReadOnlyList<T> Actives => listActives;

    public void OnInit(T? prefab, int amount, Node? parent)
    {
        if (prefab is null)
            return;
        (this.prefab, this.amount, this.parent) = (prefab, amount, parent);
        for (var i = 0; i < amount; i++)
            Despawn(prefab.Copy(parent));
    }

    public void SetParent(Node? parent) => this.parent = parent;

    public T Spawn(Vec3 position, Rotation rotation)
    {
        var spawned = Spawn();
        (spawned.Node.Position, spawned.Node.Rotation) = (position, rotation);
        return spawned;
    }

    public T Spawn()
    {
        var spawned = pools.TryDequeue(out var idle) ? idle : Make();
        listActives.Add(spawned);
        spawned.Node.Active = true;
        return spawned;
    }

    public void Despawn(T obj)
    {
        if (!obj.Node.Active)
            return;
        obj.Node.Active = false;
        pools.Enqueue(obj);
        listActives.Remove(obj);
    }

    public void Collect() => Collect(null);

    /// <summary>Takes back every copy handed out, calling <paramref name="action"/> on each just before.</summary>
    public void Collect(Action<T>? action)
    {
        // A copy that other code switched off comes back as it is: despawning it would do nothing, and loop for ever.
        foreach (var active in listActives.ToList())
        {
            if (!active.IsAlive())
                continue;
            action?.Invoke(active);
            if (active.Node.Active)
                Despawn(active);
            else
                pools.Enqueue(active);
        }
        listActives.Clear();
    }

    /// <summary>Takes every copy back and destroys them all.</summary>
    public void Release()
    {
        Collect();
        while (pools.TryDequeue(out var idle))
        {
            if (idle.IsAlive())
                idle.Node.DestroyNow();
        }
    }

    private T Make() => (prefab ?? throw new InvalidOperationException("The pool has no template.")).Copy(parent);
}
