namespace Utilities;

/// <summary>A stack pool that also knows the copies in use, so that all can be taken back at once.</summary>
public sealed class ObjectStackPoolControl<T> where T : Component
{
    public required T prefab;
    public Node? container;

    private PrefabStackPool<T>? stackPool;

    public PrefabStackPool<T> pool => stackPool ??= new(prefab, container);

    /// <summary>The copies handed out and not yet returned, oldest first.</summary>
    public List<T> objectUsing { get; private set; } = [];

    /// <summary>Starts afresh; earlier copies are forgotten.</summary>
    public void SetUp(int capacity = 0) => (stackPool, objectUsing) = (new(prefab, container, capacity), new(capacity));

    public T UseObject()
    {
        var copy = pool.UseGameObject();
        objectUsing.Add(copy);
        return copy;
    }

    public List<T> UseObjects(int amount) => [.. Enumerable.Range(0, Math.Max(0, amount)).Select(_ => UseObject())];

    /// <summary>Does nothing for a copy that is not in use.</summary>
    public void ReturnObject(T obj)
    {
        if (objectUsing.Remove(obj))
            pool.ReturnGameObject(obj);
    }

    /// <summary>Returns every copy, the last taken first, so that they come out again in the same order.</summary>
    public void ClearUsingObject()
    {
        while (objectUsing is [.., var last])
        {
            objectUsing.RemoveAt(objectUsing.Count - 1);
            pool.ReturnGameObject(last);
        }
    }

    public void DestroyPools()
    {
        ClearUsingObject();
        stackPool?.DestroyPool();
    }
}
