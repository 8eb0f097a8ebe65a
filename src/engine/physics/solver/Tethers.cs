using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Quorrel.Engine;

/// <summary>
/// Keeps long chains of hinges from stretching under a heavy weight. Each link gets an unseen rope to the chain's fixed
/// top, as long as the links between them: it forbids no pose that the hinges allow, and carries the load in one go.
/// </summary>
internal sealed class Tethers
{
    private const int ShortestChain = 3;

    private readonly List<Joint> ropes = [];
    private List<(RevoluteJoint Hinge, bool IsTop)> known = [];
    private List<(RevoluteJoint Hinge, bool IsTop)> current = [];

    public void Mirror(List<Joint2D> joints, Dynamics.World world)
    {
        current.Clear();
        foreach (var joint in joints)
        {
            // A hinge that can break must feel its load.
            if (joint is { Raw: RevoluteJoint hinge, BreakForce: float.PositiveInfinity })
                current.Add((hinge, hinge.BodyA.BodyType != Dynamics.BodyType.Dynamic));
        }
        if (CollectionsMarshal.AsSpan(current).SequenceEqual(CollectionsMarshal.AsSpan(known)))
            return;

        (known, current) = (current, known);
        Retie(world);
    }

    private void Retie(Dynamics.World world)
    {
        ropes.ForEach(rope => rope.World?.Remove(rope));
        ropes.Clear();
        var below = known.Where(link => !link.IsTop).ToLookup(link => link.Hinge.BodyA, link => link.Hinge);
        foreach (var (top, _) in known.Where(link => link.IsTop))
        {
            HashSet<RevoluteJoint> visited = [];
            Descend(top, 0, 1);

            void Descend(RevoluteJoint hinge, float length, int depth)
            {
                if (depth >= ShortestChain)
                    Tie(top, hinge, length, world);
                foreach (var next in below[hinge.BodyB].Where(visited.Add))
                    Descend(next, length + (next.LocalAnchorA - hinge.LocalAnchorB).Length(), depth + 1);
            }
        }
    }

    private void Tie(RevoluteJoint top, RevoluteJoint hinge, float length, Dynamics.World world)
    {
        if (top.BodyA == hinge.BodyB)
            return;
        ropes.Add(new RopeJoint(top.BodyA, hinge.BodyB, top.LocalAnchorA, hinge.LocalAnchorB + SolverVectors.Hair)
        {
            MaxLength = length + SolverVectors.Hair.Length(),
            CollideConnected = true,
        });
        world.Add(ropes[^1]);
    }
}
