/*
 * Keeps the course stocked from pools as the pet runs. SetUpPools must run first; then SpawnAhead
 * places obstacles and stickers by the distance run since the last of their kind, and RetireBehind
 * hands back those that fall behind the edge. Collect returns a touched sticker early.
 */
namespace Quorrel.PetGame;

// The obstacles and stickers, which appear ahead of the pet and go back to their pools behind it.
public sealed partial class LevelPetGameDinoJump
{
    private const int PoolCapacity = 3;

    public required List<ObjectStackPoolControl<ObstacleDinoJump>> _poolObstacles;

    /// <summary>One for each pool of obstacles.</summary>
    public required List<float> _spawnRandomWeights;

    public Curve _obstacleDistanceOverTime = Curve.Linear((0, 10), (100, 1));
    public Curve _obstacleDistanceVariantOverTime = Curve.Linear((0, 3), (100, 0.1f));
    public float _spawnForwardDistance = 10;
    public float _despawnDistance = 10;

    public required ObjectStackPoolControl<ItemGold> _poolItemGold;
    public FloatRange _heightSpawnGold = (0, 3);
    public FloatRange _rangeXSpawnGold = (-5, 5);
    public float _spawnGoldDistance = 10;
    public ParticleEmitter? _fxGoldCollected;

    /// <summary>
    /// Kept in spawn order, with the index of the pool that each obstacle must go back to.
    /// </summary>
    private readonly Queue<(ObstacleDinoJump Obstacle, int Pool)> _queueObstacles = [];
    private float _lastPosXSpawnObstacle;
    private float _lastPosXSpawnGold;

    private void SetUpPools()
    {
        _poolObstacles.ForEach(pool => pool.SetUp(PoolCapacity));
        _poolItemGold.SetUp(PoolCapacity);
    }

    private void SpawnAhead(float x)
    {
        // With the default curves, 50 seconds into the run the gap is 5.5 plus the noise times
        // 1.55.
        var gap = _obstacleDistanceOverTime.At(RunTime) + Noise.Perlin(x, 0) * _obstacleDistanceVariantOverTime.At(RunTime);
        // A negative index spawns nothing and leaves the last position alone, so the next frame
        // tries again.
        if (x > _lastPosXSpawnObstacle + gap && RandomUtility.GetWeightedRandomIndex(_spawnRandomWeights) is >= 0 and var pool)
        {
            var obstacle = _poolObstacles[pool].UseObject();
            obstacle.Spawn((x + _spawnForwardDistance, _groundPosY));
            _queueObstacles.Enqueue((obstacle, pool));
            // Stores the pet's x, not the obstacle's, since gaps are measured along the pet's run.
            _lastPosXSpawnObstacle = x;
        }
        if (x > _lastPosXSpawnGold + _spawnGoldDistance)
        {
            var ahead = _spawnForwardDistance + _rangeXSpawnGold.RandomValue;
            _poolItemGold.UseObject().Spawn((x + ahead, _heightSpawnGold.RandomValue));
            _lastPosXSpawnGold = x;
        }
    }

    private void RetireBehind(float edge)
    {
        // Looks at the oldest obstacle only, so at most one goes back per call.
        if (_queueObstacles.TryPeek(out var oldest) && oldest.Obstacle.Node.X < edge)
            _poolObstacles[oldest.Pool].ReturnObject(_queueObstacles.Dequeue().Obstacle);

        var stickers = _poolItemGold.objectUsing;
        // Counts down so that a return that shortens the list does not shift the entries still to
        // be checked.
        for (var i = stickers.Count - 1; i >= 0; i--)
        {
            if (stickers[i].Node.X < edge)
                _poolItemGold.ReturnObject(stickers[i]);
        }
    }

    private void Collect(ItemGold gold)
    {
        // Read before the sticker goes back to its pool, as both effects below need the place
        // where it was touched.
        var position = gold.Node.Position;
        gold.Collect();
        _poolItemGold.ReturnObject(gold);
        CollectSticker(position, gold.amount);
        PlayFxGroup(_fxCollectGold);
        _fxGoldCollected?.PlayAt(position.XY);
    }
}
