using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quorrel.Engine;

/// <summary>
/// A pin that the body turns about. With no connected anchor, it pins the two where they stand. With one, a body that
/// nothing else holds jumps onto the pin, so a chain that is made in a heap, top first, lays itself out.
/// </summary>
public sealed class HingeJoint : Joint2D
{
    /// <summary>The range of <see cref="Angle"/>; null for a free hinge.</summary>
    public (float Min, float Max)? Limits { get; set => Retune(ref field, value); }

    /// <summary>Degrees a second, counter-clockwise; null for no motor.</summary>
    public float? MotorSpeed { get; set => Retune(ref field, value); }
    public float MaxMotorTorque { get; set => Retune(ref field, value); } = 10000;

    /// <summary>Degrees that the body has turned against the other end since they were joined.</summary>
    public float Angle => ((RevoluteJoint?)Raw)?.JointAngle * Maths.ToDegrees ?? 0;

    private protected override Joint Create(in Ends ends) =>
        new RevoluteJoint(ends.Other, ends.Own, ends.Pin, ends.OwnAnchor.ToSolver());

    private protected override void Tune(Joint joint)
    {
        var hinge = (RevoluteJoint)joint;
        hinge.LimitEnabled = Limits is not null;
        if (Limits is var (min, max))
            hinge.SetLimits(min * Maths.ToRadians, max * Maths.ToRadians);
        hinge.MotorEnabled = MotorSpeed is not null;
        hinge.MotorSpeed = (MotorSpeed ?? 0) * Maths.ToRadians;
        hinge.MaxMotorTorque = MaxMotorTorque;
    }
}
