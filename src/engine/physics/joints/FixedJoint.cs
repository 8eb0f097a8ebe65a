using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quorrel.Engine;

/// <summary>Glues two bodies together. With no connected anchor, it keeps them as they stand.</summary>
public sealed class FixedJoint : Joint2D
{
    // A hinge with no play, which also lets long glued chains be tethered.
    private protected override Joint Create(in Ends ends) =>
        new RevoluteJoint(ends.Other, ends.Own, ends.Pin, ends.OwnAnchor.ToSolver()) { LimitEnabled = true };
}
