namespace Fennick.LevelCleanClaw;

/// <summary>A paw keeps leaving marks until enough of them have been wiped away.</summary>
public sealed class LevelCleanClaw : XarLevelBase
{
    private const float UsualWait = 0.75f;

    public required CatClaw catClaw;
    public required Handkerchief handkerchief;
    public int numberCleanNeed = 10;

    /// <summary>Seconds between the first two swipes.</summary>
    public PairFloat waitToNextMove;
    public required ParticleEmitter endParticle;
    public AudioData winSound;

    private bool _isWaiting;
    private bool isOver;

    // The paw ignores a swipe while input is blocked, so one that falls due then has to be kept for later.
    private Wait PawIsFree => Wait.Until(() => IsAllowInteract && catClaw.CanMove);

    protected override void OnCreated()
    {
        base.OnCreated();
        catClaw.OnCleanStain += OnCleanStain;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRoutine(Open());
    }

    private IEnumerator Open()
    {
        yield return PawIsFree;
        catClaw.Move();
        yield return WaitToMove(waitToNextMove.Pick());
    }

    private IEnumerator WaitToMove(float waitTime)
    {
        if (numberCleanNeed < 1 || (numberCleanNeed == 1 && _isWaiting))
            yield break;
        while (!catClaw.CanMove || _isWaiting)
            yield return Wait.Frame;
        _isWaiting = true;
        yield return Wait.Seconds(waitTime);
        yield return PawIsFree;
        catClaw.Move();
        _isWaiting = false;
    }

    private void OnCleanStain()
    {
        if (--numberCleanNeed > 0)
            StartRoutine(WaitToMove(UsualWait));
        else if (!isOver && (catClaw.CurrentActiveStain == 0 || _isWaiting))
            Finish();
    }

    private void Finish()
    {
        isOver = isStopTime = true;
        BlockPlayerInteractModifiers.AddModifier(this);
        handkerchief.Node.LocalMoveYTo(-10, 2).Ease(Ease.OutBounce).Delay(0.1f);
        handkerchief.Lock(true);
        endParticle.Play();
        winSound.Play();
        this.WaitToDo(EndGame, 2.2f);
    }
}
