using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quorrel.Engine;

/// <summary>Glues two bodies together. With no connected anchor, it keeps them as they stand.</summary>
public sealed class FixedJoint : Joint2D
{
    /// <summary>Above 0 the glue bends, and springs back this many times a second.</summary>
    public float Frequency { get; set => Retune(ref field, value); }
    public float DampingRatio { get; set => Retune(ref field, value); }

    private protected override Joint Create(in Ends ends) => new WeldJoint(ends.Other, ends.Own, ends.Pin, ends.OwnAnchor.ToSolver());

    private protected override void Tune(Joint joint)
    {
        var weld = (WeldJoint)joint;
        (weld.FrequencyHz, weld.DampingRatio) = (Frequency, DampingRatio);
    }
}
