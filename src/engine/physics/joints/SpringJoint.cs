using nkast.Aether.Physics2D.Dynamics.Joints;
using Joints = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quorrel.Engine;

/// <summary>A <see cref="DistanceJoint"/> whose rod gives: it pulls and pushes towards its length.</summary>
public sealed class SpringJoint : DistanceJoint
{
    /// <summary>Swings a second, whatever the mass.</summary>
    public float Frequency { get; set => Retune(ref field, value); } = 1;

    /// <summary>0 swings on; 1 settles with no overshoot.</summary>
    public float DampingRatio { get; set => Retune(ref field, value); }

    private protected override void Tune(Joint joint)
    {
        base.Tune(joint);
        if (joint is Joints.DistanceJoint spring)
            (spring.Frequency, spring.DampingRatio) = (Frequency, DampingRatio);
    }
}
