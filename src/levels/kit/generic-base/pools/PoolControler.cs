namespace Orvick;

/// <summary>Fills the scene's pools when it starts, so that play creates no copies.</summary>
public sealed class PoolControler : Component
{
    public List<PoolAmount> Pool { get; init; } = [];

    protected override void OnCreated()
    {
        foreach (var entry in Pool)
            SimplePool.Preload(entry.prefab, entry.amount, entry.root, entry.collect);
    }
}
