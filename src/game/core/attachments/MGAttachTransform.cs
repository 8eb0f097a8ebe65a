/*
 * Late in each frame, checks whether the target is gone, then runs the position, rotation and
 * scale steps that are switched on. Each step moves the follower part of the way from its present
 * value to the target's, so no progress is stored between frames. The sync methods can also be
 * called directly, and do nothing without a live target.
 */
namespace Quorrel.Game;

/// <summary>Makes a node follow another, late in each frame. Speeds are rates per second; 0 snaps.</summary>
public sealed class MGAttachTransform : Component
{
    private const float inScreenOffsetX = 0.8f;
    private const float inScreenOffsetY = 0.8f;

    public Node? target;

    /// <summary>The follower; this node when unset.</summary>
    public Node? attacher;
    public bool disableOnTargetGone;

    /// <summary>Keeps the followed world point inside the main camera's view.</summary>
    public bool stayInScreen;
    public float lerpSpeedPos, lerpSpeedRot, lerpSpeedScale;
    public Vec3 offsetPos;
    public bool useLocal;
    public bool position, rotation, scale;

    /// <summary>With both set, x follows only once y has arrived.</summary>
    public bool posXonly, posYonly;

    private Node Follower => attacher.OrNull() ?? Node;

    /// <summary>
    /// Snaps, because a speed of 0 becomes a fraction of 1.
    /// </summary>
    public void _SyncPos() => SyncPos(0);

    public void SyncPos(float speed)
    {
        if (!target.IsAlive())
            return;
        var now = useLocal ? Follower.LocalPosition : Follower.Position;
        // Local mode skips the screen clamp. The offset is added after clamping, so the limit
        // applies to the target's point, not to the follower's final place.
        var goal = (useLocal ? target.LocalPosition : OnScreen(target.Position)) + offsetPos;
        // With both flags and speed 0, going from (0, 0) to (4, 2) takes two calls: the first
        // reaches (0, 2), the second (4, 2).
        if (posYonly && now.Y != goal.Y)
            goal = now with { Y = goal.Y };
        else if (posXonly)
            goal = now with { X = goal.X };
        else if (posYonly)
            return;

        var next = Vec3.Lerp(now, goal, Fraction(speed));
        if (useLocal)
            Follower.LocalPosition = next;
        else
            Follower.Position = next;
    }

    public void SyncRot(float speed)
    {
        if (!target.IsAlive())
            return;
        if (useLocal)
            Follower.LocalRotation = Rotation.Lerp(Follower.LocalRotation, target.LocalRotation, Fraction(speed));
        else
            Follower.Rotation = Rotation.Lerp(Follower.Rotation, target.Rotation, Fraction(speed));
    }

    /// <summary>
    /// Uses local scale whatever useLocal says.
    /// </summary>
    public void SyncScale(float speed)
    {
        if (target.IsAlive())
            Follower.LocalScale = Vec3.Lerp(Follower.LocalScale, target.LocalScale, Fraction(speed));
    }

    protected override void OnLateFrame()
    {
        // A target that is unset, destroyed or inactive in the scene counts as gone.
        if (disableOnTargetGone && target.OrNull() is not { IsActiveInScene: true })
        {
            // Nothing here switches the follower on again.
            Follower.Active = false;
            return;
        }
        if (position)
            SyncPos(lerpSpeedPos);
        if (rotation)
            SyncRot(lerpSpeedRot);
        if (scale)
            SyncScale(lerpSpeedScale);
    }

    /// <summary>
    /// At speed 5 and a frame of 0.02 seconds, a step covers 0.1 of the remaining gap.
    /// </summary>
    private static float Fraction(float speed) => speed == 0 ? 1 : speed * GameTime.Delta;

    private Vec3 OnScreen(Vec3 point) =>
        stayInScreen ? Camera.Main.View.Shrink(inScreenOffsetX, inScreenOffsetY).Clamp(point.XY) : point;
}
