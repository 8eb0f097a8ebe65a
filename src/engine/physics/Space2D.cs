using nkast.Aether.Physics2D.Dynamics.Contacts;
using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Quorrel.Engine;

/// <summary>
/// The world's 2D physics. Picking, queries and triggers use the colliders' own geometry; the solver only gets copies
/// of the solid ones, and only while there is a dynamic body for them to stop.
/// </summary>
internal sealed class Space2D : PhysicsSpace<Collider2D, Body2D>
{
    // Hinges under load stretch unless the steps are short.
    private const int HingedSubsteps = 4;

    // Each substep is solved in full, so four passes in each of four already make more than a single step's ten.
    private const int VelocityIterations = 10;
    private const int SubstepVelocityIterations = 4;

    private Tethers tethers = new();
    private Dynamics.World? solver;
    private Dynamics.Body? ground;
    private Dynamics.SolverIterations iterations = new()
    {
        VelocityIterations = VelocityIterations,
        PositionIterations = 6,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    public List<Joint2D> Joints { get; } = [];
    public Dynamics.World Solver => solver ??= NewSolver();

    /// <summary>What joints to the world hold on to.</summary>
    public Dynamics.Body Ground => ground ??= Solver.CreateBody();

    // Working space for queries.
    public Figure Probe { get; } = new();
    public List<Collider2D> Found { get; } = [];
    public List<Hit2D> Hits { get; } = [];

    public override (Node Node, float Distance)? ColliderAlong(Ray ray, int layerMask)
    {
        if (MathF.Abs(ray.Direction.Z) < 1e-6f)
            return null;

        Found.Clear();
        foreach (var collider in Colliders)
        {
            if (collider.Matches(layerMask, triggers: true) && DistanceTo(collider) is > -1e-4f and var distance
                && collider.Contains(ray.At(distance).XY))
                Found.Add(collider);
        }
        var front = FrontMost.Of(Found);
        Found.Clear();
        return front is null ? null : (front.Node, DistanceTo(front));

        float DistanceTo(Collider2D collider) => (collider.Node.Z - ray.Origin.Z) / ray.Direction.Z;
    }

    /// <summary>
    /// Starts a new solver once a scene has gone and left it no bodies or joints: the solver's tree keeps the fixtures
    /// of removed colliders in the nodes it reuses, and the tethers the last chain's hinges, and with them the scene.
    /// </summary>
    public override void OnSceneUnloaded(Scene scene)
    {
        base.OnSceneUnloaded(scene);
        if (solver is not null && Bodies.Count == 0 && Joints.Count == 0 && solver.BodyList.Count <= (ground is null ? 0 : 1))
            (solver, ground, tethers) = (null, null, new());
    }

    public void MirrorCollidersOf(Body2D body)
    {
        foreach (var collider in Colliders)
        {
            if (collider.Body == body)
                collider.Solver.Mirror(collider, body, this);
        }
    }

    protected override void Simulate(float step)
    {
        Mirror();
        var substeps = Joints.Exists(static joint => joint is HingeJoint { Raw: not null }) ? HingedSubsteps : 1;
        iterations.VelocityIterations = substeps > 1 ? SubstepVelocityIterations : VelocityIterations;
        Solver.Gravity = Gravity.XY.ToSolver();
        foreach (var body in Bodies)
            body.InSpace.BeginStep(body, step, step / substeps, Ground);
        for (var i = 0; i < substeps; i++)
        {
            foreach (var body in Bodies)
                body.InSpace.ApplyForces(body, Gravity.XY);
            Solver.Step(step / substeps, ref iterations);
        }
        foreach (var body in Bodies)
            body.InSpace.EndStep(body);

        // Sleeping contacts were not solved, but still hold.
        for (var contact = Solver.ContactList.Next; contact != Solver.ContactList; contact = contact.Next)
            Record(contact);

        for (var i = Joints.Count - 1; i >= 0; i = Math.Min(i, Joints.Count) - 1)
            Joints[i].BreakIfOverloaded(step / substeps);
    }

    private void Mirror()
    {
        foreach (var body in Bodies)
            body.InSpace.Follow(body.Node);
        if (Bodies.Exists(static body => body.IsDynamic))
        {
            foreach (var collider in Colliders)
                collider.Solver.Mirror(collider, (Body2D?)collider.Owner, this);
        }
        foreach (var body in Bodies)
            body.InSpace.Configure(body);
        foreach (var joint in Joints)
            joint.Mirror(this);
        tethers.Mirror(Joints, Solver);
    }

    private Dynamics.World NewSolver()
    {
        var solver = new Dynamics.World();
        solver.ContactManager.ContactFilter = (a, b) => Rules.Allow((Collider)a.Tag, (Collider)b.Tag);
        solver.ContactManager.PreSolve = (contact, ref _) => Record(contact);
        return solver;
    }

    private void Record(Contact contact)
    {
        if (!contact.IsTouching)
            return;

        var (a, b) = (contact.FixtureA, contact.FixtureB);
        contact.GetWorldManifold(out var normal, out var points);
        var velocity = b.Body.LinearVelocity - a.Body.LinearVelocity;
        Contacts.Record(new((Collider)a.Tag, (Collider)b.Tag, points[0].ToVec2(), -normal.ToVec2(), velocity.ToVec2()));
    }
}
