using Quorrel.PetGame;

namespace Orvick.PetGame.CapyJump;

/// <summary>
/// An endless climb: the capybara bounces from platform to platform, steered sideways, while the view follows it up
/// and the score grows with the climb. Platforms, obstacles and boosters come more often and further apart as the score
/// rises. The run ends when the capybara drops out of the bottom of the view.
/// </summary>
public sealed class LevelDJ : LevelPetBase
{
    /// <summary>Obstacles come only past this score.</summary>
    private const int ObstacleScore = 500;

    /// <summary>How long a plain fall takes to end the run, once the capybara is out of sight.</summary>
    private const float LoseDelay = 1.5f;

    /// <summary>How far below the top of a jump a ledge must lie for the feet to come down on it from above.</summary>
    private const float ReachMargin = 0.5f;

    public required Camera cam;
    public required Capi capi;
    public required Platform lastPlatformSpawned;
    public int thresholdScore = 7000;
    public int thresholdSpace = 2000;
    public List<PlatformSpawner> platformSpawners = [];
    public List<ObstacleSpawner> obstacleSpawners = [];
    public List<BoosterSpawner> boosterSpawners = [];
    public float startingPlatform = 10;
    public float xSpawnOffset = 0.7f;
    public required RangeSpawnRate distanceYSpawn, boosterSpawnRate, obstacleSpawnRate;
    public required Sound jumpSfx, jumpOnObstacleSfx, hitObstacleSfx, oncePlatSfx, fallSfx, breakPlatSfx, meteorSfx,
        springSfx, trampolineSfx, jetpackSfx;

    public float randCheck, sumRate;
    public PoolType randType;
    public float lastSpawnedPosY;

    /// <summary>The height of the last ledge spawned that bounces: a twig only breaks.</summary>
    public float lastFootholdY;
    public bool isDoubleBreakPlat;

    public static LevelDJ Ins => (LevelDJ)instance;

    public float WidthScreen { get; private set; }
    public bool IsEnding => capi.IsDead;
    public bool IsBlocked => !IsAllowInteract;
    public bool IsCapiFalling => capi.IsFalling;

    protected override void OnCreated()
    {
        base.OnCreated();
        Tween.DefaultEase = Ease.Linear;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        WidthScreen = cam.Size * Screen.Aspect;
    }

    /// <summary>Starts a run, once the controls are chosen.</summary>
    public void OnInit()
    {
        capi.OnInit();
        lastSpawnedPosY = lastFootholdY = lastPlatformSpawned.Node.Y;
        StartRoutine(SpawnStartingPlatforms());
    }

    private IEnumerator SpawnStartingPlatforms()
    {
        yield return PellinCache.GetWFS(0.5f);
        for (var count = 0; count < startingPlatform; count++)
            SpawnPlatform();
    }

    /// <summary>One kind drawn by weight; rates are chances in their own right, so a roll may draw nothing.</summary>
    private PoolType Pick<T>(IEnumerable<T> spawners, Func<T, PoolType> kind, Func<T, RangeSpawnRate> rate)
    {
        var score = CurrentScore;
        (randCheck, sumRate, randType) = (Rng.Value, 0, PoolType.None);
        foreach (var spawner in spawners)
        {
            sumRate += rate(spawner).GetRate(score, thresholdScore);
            if (randCheck < sumRate)
                return randType = kind(spawner);
        }
        return randType;
    }

    public void SpawnPlatform()
    {
        var score = CurrentScore;
        float x, gap;
        PoolType kind;
        do
        {
            x = Rng.Range(xSpawnOffset - WidthScreen, WidthScreen - xSpawnOffset);
            gap = score > thresholdSpace
                ? distanceYSpawn.maxRate
                : Rng.Range(distanceYSpawn.GetRate(score, thresholdSpace), distanceYSpawn.maxRate);
            kind = Pick(platformSpawners, spawner => spawner.poolType, spawner => spawner.rate);
        }
        while (isDoubleBreakPlat && kind == PoolType.PetMinigame_DJ_BreakPlatform);
        isDoubleBreakPlat = kind == PoolType.PetMinigame_DJ_BreakPlatform;
        // Past a twig the next ledge is still one jump from the last that bounces, or the climb would end there.
        var y = MathF.Min(lastSpawnedPosY + gap, lastFootholdY + capi.JumpHeight - ReachMargin);
        if (kind == PoolType.None || SimplePool.Spawn<Platform>(kind, new Vec3(x, y, 0), Rotation.None) is not { } platform)
            return;
        platform.OnInit();
        if (kind != PoolType.PetMinigame_DJ_BreakPlatform)
            platform.LoadItem();
        platform.Node.SetParent(null);
        lastPlatformSpawned = platform;
        lastSpawnedPosY = platform.Node.Y;
        if (platform is not BreakPlatform)
            lastFootholdY = lastSpawnedPosY;
    }

    public Booster? SpawnBooster(Node point)
    {
        var score = CurrentScore;
        if (Rng.Value >= boosterSpawnRate.GetRate(score, thresholdScore))
            return null;
        var kind = Pick(boosterSpawners, spawner => spawner.poolType, spawner => spawner.rate);
        if (kind == PoolType.None || SimplePool.Spawn<Booster>(kind, point.Position, Rotation.None) is not { } booster)
            return null;
        booster.Node.SetParent(point);
        booster.OnInit();
        return booster;
    }

    public Obstacle? SpawnObstacle(Node point)
    {
        var score = CurrentScore;
        if (score <= ObstacleScore)
            return null;
        var chance = obstacleSpawnRate.GetRate(score - ObstacleScore, thresholdScore - ObstacleScore);
        if (Rng.Value >= chance)
            return null;
        var kind = Pick(obstacleSpawners, spawner => spawner.poolType, spawner => spawner.rate);
        if (kind == PoolType.None || SimplePool.Spawn<Obstacle>(kind, point.Position, Rotation.None) is not { } obstacle)
            return null;
        obstacle.Node.SetParent(null);
        obstacle.OnInit();
        return obstacle;
    }

    /// <summary>A plain fall out of the view: the run ends a moment later, once the fall has been seen.</summary>
    public void OnLose()
    {
        capi.OnLose();
        this.WaitToDoUnscaled(() => LoseGame(true), LoseDelay);
    }

    public void OnHitObstacle()
    {
        capi.PlayHitEff();
        capi.OnJump(1);
    }

    public void OnGetJetpack(Jetpack jetpack) => capi.OnEquipJetpack(jetpack);
    public void OnCapiJump(float multi) => capi.OnJump(multi);
    public void OnHitTrampoline() => capi.OnTrampoline();
    public void OnDead(Sound clip) => capi.OnDead(clip);

    /// <summary>
    /// A save-me puts the capybara back at the top of the view, above the highest platform in sight, to fall onto it
    /// and go on; the run can then be lost again.
    /// </summary>
    protected override void HandleOnSaveMeSuccess()
    {
        var view = cam.Node.Y;
        var ledge = Scenes.All<Platform>()
            .Where(unit => unit.Node.IsActiveInScene && unit is not BreakPlatform && MathF.Abs(unit.Node.Y - view) < cam.Size - 1)
            .MaxBy(unit => unit.Node.Y);
        var at = ledge is null ? new Vec2(0, view) : ledge.Node.XY + (0, 1.5f);
        capi.Revive(at);
    }
}
