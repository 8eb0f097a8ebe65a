/*
 * Launches leaping fish and rubbish from pools whenever the emitter fires. SetUp fills the pools
 * and leaves the emitter off; StartSpawn and StopSpawn then connect and disconnect it. Single
 * emissions and bursts both end in Spawn, which gives each pooled object a random start and end
 * and hands it to LvSashimiFish.Jump. An object returns to its pool when its leap runs to the end.
 */
namespace Brimwell.Levels.Sashimi;

/// <summary>Sends fish, and now and then rubbish, leaping across the water at the emitter's rate and in its bursts.</summary>
public sealed class FishJumpSpawner : Component
{
    private const int PoolCapacity = 3;

    /// <summary>One pool a kind, indexed by the kind's value.</summary>
    public ObjectStackPoolControl<LvSashimiFish>?[] _poolsFish = [];

    public FishJump.GeneralConfig _generalConfig = new();
    public required TimeEmitter _emitter;
    public Rect _areaSpawnFish;
    public Rect _areaEndFishJump;
    public float _trashRate = 0.1f;

    private LvSashimiFish.FishType[] _allFishType = [];
    private FishJump.RuntimeData _runtimeData = new();

    /// <summary>
    /// Read at launch, so a change affects later leaps and not those already in the air.
    /// </summary>
    public float FishSpeed { get; set; } = 1;

    public void SetUp(FishJump.RuntimeData runtimeData)
    {
        _runtimeData = runtimeData;
        _emitter.Enabled = false;
        foreach (var pool in _poolsFish)
            pool?.SetUp(PoolCapacity);
        // Keeps the kinds from Salmon (2) upwards, which leaves None and Trash out of the random
        // choice.
        _allFishType = [.. Enum.GetValues<LvSashimiFish.FishType>().Where(type => type >= LvSashimiFish.FishType.Salmon)];
    }

    public void StartSpawn()
    {
        _emitter.Enabled = true;
        // Removing before adding keeps a repeated StartSpawn from subscribing twice and doubling
        // the fish.
        _emitter.onEmit.Remove(SpawnFishOrTrash);
        _emitter.onEmit.Add(SpawnFishOrTrash);
        _emitter.onEmitBurst.Remove(BurstSpawnFish);
        _emitter.onEmitBurst.Add(BurstSpawnFish);
    }

    public void StopSpawn()
    {
        _emitter.onEmit.Remove(SpawnFishOrTrash);
        _emitter.onEmitBurst.Remove(BurstSpawnFish);
        _emitter.Enabled = false;
    }

    public void SpawnFishOrTrash()
    {
        if (Rng.Chance(_trashRate))
            Spawn(LvSashimiFish.FishType.Trash, 1);
        else
            Spawn(RandomFishType(), 1);
    }

    /// <summary>
    /// The kind is drawn once, so a whole burst is of one kind.
    /// </summary>
    public void BurstSpawnFish(int amount) => Spawn(RandomFishType(), amount);

    public void Spawn(LvSashimiFish.FishType kind, int amount)
    {
        // A kind without a pool is skipped quietly, and that emission launches nothing.
        if ((int)kind >= _poolsFish.Length || _poolsFish[(int)kind] is not { } pool)
            return;
        foreach (var fish in pool.UseObjects(amount))
        {
            var start = Rng.In(_areaSpawnFish);
            var end = Rng.In(_areaEndFishJump);
            fish.Node.Active = true;
            fish.SetUp(_generalConfig, _runtimeData);
            fish.Jump(start, end, FishSpeed, () => pool.ReturnObject(fish));
        }
    }

    private LvSashimiFish.FishType RandomFishType() => _allFishType[Rng.Range(0, _allFishType.Length)];
}
