namespace Utilities;

/// <summary>The free copies of one template, kept inactive under a container. Owners return each copy once.</summary>
public abstract class PrefabPool<T>(T prefab, Node? container) where T : Component
{
    /// <summary>Copies made, in use or free, since the last <see cref="DestroyPool"/>.</summary>
    public int CountMaxSpawned { get; private set; }

    public void PrePool(int prePoolAmount)
    {
        for (var i = 0; i < prePoolAmount; i++)
            ReturnGameObject(Make());
    }

    public void PrePoolMax(int maxPoolAmount) => PrePool(maxPoolAmount - CountMaxSpawned);

    /// <summary>A routine that makes one copy at once and then so many a frame.</summary>
    public IEnumerator IEPrePoolIterate(int prePoolAmount, int numSpawnPerFrame)
    {
        for (var i = 0; i < prePoolAmount; i++)
        {
            PrePool(1);
            if (i % Math.Max(1, numSpawnPerFrame) == 0)
                yield return null;
        }
    }

    /// <summary>A routine that makes so many copies a frame until there are enough, whoever made them.</summary>
    public IEnumerator IEPrePoolMaxIterate(int maxPoolAmount, int numSpawnPerFrame)
    {
        for (var made = 1; CountMaxSpawned < maxPoolAmount; made++)
        {
            PrePool(1);
            if (made % Math.Max(1, numSpawnPerFrame) == 0)
                yield return null;
        }
    }

    /// <summary>A free copy or else a new one, activated.</summary>
    public T UseGameObject()
    {
        var copy = TakeLiving() ?? Make();
        copy.Node.Active = true;
        return copy;
    }

    public void ReturnGameObject(T? gameObjectComponent)
    {
        if (!gameObjectComponent.IsAlive())
            return;
        gameObjectComponent.Node.Active = false;
        Keep(gameObjectComponent);
    }

    /// <summary>Destroys the free copies; those in use are left alone. The pool can be used again.</summary>
    public void DestroyPool()
    {
        while (TakeLiving() is { } copy)
            copy.Node.Destroy();
        CountMaxSpawned = 0;
    }

    protected abstract void Keep(T copy);

    protected abstract T? Take();

    private T? TakeLiving()
    {
        var copy = Take();
        while (copy is { IsDestroyed: true })
            copy = Take();
        return copy;
    }

    private T Make()
    {
        CountMaxSpawned++;
        return prefab.Copy(container);
    }
}

/// <summary>Hands out the copy that was returned earliest.</summary>
public class PrefabQueuePool<T>(T prefab, Node? container, int capacity = 0) : PrefabPool<T>(prefab, container)
    where T : Component
{
    private readonly Queue<T> _queue = new(capacity);

    protected override void Keep(T copy) => _queue.Enqueue(copy);

    protected override T? Take() => _queue.TryDequeue(out var copy) ? copy : null;
}

/// <summary>Hands out the copy that was returned last.</summary>
public sealed class PrefabStackPool<T>(T prefab, Node? container, int capacity = 0) : PrefabPool<T>(prefab, container)
    where T : Component
{
    private readonly Stack<T> _stack = new(capacity);

    protected override void Keep(T copy) => _stack.Push(copy);

    protected override T? Take() => _stack.TryPop(out var copy) ? copy : null;
}

/// <summary>A queue pool for the template with an asset key.</summary>
public sealed class AddressableQueuePool<T>(string assetRef, Node? container, int capacity = 0) : PrefabQueuePool<T>(
    Assets.Find<T>(assetRef) ?? throw new ArgumentException($"No template '{assetRef}'.", nameof(assetRef)), container, capacity)
    where T : Component;
