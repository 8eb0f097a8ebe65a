using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quorrel.Engine;

/// <summary>Pulls the body's anchor towards a world point, as a finger drags it. It has no other end.</summary>
public sealed class TargetJoint : Joint2D
{
    /// <summary>Null holds the anchor where it is when the joint takes hold.</summary>
    public Vec2? Target { get; set => Retune(ref field, value); }
    public float MaxForce { get; set => Retune(ref field, value); } = 1000;

    /// <inheritdoc cref="SpringJoint.Frequency"/>
    public float Frequency { get; set => Retune(ref field, value); } = 5;

    /// <inheritdoc cref="SpringJoint.DampingRatio"/>
    public float DampingRatio { get; set => Retune(ref field, value); } = 1;

    private protected override Joint Create(in Ends ends) =>
        new FixedMouseJoint(ends.Own, ends.Own.GetWorldPoint(ends.OwnAnchor.ToSolver()));

    private protected override void Tune(Joint joint)
    {
        var pull = (FixedMouseJoint)joint;
        (pull.MaxForce, pull.Frequency, pull.DampingRatio) = (MaxForce, MathF.Max(Frequency, 0.01f), DampingRatio);
        if (Target is { } target)
            pull.WorldAnchorB = target.ToSolver();
    }
}
