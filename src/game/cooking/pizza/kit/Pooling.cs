namespace Quorrel.Cooking.Pizza;

/// <summary>
/// The copies of one key, on the game's queue pool. A copy handed back joins the ready ones only at the pooler's next
/// frame, so a copy is never reused in the frame it was let go.
/// </summary>
public sealed class Pooling(PoolingObject refPrefabs) : PrefabQueuePool<PoolingObject>(refPrefabs, null)
{
    private readonly List<PoolingObject> cachedObj = [];

    public PoolingObject refPrefabs { get; } = refPrefabs;

    public PoolingObject GetObject() => UseGameObject();

    public void SetObject(PoolingObject obj) => cachedObj.Add(obj);

    public void OnUpdate()
    {
        foreach (var obj in cachedObj)
            ReturnGameObject(obj);
        cachedObj.Clear();
    }

    public void ClearPool() => DestroyPool();
}
