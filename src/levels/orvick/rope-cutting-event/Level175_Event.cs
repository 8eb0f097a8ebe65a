using Orvick.Plovar.RopeCuttingRemake;

namespace Orvick.Event.RopeCutting;

/// <summary>
/// The rope cutting of the garden on one board, as an extra level: the ball is spawned on the start hook until every
/// eater has eaten, and the level ends at once when the last one has.
/// </summary>
public sealed class Level175_Event : LevelExtraBase, IRopeCuttingLevel
{
    private const float DespawnDelay = 1, BallFadeSeconds = 0.3f;

    public required List<HookHolder> hookHolders;
    public required HookHolder startHook;
    public required List<Target> targets;
    public required Lv175_Rope_Event ropePrefab;
    public required Lv175_Ball_Event ballPrefab;
    public required Sound cutSpx, failSpx, waterPlopSpx, colWallSpx;
    public required SoundSource eatSpx;

    public Lv175_Ball_Event? ball, preBall;
    public readonly MiniPool<Lv175_Rope_Event> miniPoolRope = new();
    public readonly MiniPool<Lv175_Ball_Event> miniPoolBall = new();

    public static Level175_Event? Instance => World.Get<InstanceSlot<Level175_Event>>().Value;

    /// <summary>The cutter's own gate, which the framework's popups do not close.</summary>
    public bool IsBlocked { get; set; }
    public bool IsResetting { get; set; }

    Fish? IRopeCuttingLevel.Fish => ball;
    IReadOnlyList<HookHolder> IRopeCuttingLevel.HookHolders => hookHolders;
    IReadOnlyList<Target> IRopeCuttingLevel.Targets => targets;
    bool IRopeCuttingLevel.IsCutterBlocked => IsBlocked;
    bool IRopeCuttingLevel.IsDeadZoneAlwaysMissing => true;
    Sound IRopeCuttingLevel.CutSfx => cutSpx;
    Sound IRopeCuttingLevel.FailSfx => failSpx;
    Sound IRopeCuttingLevel.WaterPlopSfx => waterPlopSpx;
    Sound IRopeCuttingLevel.ColWallSfx => colWallSpx;
    SoundSource IRopeCuttingLevel.EatSfx => eatSpx;
    Sound? IRopeCuttingLevel.WinStepSfx => null;

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second live level of the class is a duplicate; a closed scene's or a retry's has let go of the slot.
        if (!World.Get<InstanceSlot<Level175_Event>>().TryTake(this))
        {
            Node.Destroy();
            return;
        }
        miniPoolRope.OnInit(ropePrefab, 0, null);
        miniPoolBall.OnInit(ballPrefab, 0, null);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    protected override void OnDestroyed()
    {
        World.Get<InstanceSlot<Level175_Event>>().Release(this);
        miniPoolRope.Release();
        miniPoolBall.Release();
        base.OnDestroyed();
    }

    public void SpawnBall()
    {
        preBall = ball;
        ball = miniPoolBall.Spawn(startHook.Node.Position with { Z = 0 }, Rotation.None);
        ball.OnReset();
        // A fresh fish fades in on its hook; the first is there from the start.
        if (preBall is not null)
            ball.Node.FadeInTree(BallFadeSeconds);
        StartRoutine(DespawnPreBall());
    }

    private IEnumerator DespawnPreBall()
    {
        yield return PellinCache.GetWFS(DespawnDelay);
        if (preBall is null)
            yield break;
        preBall.OnCutted();
        miniPoolBall.Despawn(preBall, false);
    }

    public Rope SpawnRope(Node parent) => miniPoolRope.Spawn(parent);

    public void DespawnRope(Rope rope) => miniPoolRope.Despawn((Lv175_Rope_Event)rope, false);

    public void CheckWin()
    {
        if (targets.All(target => target.IsEaten))
            EndGame();
        else
            AfterMiss();
    }

    public void AfterMiss()
    {
        (IsBlocked, IsResetting) = (false, false);
        SpawnBall();
    }

    public void OnInit() => AfterMiss();

    public void OnReset() => AfterMiss();

    public void OnWin() => EndGame();
}
