namespace Orvick.Event.Mower;

/// <summary>The snowplough: held and dragged, it drives toward the finger and its blade clears the snow while it moves.</summary>
public sealed class Snowplow : Component
{
    public const string SNOW_RUNNING = "running", SNOW_STOP = "stop";
    private const float Speed = 2, StopDistance = 0.15f;

    public required Body2D rb;
    public required Skeleton skeletonAnimation;

    /// <summary>Paints only while the plough moves.</summary>
    public required ToolPainter hitThrough;

    /// <summary>The blade's print, turned with the plough.</summary>
    public required Brush paintDecal;
    public Vec3 endPos;

    private static SnowplowManager Level => SnowplowManager.Ins;

    public void Move(Vec2 direction, float multiple)
    {
        if (skeletonAnimation.ClipName != SNOW_RUNNING)
            skeletonAnimation.Play(SNOW_RUNNING, loop: true);
        // The nose swings round while the machine already heads for the finger, so it never jumps to a new heading.
        Steering.TurnToward(Node, direction, Mower.TurnSpeed);
        rb.Velocity = direction.Normalized * multiple;
        hitThrough.Enabled = true;
        paintDecal.Angle = Vec2.SignedAngle((0, 1), Node.Up.XY);
    }

    public void Stop()
    {
        if (skeletonAnimation.ClipName == SNOW_RUNNING)
            skeletonAnimation.Play(SNOW_STOP, loop: false);
        rb.Velocity = Vec2.Zero;
        hitThrough.Enabled = false;
    }

    protected override void OnPointerPressed()
    {
        if (Level.IsBlocked || Level.IsMouseDown)
            return;
        Level.IsMouseDown = true;
        Level.mowerSpx.Play();
        if (skeletonAnimation.ClipName != SNOW_RUNNING)
            skeletonAnimation.Play(SNOW_RUNNING, loop: true);
    }

    protected override void OnPointerDragged()
    {
        if (!Level.IsMouseDown || Level.IsBlocked)
            return;
        endPos = Input.PointerInWorld;
        var toward = endPos.XY - Node.XY;
        if (toward.Length > StopDistance)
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
