namespace Brantle.Match3;

/// <summary>A shown tile. Spawned from its template, it shares the template's pool, and goes back to it.</summary>
public sealed class Tile : Component
{
    private PrefabInstancePool<Tile>? _pool;

    /// <summary>Call on a template.</summary>
    public Tile Spawn(Vec3 position)
    {
        _pool ??= new();
        var instance = _pool.GetInstance(this);
        instance._pool = _pool;
        instance.Node.LocalPosition = position;
        return instance;
    }

    public void Despawn() => _pool?.Recycle(this);
}
