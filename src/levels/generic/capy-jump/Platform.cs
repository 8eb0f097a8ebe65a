namespace Orvick.PetGame.CapyJump;

/// <summary>A step to bounce on. It may carry one booster or one obstacle, and it leaves the game through the dead zone.</summary>
public class Platform : PoolUnit
{
    public List<Node> spawnPoints = [];
    public Obstacle? obstacle;
    public Booster? booster;

    protected static LevelDJ Level => LevelDJ.Ins;

    public virtual void OnInit() { }

    /// <summary>A booster or an obstacle, on one of its slots chosen at random.</summary>
    public void LoadItem()
    {
        // What an earlier life of this platform carried is no longer its own.
        (booster, obstacle) = (null, null);
        if (spawnPoints.Count == 0)
            return;
        var point = spawnPoints[Rng.Range(0, spawnPoints.Count)];
        if (Rng.Value < 0.5f)
        {
            booster = SpawnBooster(point);
            if (booster is not null)
                booster.PlatformHolder = this;
        }
        else
        {
            obstacle = SpawnObstacle(point);
        }
    }

    public Booster? SpawnBooster(Node point) => Level.SpawnBooster(point);

    public Obstacle? SpawnObstacle(Node point) => Level.SpawnObstacle(point);

    public virtual void OnColCapi()
    {
        AudioManager.PlaySFX(Level.jumpSfx);
        Log.Info("Platform jump");
        Level.capi.OnJump(1);
    }

    public virtual void OnDespawn()
    {
        // Only a booster still riding this platform goes with it; one that has moved on is left alone.
        if (booster is { } carried && carried.PlatformHolder == this)
        {
            carried.Node.SetParent(null);
            carried.OnDespawn();
        }
        booster = null;
        SimplePool.Despawn(this);
    }

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (PellinCache<GroundChecking>.GetCol2D(other) is { } feet)
        {
            if (feet.owner.IsFalling && !feet.owner.IsDead)
                OnColCapi();
        }
        else if (PellinCache<DeadZone>.GetCol2D(other) is not null)
            OnDespawn();
        else if (PellinCache<SpawnChecking>.GetCol2D(other) is not null)
            Level.SpawnPlatform();
    }
}
