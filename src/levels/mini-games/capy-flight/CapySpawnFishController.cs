namespace Alvenor;

/// <summary>Once started, sends fish in from the right, a single one and a small group in turn.</summary>
public sealed class CapySpawnFishController : JuppBehaviour
{
    public required CapyEnemyFishController[] fishes;

    /// <summary>The bands of height that fish swim in: x the lowest, y the highest.</summary>
    public required Vec2[] rangePosYSpawnArr;

    /// <summary>Where fish come in: a single one at y, a group anywhere from x to y.</summary>
    public required Vec2 rangePosXSpawn;
    public required float spawnTime;

    private readonly List<CapyEnemyFishController> listFishes = [];
    private SpawnType curSpawnType = SpawnType.Single;
    private bool isStartSpawn;
    private bool isBlockSpawn;
    private float time;

    public IReadOnlyList<CapyEnemyFishController> Fishes => listFishes;

    public bool IsStartSpawn => isStartSpawn;

    public void StartSpawnFish() => isStartSpawn = true;

    public void BlockSpawn() => isBlockSpawn = true;

    public void DisableAllFishColl()
    {
        foreach (var fish in listFishes)
            fish.DisableCollider();
    }

    protected override void OnFrame()
    {
        if (!isStartSpawn || isBlockSpawn)
            return;
        time += GameTime.Delta;
        if (time < spawnTime)
            return;
        time = 0;
        if (curSpawnType == SpawnType.Single)
        {
            Spawn(rangePosXSpawn.Y);
        }
        else
        {
            var count = Rng.Range(2, 5);
            for (var i = 0; i < count; i++)
                Spawn(Rng.Range(rangePosXSpawn.X, rangePosXSpawn.Y));
        }
        var others = Enum.GetValues<SpawnType>().Where(type => type != curSpawnType).ToArray();
        curSpawnType = others[Rng.Range(0, others.Length)];
    }

    private void Spawn(float x)
    {
        var template = fishes[Rng.Range(0, fishes.Length)];
        var band = rangePosYSpawnArr[Rng.Range(0, rangePosYSpawnArr.Length)];
        var fish = AlvenorObjectPool.Instance.GetGameObject(template, (x, Rng.Range(band.X, band.Y), 0), Rotation.None);
        fish.SetUp();
        fish.coll2d.Enabled = true;
        fish.StartMove();
        if (!listFishes.Contains(fish))
            listFishes.Add(fish);
    }
}
