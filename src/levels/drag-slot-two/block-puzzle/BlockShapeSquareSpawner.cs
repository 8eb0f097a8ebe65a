namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The pool that every shape naming it takes its squares from.</summary>
public sealed class BlockShapeSquareSpawner : Component
{
    public required BlockShapeSquare _prefab;
    public int _spawnAmount;

    private ObjectPool<BlockShapeSquare> _blockShapeSquareObjectPool = null!;

    /// <summary>Both the scale of a square and the spacing of squares.</summary>
    public Vec3 PrefabScale => _prefab.Node.LocalScale;

    public BlockShapeSquare Spawn() => _blockShapeSquareObjectPool.Pull();

    protected override void OnCreated() => _blockShapeSquareObjectPool = new(_prefab, spawnAmount: _spawnAmount);
}
