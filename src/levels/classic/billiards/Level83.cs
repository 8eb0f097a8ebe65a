namespace Quorrel.Levels.Classic;

/// <summary>Billiards: pocket the one marked ball, but not the white.</summary>
public sealed class Level83 : LevelBase
{
    /// <summary>The balls other than the white and the target.</summary>
    public required List<Lv83_Ball> balls;
    public required Lv83_Ball whiteLv83Ball, target;

    /// <summary>Dims the table at the start, to single out the target.</summary>
    public required SpriteRenderer imgBlack;
    public required Sound shoot, col, lose;

    private readonly List<Lv83_Ball> ballsFall = [];
    private Lv83_Ball[] allBalls = [];
    private bool isReseting;

    public static Level83 Instance => (Level83)instance;

    public bool IsBlocked { get; private set; } = true;

    /// <summary>The player is aiming.</summary>
    public bool IsMouseDown { get; set; }
    public bool IsShootingDone => !Array.Exists(allBalls, ball => ball.IsShotting);

    public void SaveLastPos()
    {
        ballsFall.Clear();
        foreach (var ball in allBalls.Where(ball => !ball.IsFallDown))
            ball.lastPos = ball.Node.Position;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        allBalls = [.. balls, whiteLv83Ball, target];
        foreach (var ball in allBalls)
            ball.OnFallDown.Add(ballsFall.Add);
        Tween.Sequence(this)
            .Wait(1).Append(imgBlack.FadeTo(0.8f, 1).Linear())
            .Wait(1).Append(imgBlack.FadeTo(0, 1).Linear())
            .OnComplete(OnInit);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // A ball on its way down is not judged yet, or the white would be missing from those that are brought back.
        if (!IsShootingDone || isReseting || Array.Exists(allBalls, ball => ball.IsSinking))
            return;

        IsBlocked |= target.IsFallDown;
        if (whiteLv83Ball.IsFallDown)
            StartRoutine(Foul());
        else if (target.IsFallDown)
            EndGame();
    }

    private IEnumerator Foul()
    {
        isReseting = true;
        Haptics.Play(HapticPattern.HeavyImpact);
        if (target.IsFallDown)
        {
            AudioManager.PlaySFX(lose);
            yield return Wait.Seconds(2);
            OnInit();
            yield break;
        }

        yield return null;
        isReseting = false;
        ballsFall.ForEach(ball => ball.RollBack());
    }

    private void OnInit()
    {
        IsBlocked = isReseting = false;
        Array.ForEach(allBalls, ball => ball.OnInit());
    }
}
