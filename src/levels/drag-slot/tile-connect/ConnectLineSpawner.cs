/*
 * Hands out lines from a pool built in OnCreated, so Spawn must not be called before then.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class ConnectLineSpawner : Component
{
    public required ConnectLine _prefab;
    public int _spawnAmount;

    private ObjectPool<ConnectLine> _connectLineObjectPool = null!;

    public ConnectLine Spawn() => _connectLineObjectPool.Pull();

    protected override void OnCreated() => _connectLineObjectPool = new(_prefab, spawnAmount: _spawnAmount);
}
