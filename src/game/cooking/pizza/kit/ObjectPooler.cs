/*
 * Keeps one Pooling per poolingKey, made on the first request for that key. Spawn takes a copy,
 * parents it and then calls its OnSpawn; Despawn only queues the copy in its pool. OnFrame makes
 * the queued copies ready for reuse.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>The kitchen's pools by key: toppings, cut lines and the oven's rail bars.</summary>
public sealed class ObjectPooler : Singleton<ObjectPooler>
{
    public float delayClear = 600;

    private readonly Dictionary<string, Pooling> dicPooling = [];
    private readonly Dictionary<string, float> dicCountDown = [];

    /// <summary>A copy of <paramref name="refPrefabs"/>'s kind under <paramref name="parent"/>, at its origin.</summary>
    public static T Spawn<T>(T refPrefabs, Node? parent) where T : PoolingObject
    {
        var obj = (T)Instance!.GetObject(refPrefabs);
        obj.Node.SetParent(parent);
        obj.Node.LocalPosition = Vec3.Zero;
        obj.OnSpawn();
        return obj;
    }

    public static T Spawn<T>(T refPrefabs, Vec3 pos, Node? parent) where T : PoolingObject
    {
        var obj = Spawn(refPrefabs, parent);
        // This is a world position, set after OnSpawn has run, so spawn listeners still see the
        // copy at the parent's origin.
        obj.Node.Position = pos;
        return obj;
    }

    public static void Despawn<T>(T obj) where T : PoolingObject => Instance?.DespawnObj(obj);

    public PoolingObject GetObject(PoolingObject refPrefabs)
    {
        // The first template under a key defines its pool; a different template with the same key
        // gets copies of the first.
        if (!dicPooling.TryGetValue(refPrefabs.poolingKey, out var pooling))
            dicPooling[refPrefabs.poolingKey] = pooling = new Pooling(refPrefabs);
        dicCountDown[refPrefabs.poolingKey] = delayClear;
        return pooling.GetObject();
    }

    public void DespawnObj(PoolingObject obj)
    {
        // A copy still out when its pool was cleared finds no pool under its key and is destroyed
        // instead.
        if (dicPooling.TryGetValue(obj.poolingKey, out var pooling))
            pooling.SetObject(obj);
        else
            obj.Node.Destroy();
    }

    public void ClearPool(string key)
    {
        if (!dicPooling.Remove(key, out var pooling))
            return;
        pooling.ClearPool();
        dicCountDown.Remove(key);
    }

    public void ClearAll()
    {
        foreach (var pooling in dicPooling.Values)
            pooling.ClearPool();
        dicPooling.Clear();
        dicCountDown.Clear();
    }

    protected override void OnFrame()
    {
        foreach (var pooling in dicPooling.Values)
            pooling.OnUpdate();
    }
}
