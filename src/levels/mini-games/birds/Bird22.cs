namespace Alvenor;

/// <summary>A bird on the wire, which owns a perch that it may trade with another bird.</summary>
public sealed class Bird22 : Component
{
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

    // On its perch from the first frame, so the opening already shows the birds to sort and the hand on the smallest.
    protected override void OnCreated()
    {
        Node.XY = initPosition = posObject.XY;
        Node.Angle = 0;
    }

    protected override void OnFirstFrame()
    {
        coll.Enabled = true;
        SetIdleAnim();
    }
}
