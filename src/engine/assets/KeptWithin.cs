namespace Quorrel.Engine;

/// <summary>
/// Things kept for reuse, such as the vector pictures of shared art, up to a budget: once over it, those used least
/// recently are let go first. Safe to use from several threads.
/// </summary>
internal sealed class KeptWithin<T>(long budget, Action<T> letGo) where T : class
{
    private readonly Lock gate = new();
    private readonly LinkedList<(T Item, long Cost)> byUse = [];
    private readonly Dictionary<T, LinkedListNode<(T Item, long Cost)>> nodes = new(ReferenceEqualityComparer.Instance);

    public long Budget { get; } = budget;

    /// <summary>What the things kept cost together.</summary>
    public long Cost { get; private set; }

    public int Count
    {
        get
        {
            lock (gate)
                return nodes.Count;
        }
    }

    public bool Holds(T item)
    {
        lock (gate)
            return nodes.ContainsKey(item);
    }

    /// <summary>Keeps a thing, or marks it used now if it is kept; its cost may have changed.</summary>
    public void Use(T item, long cost)
    {
        lock (gate)
        {
            if (nodes.Remove(item, out var node))
            {
                Cost -= node.Value.Cost;
                byUse.Remove(node);
            }
            nodes[item] = byUse.AddLast((item, cost));
            Cost += cost;
        }
    }

    /// <summary>Stops keeping a thing, without letting it go: its owner has done that.</summary>
    public void Forget(T item)
    {
        lock (gate)
        {
            if (nodes.Remove(item, out var node))
            {
                Cost -= node.Value.Cost;
                byUse.Remove(node);
            }
        }
    }

    /// <summary>Lets go of the least recently used things until the rest are within the budget.</summary>
    public void Trim()
    {
        List<T> gone = [];
        lock (gate)
        {
            while (Cost > Budget && byUse.First is { } oldest)
            {
                byUse.RemoveFirst();
                nodes.Remove(oldest.Value.Item);
                Cost -= oldest.Value.Cost;
                gone.Add(oldest.Value.Item);
            }
        }
        // Outside the lock, since letting go may take locks of its own.
        gone.ForEach(letGo);
    }
}
