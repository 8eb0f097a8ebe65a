using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Quorrel.Engine;

/// <summary>The solver's copy of one solid collider, in the frame of its body's centre of mass.</summary>
internal sealed class SolverCollider3D : RigidBodyShape, ITransient
{
    private SolverBody3D? host;
    private SolverBody3D? standIn;
    private (int Revision, int Layer, int Rules) builtFor;
    private Matrix4x4 builtAt;

    public Hull Hull { get; } = new();
    public Collider3D Collider { get; private set; } = null!;

    public override void SupportMap(in JVector direction, out JVector result) => Hull.SupportMap(direction, out result);
    public override void GetCenter(out JVector point) => Hull.GetCenter(out point);

    public void Mirror(Collider3D collider, Body3D? body, Space3D space)
    {
        var isAbsent = collider.IsTrigger || body is { Solver: null };
        if (isAbsent || (body is not null && standIn is not null))
            Release();
        if (isAbsent)
            return;

        standIn?.Follow(collider.Node);
        var target = body?.Solver ?? (standIn ??= new(space.Solver, collider.Node));
        var placement = target.PlacementOf(collider.Node);
        var state = (collider.Revision, collider.Node.Layer, space.Rules.Revision);
        if (target == host && state == builtFor && AreNear(placement, builtAt))
            return;

        host?.Detach(this);
        (Collider, host, builtFor, builtAt) = (collider, target, state, placement);
        // The hull is traced in the body's frame while detached; Attach then shifts it to the
        // centre of mass.
        collider.Trace(Hull, placement);
        target.Attach(this);
    }

    public void Release()
    {
        host?.Detach(this);
        standIn?.Remove();
        host = standIn = null;
    }

    private static bool AreNear(in Matrix4x4 a, in Matrix4x4 b) =>
        (a.X - b.X).LengthSquared() + (a.Y - b.Y).LengthSquared()
        + (a.Z - b.Z).LengthSquared() + (a.W - b.W).LengthSquared() < 1e-6f;
}
