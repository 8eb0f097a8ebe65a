namespace Alvenor;

/// <summary>A bird. It flies in onto its first perch, and then owns a perch that it may trade with another bird.</summary>
public sealed class Bird22 : Component
{
    /// <summary>Short, since the cover over the opening lifts only once every bird has perched.</summary>
    private const float WaitBeforeFlight = 0.3f, FlightTime = 1.4f;

    /// <summary>How long after they perch the cover has gone: long enough for the first move to be shown on them.</summary>
    private const float Settled = 0.45f;

    public required Skeleton skeBird;
    public required string idleAnim;
    public required string flyAnim;
    public required string sleepAnim;
    public required string doneAnim;
    public required Node posObject;
    public required Collider2D coll;

    private Vec2 initPosition;

    public bool IsCorrect { get; set; }

    public void SetInitPosition(float x, float y) => initPosition = (x, y);

    public Vec2 GetInitPosition() => initPosition;

    public void SetIdleAnim() => skeBird.Play(idleAnim, loop: true);

    public void SetFlyAnim() => skeBird.Play(flyAnim, loop: true);

    public void SetSleepAnim() => skeBird.Play(sleepAnim, loop: true);

    public void SetDoneAnim() => skeBird.Play(doneAnim, loop: true);

    protected override void OnFirstFrame()
    {
        coll.Enabled = false;
        SetFlyAnim();
        // The first picture the player sees shows the birds on the wire, full colour and ready to be taken, rather than
        // in the air over pale copies of themselves.
        TransitionManager.OpeningSetsIn(WaitBeforeFlight + FlightTime + Settled);
        this.WaitToDo(() => Node.MoveTo(posObject.XY, FlightTime).OnComplete(Land), WaitBeforeFlight);
    }

    private void Land()
    {
        coll.Enabled = true;
        Node.Angle = 0;
        initPosition = posObject.XY;
        SetIdleAnim();
    }
}
