/*
 * Pulls tiles from a pool that OnCreated builds, so Spawn works only after that.
 */
namespace Quorrel.Levels.DragSlot;

/// <summary>Hands out tiles under one holder.</summary>
public sealed class TileSpawner : Component
{
    public required Tile _prefab;
    public int _spawnAmount;
    public required Node _holderTransform;

    private ObjectPool<Tile> _tileObjectPool = null!;

    public Tile Spawn(Vec3 position, Vec3 rotation)
    {
        var tile = _tileObjectPool.Pull();
        // Position, turn and scale are all set anew, since a tile that was matched has shrunk to
        // zero.
        tile.Node.SetParent(_holderTransform);
        (tile.Node.Position, tile.Node.Euler, tile.Node.LocalScale) = (position, rotation, _prefab.Node.LocalScale);
        return tile;
    }

    protected override void OnCreated() => _tileObjectPool = new(_prefab, spawnAmount: _spawnAmount);
}
