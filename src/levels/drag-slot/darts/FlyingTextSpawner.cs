/*
 * Hands out labels from a pool that OnCreated builds, so Spawn must wait until then; a label's
 * Play returns it.
 */
namespace Brantle;

public sealed class FlyingTextSpawner : Component
{
    public required FlyingText _prefab;
    public int _spawnAmount;

    private ObjectPool<FlyingText> _flyingTextObjectPool = null!;

    public FlyingText Spawn() => _flyingTextObjectPool.Pull();

    protected override void OnCreated() => _flyingTextObjectPool = new(_prefab, spawnAmount: _spawnAmount);
}
