namespace Utilities;

/// <summary>One stack pool for each template, all under one container.</summary>
public sealed class PrefabStackPoolGroup<T> where T : Component
{
    public Node? container;

    private readonly Dictionary<T, PrefabStackPool<T>> _pooledBulletDict = [];
    private readonly Dictionary<T, PrePoolJob> _corPrePoolMaxDict = [];

    /// <summary>The template's pool, made if there is none.</summary>
    public PrefabStackPool<T> AddPool(T prefab, int capacity = 0) =>
        GetPool(prefab) ?? (_pooledBulletDict[prefab] = new(prefab, container, capacity));

    public PrefabStackPool<T>? GetPool(T prefab) => _pooledBulletDict.GetValueOrDefault(prefab);

    /// <summary>Null until the template's pool has been added.</summary>
    public T? GetObject(T prefab) => GetPool(prefab)?.UseGameObject();

    public void ReturnObject(T prefab, T copy) => GetPool(prefab)?.ReturnGameObject(copy);

    /// <summary>Makes a copy each frame up to a number. Only a higher number than any asked for before has an effect.</summary>
    public void PrePoolMaxIterate(Component host, T prefab, int maxNum)
    {
        if (_corPrePoolMaxDict.TryGetValue(prefab, out var job) && job.maxNumber >= maxNum)
            return;
        job.routine?.Stop();
        _corPrePoolMaxDict[prefab] = new(maxNum, host.StartRoutine(AddPool(prefab).IEPrePoolMaxIterate(maxNum, 1)));
    }

    private readonly record struct PrePoolJob(int maxNumber, Routine? routine);
}
