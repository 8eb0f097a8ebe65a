using nkast.Aether.Physics2D.Dynamics.Joints;
using Joints = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quorrel.Engine;

/// <summary>A rod or a rope between two anchors. With no connected anchor, it holds the other end's origin.</summary>
public class DistanceJoint : Joint2D
{
    // The solver needs a direction between the anchors.
    private const float Shortest = 0.005f;

    /// <summary>World units; null keeps the distance at which the two are joined.</summary>
    public float? Length { get; set => Retune(ref field, value); }

    /// <summary>A rope only limits the distance, and goes slack below it.</summary>
    public bool IsRope { get; set => Rebuild(ref field, value); }

    private protected override Joint Create(in Ends ends)
    {
        var (other, own) = ((ends.OtherAnchor ?? Vec2.Zero).ToSolver(), ends.OwnAnchor.ToSolver() + SolverVectors.Hair);
        return IsRope
            ? new RopeJoint(ends.Other, ends.Own, other, own)
            : new Joints.DistanceJoint(ends.Other, ends.Own, other, own);
    }

    private protected override void Tune(Joint joint)
    {
        if (Length is not { } length)
            return;
        (joint as RopeJoint)?.MaxLength = MathF.Max(length, Shortest);
        (joint as Joints.DistanceJoint)?.Length = MathF.Max(length, Shortest);
    }
}
