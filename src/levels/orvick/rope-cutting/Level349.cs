namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>
/// Boards in order: a fish hangs on the start hook, and ropes are cut so that it falls or is flung to an eater. Each
/// eater needs a fish of its own; when all of a board have eaten, the next board follows a second later.
/// </summary>
public sealed class Level349 : PellinLevelBase<Level349>, IRopeCuttingLevel
{
    private const float NextStepDelay = 1, DespawnDelay = 1, FishFadeSeconds = 0.3f, BoardFadeSeconds = 0.4f;

    public required List<Step> steps;
    public required Rope ropePrefab;
    public required Fish fishPrefab;
    public required Sound cutSfx, failSfx, waterPlopSfx, colWallSfx, winStepSfx;
    public required SoundSource eatSfx;

    public Fish? fish, preFish;
    public List<HookHolder> hookHolders = [];
    public HookHolder? startHook;
    public List<Target> targets = [];
    public readonly MiniPool<Rope> miniPoolRope = new();
    public readonly MiniPool<Fish> miniPoolBall = new();
    public int currentStepIndex;
    public Step? currentStep;

    public bool IsResetting { get; set; }

    Fish? IRopeCuttingLevel.Fish => fish;
    IReadOnlyList<HookHolder> IRopeCuttingLevel.HookHolders => hookHolders;
    IReadOnlyList<Target> IRopeCuttingLevel.Targets => targets;
    bool IRopeCuttingLevel.IsCutterBlocked => IsBlocked;
    bool IRopeCuttingLevel.IsDeadZoneAlwaysMissing => false;
    Sound IRopeCuttingLevel.CutSfx => cutSfx;
    Sound IRopeCuttingLevel.FailSfx => failSfx;
    Sound IRopeCuttingLevel.WaterPlopSfx => waterPlopSfx;
    Sound IRopeCuttingLevel.ColWallSfx => colWallSfx;
    SoundSource IRopeCuttingLevel.EatSfx => eatSfx;
    Sound? IRopeCuttingLevel.WinStepSfx => winStepSfx;

    protected override void OnCreated()
    {
        base.OnCreated();
        miniPoolRope.OnInit(ropePrefab, 0, null);
        miniPoolBall.OnInit(fishPrefab, 0, null);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var step in steps)
            step.Node.Active = false;
        LoadStep();
    }

    protected override void OnDestroyed()
    {
        miniPoolRope.Release();
        miniPoolBall.Release();
        base.OnDestroyed();
    }

    public void LoadStep()
    {
        var old = currentStep;
        if (old is not null)
            Leave(old);
        currentStep = steps[currentStepIndex++];
        if (old is null)
            currentStep.Node.Active = true;
        else
            currentStep.Node.FadeInTree(BoardFadeSeconds);
        (hookHolders, startHook, targets) = (currentStep.hookHolders, currentStep.startHook, currentStep.targets);
        IsResetting = false;
        SpawnFish();
    }

    /// <summary>
    /// A board that is done fades out under the next instead of vanishing in one frame, but only as a picture: nothing on
    /// it can be touched or eat from the first frame, and the fish and rope segments that the pools hand out again are
    /// taken off it first. The last fish, eaten, waits off the board with its body off until it goes as usual a second
    /// later, so that it cannot reach the next board's cat. The board is hidden once it has faded.
    /// </summary>
    private void Leave(Step old)
    {
        fish?.rb.Enabled = false;
        foreach (var rope in old.Node.AllBelow<Rope>(includeInactive: true).ToList())
        {
            miniPoolRope.Despawn(rope, false);
            rope.Node.SetParent(null);
        }
        foreach (var pooled in old.Node.AllBelow<Fish>(includeInactive: true).ToList())
        {
            pooled.rb.Enabled = false;
            pooled.Node.SetParent(null);
        }
        foreach (var body in old.Node.AllBelow<Body2D>())
            body.Enabled = false;
        foreach (var collider in old.Node.AllBelow<Collider2D>())
            collider.Enabled = false;
        old.Node.FadeAwayTree(BoardFadeSeconds);
    }

    public void SpawnFish()
    {
        preFish = fish;
        fish = miniPoolBall.Spawn(startHook!.Node.Position with { Z = 0 }, Rotation.None);
        // Its body may have been switched off as its board was left.
        fish.rb.Enabled = true;
        fish.Node.SetParent(startHook.Node);
        fish.OnInit();
        // A fresh fish fades in on its hook; the first is there from the start.
        if (preFish is not null)
            fish.Node.FadeInTree(FishFadeSeconds);
        StartRoutine(DespawnPreFish());
    }

    private IEnumerator DespawnPreFish()
    {
        yield return PellinCache.GetWFS(DespawnDelay);
        if (preFish is null)
            yield break;
        preFish.OnCutted();
        miniPoolBall.Despawn(preFish, false);
    }

    public Rope SpawnRope(Node parent) => miniPoolRope.Spawn(parent);

    public void DespawnRope(Rope rope) => miniPoolRope.Despawn(rope, false);

    public async void CheckWin()
    {
        if (!targets.All(target => target.IsEaten))
        {
            IsResetting = false;
            SpawnFish();
        }
        else if (currentStepIndex < steps.Count)
        {
            // Owned by the level, so the wait ends with it and never loads a board on a closed level.
            await this.RealDelay(NextStepDelay);
            LoadStep();
        }
        else
            WinGame();
    }

    public void AfterMiss()
    {
        IsResetting = false;
        SpawnFish();
    }

    public void OnInit() => AfterMiss();

    public void OnReset() => AfterMiss();

    public void OnWin() => WinGame();
}
