/*
 * Referees the one-player table by asking each frame whether the balls are at rest and whether the
 * white is down. Finished falls collect in ballsFall, which SaveLastPos empties before a shot, so
 * the list holds what the current shot has sunk. OnFrame can start the same routine on successive
 * frames, and isReseting makes the extra ones quit at once.
 */
namespace Orvick.Plovar.PoolRemake;

/// <summary>
/// Pot every ball with the white. A white that drops while others roll puts that shot's potted balls back; one that
/// drops when all is still costs the attempt, and the table is set up again.
/// </summary>
public sealed class Level395 : PellinLevelBase<Level395>
{
    private const float RestartWait = 2;

    public required List<Ball> balls;
    public required Ball ball0;
    public required Sound shootSfx, colSfx, loseSfx;

    public bool isReseting;
    public readonly List<Ball> ballsFall = [];

    public bool IsShootingDone => !balls.Exists(ball => ball.IsShooting) && !ball0.IsShooting;

    public void OnInit()
    {
        BlockPlayerInteractModifiers.RemoveModifier(this);
        isReseting = false;
        balls.ForEach(ball => ball.OnInit());
        ball0.OnInit();
    }

    public void SaveLastPos()
    {
        // Balls sunk by earlier shots are dropped from the list here and skipped below, so an undo
        // does not bring them back.
        ballsFall.Clear();
        foreach (var ball in balls.Where(ball => !ball.IsFallDown).Append(ball0))
            ball.lastPos = ball.Node.Position;
    }

    public void OnBallFall(Ball ball) => ballsFall.Add(ball);

    public void RollBack()
    {
        isReseting = false;
        ballsFall.ForEach(ball => ball.RollBack());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (IsShootingDone)
        {
            // The white is tested before the win: if it is down along with the last numbered ball
            // when the table comes to rest, the attempt is lost.
            if (ball0.IsFallDown)
            {
                BlockPlayerInteractModifiers.AddModifier(this);
                StartRoutine(Restart());
                return;
            }
            if (balls.TrueForAll(ball => ball.IsFallDown))
                EndGame();
        }
        else if (ball0.IsFallDown)
        {
            StartRoutine(PutBack());
        }
    }

    private IEnumerator Restart()
    {
        if (isReseting)
            yield break;
        isReseting = true;
        AudioManager.PlaySFX(loseSfx);
        Haptics.Play(HapticPattern.HeavyImpact);
        yield return PellinCache.GetWFS(RestartWait);
        OnInit();
    }

    private IEnumerator PutBack()
    {
        if (isReseting)
            yield break;
        isReseting = true;
        Haptics.Play(HapticPattern.HeavyImpact);
        yield return PellinCache.GetWFS(0);
        RollBack();
    }
}
