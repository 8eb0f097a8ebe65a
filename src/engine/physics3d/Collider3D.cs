using System.Numerics;
using Jitter2.Collision;

namespace Quorrel.Engine;

/// <summary>
/// A convex solid that the pointer, queries, triggers and bodies can find. It follows its node's pose and scale.
/// </summary>
public abstract class Collider3D : Collider
{
    private readonly Hull hull = new();
    private (int Pose, int Revision)? traced;
    private SolverCollider3D? solver;

    private protected Collider3D()
    {
    }

    /// <summary>Moves the shape within its node.</summary>
    public Vec3 Offset { get; set => Revise(ref field, value); }

    /// <summary>The nearest body on this node or above it.</summary>
    public Body3D? Body => Node.FindAbove<Body3D>();
    public override Bounds Bounds => Hull.Bounds;

    internal override Body? NearestBody => Body;
    // Made on first use, so that copies of a template get solver shapes of their own.
    internal SolverCollider3D Solver => solver ??= new();

    /// <summary>The shape in the world, as of this moment.</summary>
    internal Hull Hull
    {
        get
        {
            if (traced != (Node.PoseVersion, Revision))
                Trace(hull, Node.Matrix);
            traced = (Node.PoseVersion, Revision);
            return hull;
        }
    }

    /// <summary>Whether a world point is inside. A collider that is switched off contains nothing.</summary>
    public bool Contains(Vec3 point) => IsRunning && IsPresent && NarrowPhase.PointTest(Hull, point.ToSolver());

    /// <summary>Where a ray meets this shape alone. A ray that starts inside misses.</summary>
    public Hit3D? Meet(Ray ray, float distance = float.PositiveInfinity)
    {
        ray = ray with { Direction = ray.Direction.Normalized };
        if (ray.Direction == Vec3.Zero || !Hull.Meets(ray.Origin, ray.Direction, out var reached, out var normal))
            return null;
        return reached <= distance ? new(this, ray.At(reached), normal, reached) : null;
    }

    /// <summary>The other colliders that overlap this shape now. Clears and fills <paramref name="into"/> if given.</summary>
    public List<Collider3D> Overlapping(int layers = Layers.All, bool triggers = true, List<Collider3D>? into = null)
    {
        into = Physics3D.AllIn(Hull, layers, triggers, into);
        into.Remove(this);
        return into;
    }

    protected override void OnEnabled() => World.Get<Space3D>().Add(this);

    protected override void OnDisabled()
    {
        Solver.Release();
        World.Get<Space3D>().Remove(this);
    }

    internal Hull Trace(Hull into, in Matrix4x4 nodePlacement) =>
        Shape(into, Matrix4x4.CreateTranslation(Offset.ToNumerics()) * nodePlacement);

    internal override bool Intersects(Collider other) => Hull.Overlaps(((Collider3D)other).Hull);

    internal override void Tell(Component listener, ContactPhase phase, in Meeting meeting) =>
        listener.Hear(phase, meeting.Key.IsTrigger, new Contact3D(
            this, (Collider3D)meeting.Second, meeting.Point, meeting.Normal, meeting.Velocity));

    private protected abstract Hull Shape(Hull into, in Matrix4x4 placement);

    private protected static float ScaleAlong(Vec3 axis, in Matrix4x4 placement) =>
        Vector3.TransformNormal(axis.ToNumerics(), placement).Length();
}
