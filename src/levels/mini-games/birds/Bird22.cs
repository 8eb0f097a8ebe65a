namespace Alvenor;

/// <summary>A bird. It flies in onto its first perch, and then owns a perch that it may trade with another bird.</summary>
public sealed class Bird22 : Component
{
    private const float WaitBeforeFlight = 1, FlightTime = 3;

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
