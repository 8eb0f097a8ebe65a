/*
 * Moves its node towards the target plus a fixed offset on each physics step, until BlockFollowing
 * halts it; VoiceJumpScene puts it on the camera.
 */
namespace Alvenor;

/// <summary>Keeps up with a target at the distance it started at, along one axis or all three.</summary>
public sealed class PimObjectFollowToOther : JuppBehaviour
{
    public required Node target;
    public TargetAxisToFollow targetAxis;
    public float smoothSpeed = 20;
    public bool isBlocked;

    private Vec3 offset;

    public void BlockFollowing() => isBlocked = true;

    public void UnBlockFollowing() => isBlocked = false;

    public void ChangeTargetAxisType(TargetAxisToFollow axis) => targetAxis = axis;

    /// <summary>
    /// The placement at the first frame fixes the distance kept from then on.
    /// </summary>
    protected override void OnFirstFrame() => offset = Node.Position - target.Position;

    protected override void OnPhysicsStep()
    {
        if (isBlocked)
            return;
        var own = Node.Position;
        var wanted = target.Position + offset;
        wanted = targetAxis switch
        {
            TargetAxisToFollow.XAxis => own with { X = wanted.X },
            TargetAxisToFollow.YAxis => own with { Y = wanted.Y },
            TargetAxisToFollow.ZAxis => own with { Z = wanted.Z },
            _ => wanted,
        };
        // Closes a share of the gap per step: a 0.02 second step at speed 20 covers 0.4 of it. The
        // clamp prevents overshooting.
        Node.Position = Vec3.Lerp(own, wanted, Maths.Clamp01(smoothSpeed * GameTime.PhysicsStep));
    }
}
