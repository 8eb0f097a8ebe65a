namespace Orvick.Event.Mower;

/// <summary>The lawn mower: held and dragged, it drives toward the finger and cuts what its blade stays over.</summary>
public sealed class Mower : Component
{
    public const string MOWER_RUNNING = "running", MOWER_STOP = "stop";
    private const float Speed = 2, StopDistance = 0.15f, SkidReach = 1, SkidStir = 0.1f;

    /// <summary>Degrees a second the mower and the plough turn: a quarter turn in about an eighth of a second, quick but never a jump.</summary>
    public const float TurnSpeed = 720;

    public required Body2D rb;
    public required Skeleton skeletonAnimation;
    public Vec3 endPos;
    public readonly List<Grass> grasses = [];
    public bool isSkidding;

    private static MowerManager Level => MowerManager.Ins;

    public void AddGrass(Grass grass)
    {
        if (!grasses.Contains(grass))
            grasses.Add(grass);
    }

    public void RemoveGrass(Grass grass) => grasses.Remove(grass);

    public void CutGrass()
    {
        foreach (var grass in grasses.ToList())
        {
            if (!grass.IsCutted)
                grass.OnCutting();
        }
    }

    public void Move(Vec2 direction, float multiple)
    {
        if (isSkidding)
            return;
        StartAnimMower();
        // The nose swings round while the machine already heads for the finger, so it never jumps to a new heading.
        Steering.TurnToward(Node, direction, TurnSpeed);
        rb.Velocity = direction.Normalized * multiple;
    }

    public void Stop()
    {
        EndAnimMower();
        if (!Level.isSkidLevel)
            rb.Velocity = Vec2.Zero;
    }

    /// <summary>Starts a spin on a puddle, during which the mower takes no input.</summary>
    public void Skid() => isSkidding = true;

    public void StartAnimMower()
    {
        if (skeletonAnimation.ClipName != MOWER_RUNNING)
            skeletonAnimation.Play(MOWER_RUNNING, loop: true);
    }

    public void EndAnimMower()
    {
        if (skeletonAnimation.ClipName == MOWER_RUNNING)
            skeletonAnimation.Play(MOWER_STOP, loop: false);
    }

    protected override void OnPointerPressed()
    {
        if (isSkidding || Level.IsBlocked || Level.IsMouseDown)
            return;
        Level.IsMouseDown = true;
        Level.mowerSpx.Play();
        StartAnimMower();
    }

    protected override void OnPointerDragged()
    {
        if (!Level.IsMouseDown)
            return;
        CutGrass();
        if (Level.IsBlocked)
            return;
        endPos = Input.PointerInWorld;
        var toward = endPos.XY - Node.XY;
        var d = toward.Length;
        if (!Level.isSkidLevel)
        {
            if (d > StopDistance)
                Move(toward, Speed);
            else
                Stop();
            return;
        }
        if (d > SkidReach || (d < SkidReach && Input.PointerAxes.Length > SkidStir))
            Move(toward, Speed);
        else
            Stop();
    }

    protected override void OnPointerReleased()
    {
        if (Level.IsBlocked || !Level.IsMouseDown)
            return;
        Level.mowerSpx.Stop();
        Level.IsMouseDown = false;
        Stop();
    }
}
