/*
 * Plays an eater's clips and reports each outcome to the level. Eat and Fail each play a clip and
 * start the one shared counter with that clip's length. OnFrame drives the counter, whose callback
 * puts the eater back to idle; after a meal it also has the level check for a win, while a miss
 * leads to the level's AfterMiss once the sulk's length has passed.
 */
namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>A hungry eater: it eats a fish that reaches it, and sulks when one is lost.</summary>
public class Target : PellinUnit
{
    public const string ANIM_IDLE = "idle", ANIM_EAT = "eat", ANIM_MISS = "miss";
    private const float BonesFadeSeconds = 0.3f;

    public required Skeleton skeletonAnimation;

    /// <summary>Shown once the target has eaten.</summary>
    public required SpriteRenderer spr;
    public readonly CounterTime counterTime = new();

    public bool IsEaten { get; protected set; }

    public static float IdleTime { get; private set; }
    public static float EatTime { get; private set; }
    public static float MissTime { get; private set; }

    protected static IRopeCuttingLevel Level => IRopeCuttingLevel.Of;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        skeletonAnimation.Refresh();
        Idle();
    }

    protected override void OnFrame() => counterTime.Execute();

    public void Eat()
    {
        EatTime = skeletonAnimation.Play(ANIM_EAT, loop: false).Duration;
        counterTime.Start(OnEaten, EatTime);
    }

    private void OnEaten()
    {
        Idle();
        // Set before CheckWin runs, so that this eater already counts as fed by then.
        IsEaten = true;
        spr.Node.FadeInTree(BonesFadeSeconds);
        Level.EatSfx.Stop();
        var level = Level;
        level.CheckWin();
        if (level.WinStepSfx is { } sound)
            AudioManager.PlaySFX(sound);
        counterTime.Cancel();
    }

    public void Idle()
    {
        if (skeletonAnimation.ClipName == ANIM_IDLE)
            return;
        IdleTime = skeletonAnimation.Play(ANIM_IDLE, loop: true).Duration;
    }

    public void Fail()
    {
        MissTime = skeletonAnimation.Play(ANIM_MISS, loop: false).Duration;
        counterTime.Start(() =>
        {
            Idle();
            counterTime.Cancel();
        }, MissTime);
        var level = Level;
        // The sulk plays on every call, but past this point IsResetting lets one call through:
        // with two eaters sulking together, the fish fails once and AfterMiss is scheduled once.
        if (level.Fish is not { } fish || fish.IsState(FishState.Fail) || level.IsResetting)
            return;
        level.IsResetting = true;
        fish.ChangeState(FishState.Fail);
        AudioManager.PlaySFX(level.FailSfx, 0.5f);
        StartRoutine(AfterMiss(MissTime));
    }

    public IEnumerator AfterMiss(float delay)
    {
        yield return PellinCache.GetWFS(delay);
        Level.AfterMiss();
    }
}
