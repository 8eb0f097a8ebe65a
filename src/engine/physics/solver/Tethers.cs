using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics.Joints;
using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Quorrel.Engine;

/// <summary>
/// Keeps long chains of hinges from stretching under a heavy weight. Every few links, and the last, get an unseen rope to
/// the chain's fixed top, as long as the links between them: it forbids no pose that the hinges allow, and carries the
/// load in one go.
/// </summary>
internal sealed class Tethers
{
    private const int ShortestChain = 3;

    // The hinges hold the few links between two ropes; a rope on each one only adds work.
    private const int RopeEvery = 4;

    // By the top hinge and the link's body. A retie keeps the ropes that it would make again, with what they have learnt.
    private Dictionary<(RevoluteJoint Top, Dynamics.Body Link), RopeJoint> ropes = [];
    private Dictionary<(RevoluteJoint Top, Dynamics.Body Link), RopeJoint> kept = [];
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
        var below = known.Where(link => !link.IsTop).ToLookup(link => link.Hinge.BodyA, link => link.Hinge);
        foreach (var (top, _) in known.Where(link => link.IsTop))
        {
            HashSet<RevoluteJoint> visited = [];
            Descend(top, 0, 1);

            void Descend(RevoluteJoint hinge, float length, int depth)
            {
                if (depth >= ShortestChain && (depth % RopeEvery == 0 || !below[hinge.BodyB].Any()))
                    Tie(top, hinge, length, world);
                foreach (var next in below[hinge.BodyB].Where(visited.Add))
                    Descend(next, length + (next.LocalAnchorA - hinge.LocalAnchorB).Length(), depth + 1);
            }
        }

        foreach (var rope in ropes.Values)
            rope.World?.Remove(rope);
        ropes.Clear();
        (ropes, kept) = (kept, ropes);
    }

    private void Tie(RevoluteJoint top, RevoluteJoint hinge, float length, Dynamics.World world)
    {
        if (top.BodyA == hinge.BodyB)
            return;
        var key = (top, hinge.BodyB);
        var (anchor, maxLength) = (hinge.LocalAnchorB + SolverVectors.Hair, length + SolverVectors.Hair.Length());
        if (ropes.Remove(key, out var rope) && rope.World is not null && rope.LocalAnchorA == top.LocalAnchorA
            && rope.LocalAnchorB == anchor && rope.MaxLength == maxLength)
        {
            kept[key] = rope;
            return;
        }

        rope?.World?.Remove(rope);
        kept[key] = rope = new(top.BodyA, hinge.BodyB, top.LocalAnchorA, anchor) { MaxLength = maxLength, CollideConnected = true };
        world.Add(rope);
    }
}
