namespace Orvick.TwoPLayer.Pool;

/// <summary>
/// Pool for two on one screen: red and blue take turns with the one white ball, each potting their own colour; whoever
/// pots the black wins if their own balls are all down, and loses otherwise.
/// </summary>
public sealed class PoolManager : SoleLevel<PoolManager>
{
    private const float StartDelay = 4;

    public required List<Ball> ballsBlue, ballsRed;
    public required Ball whiteBall, blackBall;

    /// <summary>The whole table with its balls, turned round for red, who sits at the top.</summary>
    public required Node allObj;
    public required UIYourTurn yourTurn;
    public required Sound shootSfx, colSfx;

    public PlayerTurn playerTurn;
    public Ball? firstHitBall;
    public bool isFirstShot;

    /// <summary>The latch of the last stroke, which a potted cue ball calls off.</summary>
    private Routine? shotLatch;


    public bool IsBlocked { get; set; }
    public bool IsValidHitFirstBall { get; private set; }
    public bool IsCanNext { get; private set; }
    public bool IsMouseDown { get; set; }

    /// <summary>A shot is under way: set a little after the stroke.</summary>
    public bool IsShooting { get; set; }
    public bool IsGameStarted { get; private set; }
    public bool IsWhiteFall { get; set; }

    public bool IsShootingDone => AllBalls.All(ball => ball.IsStop && !ball.IsFalling);

    private IEnumerable<Ball> AllBalls => ballsBlue.Concat(ballsRed).Append(whiteBall).Append(blackBall);

    public List<Ball> BallsOf(PlayerTurn turn) => turn == PlayerTurn.RedTurn ? ballsRed : ballsBlue;

    public void OnInit()
    {
        IsGameStarted = false;
        IsBlocked = true;
        isFirstShot = true;
        playerTurn = Rng.Value < 0.5f ? PlayerTurn.BlueTurn : PlayerTurn.RedTurn;
        if (playerTurn == PlayerTurn.RedTurn)
            allObj.Euler = (0, 0, 180);
        yourTurn.SetCamColor(playerTurn);
        this.WaitToDo(() => IsBlocked = false, StartDelay);
    }

    /// <summary>A new stroke: what the last shot earned is spent, and the shot counts once the latch closes.</summary>
    public void OnStroke(Routine? latch)
    {
        shotLatch?.Stop();
        shotLatch = latch;
        IsCanNext = false;
    }

    public void CheckValidity(Ball ball)
    {
        firstHitBall = ball;
        if (isFirstShot)
        {
            isFirstShot = false;
            IsValidHitFirstBall = true;
            return;
        }
        IsValidHitFirstBall = (int)ball.colorType == (int)playerTurn;
    }

    public void OnBallFall(Ball ball)
    {
        // The black ball has ended the game: what falls after it while the table is still in sight changes nothing.
        if (isEndingGame)
            return;
        switch (ball.colorType)
        {
            case ColorType.Black:
                CheckWin();
                break;
            case ColorType.White:
                OnReset();
                break;
            default:
                if ((int)ball.colorType == (int)playerTurn)
                    IsCanNext = true;
                break;
        }
    }

    public void CheckNextTurn()
    {
        if (IsWhiteFall || !IsValidHitFirstBall || !IsCanNext)
        {
            SwapTurn();
            yourTurn.OnInit(playerTurn);
        }
        firstHitBall = null;
        IsCanNext = IsWhiteFall = false;
    }

    public void CheckWin()
    {
        IsBlocked = true;
        isEndingGame = true;
        if (!BallsOf(playerTurn).All(ball => ball.IsFallDown))
            SwapTurn();
        // The black ball is seen going down before the result covers the table.
        UIFormGame.EndPvPOnceSeen(this, playerTurn, isVertical: false);
    }

    public void SwapTurn()
    {
        IsBlocked = true;
        playerTurn = playerTurn == PlayerTurn.RedTurn ? PlayerTurn.BlueTurn : PlayerTurn.RedTurn;
    }

    /// <summary>The cue ball went down: it comes back, and the turn passes at once.</summary>
    public void OnReset()
    {
        whiteBall.OnReset();
        // The stroke's latch, still open when the cue ball drops early, would start a second end of shot.
        shotLatch?.Stop();
        IsShooting = IsCanNext = IsWhiteFall = false;
        firstHitBall = null;
        SwapTurn();
        yourTurn.OnInit(playerTurn);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OnInit();
        if (UIFormGame.instance.IsAlive())
            UIFormGame.Instance.HideScorePvP();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsBlocked && !IsShootingDone)
            IsGameStarted = true;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (IsBlocked || !IsGameStarted || !IsShooting || !IsShootingDone)
            return;
        IsShooting = false;
        CheckNextTurn();
    }
}
