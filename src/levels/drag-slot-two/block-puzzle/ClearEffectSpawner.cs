/*
 * Builds one pool of clear effects from the prefab when created, and Spawn pulls from it.
 */
namespace Quorrel.Levels.DragSlotTwo;

public sealed class ClearEffectSpawner : Component
{
    public required ClearEffect _prefab;
    public int _spawnAmount;

    private ObjectPool<ClearEffect> _pool = null!;

    public ClearEffect Spawn() => _pool.Pull();

    protected override void OnCreated() => _pool = new(_prefab, spawnAmount: _spawnAmount);
}
