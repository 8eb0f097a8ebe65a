using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Quorrel.Engine;

/// <summary>
/// The world's 3D physics. As in <see cref="Space2D"/>, the solver only serves bodies; it starts with the first.
/// </summary>
internal sealed class Space3D : PhysicsSpace<Collider3D, Body3D>, IBroadPhaseFilter
{
    // A step is split until no body goes farther than this, or it could jump over a thin wall.
    private const float SafeStride = 0.15f;
    private const int MostSubsteps = 10;

    private Jitter2.World? solver;

    public Jitter2.World Solver => solver ??= new()
    {
        BroadPhaseFilter = this,
        SolverIterations = (12, 4),
        SolveMode = Jitter2.SolveMode.Deterministic,
    };

    // Working space for queries.
    public Hull Probe { get; } = new();
    public List<Hit3D> Hits { get; } = [];

    public override (Node Node, float Distance)? ColliderAlong(Ray ray, int layerMask) =>
        Physics3D.Ray(ray, layers: layerMask) is { } hit ? (hit.Node, hit.Distance) : null;

    public override void OnStopped() => solver?.Dispose();

    /// <summary>
    /// Lets the solver go once a scene has gone and left it nothing to serve: it holds some MB of buffers for bodies and
    /// contacts, which the home and the levels that have no 3D bodies would else keep after the first that had.
    /// </summary>
    public override void OnSceneUnloaded(Scene scene)
    {
        base.OnSceneUnloaded(scene);
        if (solver is not null && Bodies.Count == 0 && Colliders.Count == 0)
        {
            solver.Dispose();
            solver = null;
        }
    }

    public void MirrorCollidersOf(Body3D body)
    {
        foreach (var collider in Colliders)
        {
            if (collider.Body == body)
                collider.Solver.Mirror(collider, body, this);
        }
    }

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        Rules.Allow(((SolverCollider3D)a).Collider, ((SolverCollider3D)b).Collider);

    protected override void Simulate(float step)
    {
        Bodies.ForEach(static body => body.InSpace.Follow(body.Node));
        foreach (var collider in Colliders)
            collider.Solver.Mirror(collider, (Body3D?)collider.Owner, this);
        Bodies.ForEach(static body => body.InSpace.Configure(body));
        var stride = 0f;
        foreach (var body in Bodies)
        {
            body.InSpace.BeginStep(body, Gravity, step);
            stride = MathF.Max(stride, body.InSpace.Approach.Length * step);
        }

        var substeps = Math.Clamp(Maths.CeilingToInt(stride / SafeStride), 1, MostSubsteps);
        for (var i = 0; i < substeps; i++)
        {
            Solver.Step(step / substeps, multiThread: false);
            RecordContacts();
        }
        Bodies.ForEach(static body => body.InSpace.EndStep(body));
    }

    private void RecordContacts()
    {
        foreach (var body in Bodies)
        {
            foreach (var arbiter in body.InSpace.Raw.Contacts)
                Record(arbiter);
        }
    }

    private void Record(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        var slots = (data.UsageMask | (data.UsageMask >> 4)) & 15;
        if (slots == 0 || ColliderOf(arbiter.Body1, data.Key) is not { } a || ColliderOf(arbiter.Body2, data.Key) is not { } b)
            return;

        var contact = (slots & 1) != 0 ? data.Contact0
            : (slots & 2) != 0 ? data.Contact1
            : (slots & 4) != 0 ? data.Contact2
            : data.Contact3;
        var (first, second) = ((SolverBody3D)arbiter.Body1.Tag!, (SolverBody3D)arbiter.Body2.Tag!);
        var point = (arbiter.Body1.Position + contact.RelativePosition1).ToVec3();
        Contacts.Record(new(a, b, point, -contact.Normal.ToVec3(), second.Approach - first.Approach));
    }

    private static Collider3D? ColliderOf(RigidBody body, ArbiterKey key)
    {
        foreach (var shape in body.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return ((SolverCollider3D)shape).Collider;
        }
        return null;
    }
}
