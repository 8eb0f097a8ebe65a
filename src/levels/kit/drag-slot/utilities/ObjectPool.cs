using Quorrel.Kit;

namespace Brantle;

public interface IPoolable<T>
{
    /// <summary>Hands over the callback that <see cref="ReturnToPool"/> is to call with the item.</summary>
    void Initialize(Action<T> onReturn);
    void ReturnToPool();
}

/// <summary>Copies of a template that find their own way back.</summary>
public class ObjectPool<T> where T : Component, IPoolable<T>
{
    private readonly Stack<T> _pooledObjectStack = [];
    private readonly List<T> _createdObjectList = [];
    private readonly T _prefab;
    private readonly Action<T>? _onPull, _onPush;

    public ObjectPool(T prefab, Action<T>? onPull = null, Action<T>? onPush = null, int spawnAmount = 0)
    {
        (_prefab, _onPull, _onPush) = (prefab, onPull, onPush);
        for (var i = 0; i < spawnAmount; i++)
            _pooledObjectStack.Push(Spawn().Hidden());
    }

    /// <summary>How many are free.</summary>
    public int PoolCount => _pooledObjectStack.Count;

    public T Spawn()
    {
        _createdObjectList.Add(_prefab.Copy());
        return _createdObjectList[^1];
    }

    public virtual T Pull()
    {
        var instance = _pooledObjectStack.TryPop(out var free) ? free : Spawn();
        instance.Node.Active = true;
        instance.Initialize(Push);
        _onPull?.Invoke(instance);
        return instance;
    }

    public virtual void Push(T instance)
    {
        // One that came back twice would be handed out twice.
        if (_pooledObjectStack.Contains(instance))
            return;

        _pooledObjectStack.Push(instance);
        _onPush?.Invoke(instance);
        instance.Node.Active = false;
    }

    public void ReturnAllToPool()
    {
        foreach (var instance in _createdObjectList.Except(_pooledObjectStack).ToList())
            instance.ReturnToPool();
    }
}
