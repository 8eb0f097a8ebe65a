namespace Quorrel.Levels.Classic;

/// <summary>One spot of the bed. Its plant grows while watered, stalls until it is fed, and at last sheds suns.</summary>
public sealed class Level111SunFlower : Component
{
    public const string loop = "loop", grow = "grow", full = "full";

    private const float SproutsUntil = 2, HungryFrom = 12;
    private const float SheddingTime = 3, SunInterval = 0.2f;

    /// <summary>Seconds in which a spot's seed sign fades in.</summary>
    private const float SignIn = 0.3f;

    public required Skeleton plant;
    public required Level111Sun sunPrefab;
    public required Node flowerPos;

    /// <summary>Shows that the spot is waiting for a seed.</summary>
    public required Node seedSign;

    /// <summary>The flower that is already half grown when the level begins.</summary>
    public bool IsSample;

    private ClipRun growth = null!;
    private bool isActive, isSown, isGrown, isWatering, isSampleGrowning;
    private float timer, sunTimer, spawnSunDuration = SheddingTime;

    public bool IsFertilized { get; private set; }

    /// <summary>It has asked for fertiliser.</summary>
    public bool IsCall { get; private set; }
    public bool WantsSeed => isActive && !isSown;
    public bool WantsWater => isSown && !isGrown && timer <= HungryFrom;

    public void Fertilized() => IsFertilized = true;
    public void StartWatering() => isWatering = true;
    public void StopWatering() => isWatering = false;
    public void OnDespawn() => plant.Current(track: 1)?.Speed = 0;

    public void SowSeed()
    {
        if (!WantsSeed)
            return;
        (isSown, seedSign.Active) = (true, false);
        Level111.Instance.CheckSowSeed();
    }

    /// <summary>A spent flower shrinks down into the soil, rather than vanishing when its spot is sown again.</summary>
    public void Sink(float duration) => plant.Node.ScaleTo(new Vec3(0.6f, 0, 1), duration).Ease(Ease.InQuad);

    public void GrownOneAgain()
    {
        plant.Node.KillTweens();
        plant.Node.LocalScale = Vec3.One;
        isActive = true;
        seedSign.FadeIn(SignIn);
        IsSample = isSown = isGrown = IsFertilized = IsCall = false;
        (timer, spawnSunDuration) = (0, SheddingTime);
        RewindGrowth();
    }

    protected override void OnFirstFrame()
    {
        plant.Play(loop, loop: true);
        RewindGrowth();
        if (!IsSample)
            return;

        isActive = isSown = IsFertilized = isSampleGrowning = true;
        growth.Speed = 6;
        this.WaitToDo(() => (growth.Speed, timer, isSampleGrowning) = (0, 6, false), 1);
    }

    protected override void OnFrame()
    {
        if (isGrown)
            ShedSuns();
        else if (isSown && !isSampleGrowning)
            Grow();
    }

    protected override void OnTriggerEntered(Collider2D other) => isWatering |= other.Node.Find<Level111WaterCollider>() is not null;
    protected override void OnTriggerExited(Collider2D other) => isWatering &= other.Node.Find<Level111WaterCollider>() is null;

    private void RewindGrowth()
    {
        growth = plant.Play(grow, loop: false, track: 1, mix: 0);
        growth.Speed = 0;
    }

    private void Grow()
    {
        if (timer > HungryFrom && !IsFertilized)
        {
            growth.Speed = 0;
            if (!IsCall)
                Level111.Instance.HighlightFertilizer();
            IsCall = true;
        }
        else if (growth.IsComplete)
        {
            isGrown = true;
            plant.Play(full, loop: true, track: 1).Speed = IsSample ? 3 : 1.5f;
            Level111.Instance.OnFlowerBloom();
        }
        else
        {
            growth.Speed = isWatering || timer is < SproutsUntil or > HungryFrom ? 1 : Maths.Clamp01(growth.Speed - GameTime.Delta);
            timer += GameTime.Delta * growth.Speed;
        }
    }

    private void ShedSuns()
    {
        if ((spawnSunDuration -= GameTime.Delta) < 0 || (sunTimer -= GameTime.Delta) >= 0)
            return;
        // Once the garden is won, the suns still hanging fade away and no more come to stand over the win.
        if (Level111.Instance.isEndingGame)
            return;
        sunTimer = SunInterval;
        ObjectPoolDictArray.Instance.GetGameObject(sunPrefab)!.OnInit(flowerPos.Position);
    }
}
