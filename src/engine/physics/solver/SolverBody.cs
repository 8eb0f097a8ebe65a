using Dynamics = nkast.Aether.Physics2D.Dynamics;

namespace Quorrel.Engine;

/// <summary>The solver's copy of a <see cref="Body2D"/>, or the fixed stand-in for a collider that has none.</summary>
internal sealed class SolverBody
{
    private readonly AxisLock axisLock = new();
    private Vec2 position;
    private float heading;
    private Vec2 localCenter;
    private (BodyKind, float Mass, bool Frozen, Vec2? Center)? weighedAs;
    private float gravityScale = 1;

    // The least inertia for each unit of mass.
    private float leastSpread = 2.5e-3f;

    public SolverBody(Dynamics.World world, Node node)
    {
        (position, heading) = (node.XY, HeadingOf(node));
        Raw = world.CreateBody(position.ToSolver(), heading * Maths.ToRadians);
    }

    public Dynamics.Body Raw { get; }
    public Vec2 Center => Raw.GetWorldPoint(localCenter.ToSolver()).ToVec2();

    /// <summary>About the centre of mass.</summary>
    public float Inertia { get; private set; } = 1;

    public bool IsAwake { get => Raw.Awake; set => Raw.Awake = value; }

    private float Angle => Raw.Rotation * Maths.ToDegrees;

    /// <summary>The node's angle, with the whole turns that the body has made.</summary>
    public float AngleNow(Node node) => Angle + Maths.AngleDelta(heading, HeadingOf(node));

    /// <summary>Where a node lies within this body, as of the last <see cref="Follow"/>.</summary>
    public Placement PlacementOf(Node node) => Placement.Of(node).SeenFrom(position, heading);

    /// <summary>Teleports the body if the node is not where it was left.</summary>
    public void Follow(Node node)
    {
        var (newPosition, newHeading) = (node.XY, HeadingOf(node));
        var turn = newHeading == heading ? 0 : Maths.AngleDelta(heading, newHeading);
        if ((newPosition - position).LengthSquared < 1e-10f && MathF.Abs(turn) < 1e-3f)
            return;

        (position, heading) = (newPosition, newHeading);
        Teleport(position, Angle + turn);
    }

    /// <summary>Teleports the body and its node by an offset.</summary>
    public void Nudge(Node node, Vec2 offset)
    {
        node.XY += offset;
        Follow(node);
    }

    /// <summary>Takes on the whole turns of an angle that the node is being set to.</summary>
    public void Wind(float angle)
    {
        heading = angle;
        Teleport(position, angle);
    }

    public void Attach(Dynamics.Fixture[] fixtures)
    {
        foreach (var fixture in fixtures)
            Raw.Add(fixture);
        weighedAs = null;
    }

    public void Detach(Dynamics.Fixture[] fixtures)
    {
        if (Raw.World is null)
            return;
        WakeNeighbours();
        foreach (var fixture in fixtures)
            Raw.Remove(fixture);
        weighedAs = null;
    }

    public void Remove()
    {
        WakeNeighbours();
        Raw.World.Remove(Raw);
    }

    /// <summary>Takes over the body's kind and mass.</summary>
    public void Configure(Body2D body)
    {
        var center = body.ChosenCenter is { } chosen ? PlacementOf(body.Node).Apply(chosen) : (Vec2?)null;
        if (weighedAs is var (kind, mass, frozen, old) && (kind, mass, frozen) == (body.Kind, body.Mass, body.FreezeRotation)
            && (old == center || (old - center)?.LengthSquared < 1e-8f))
            return;

        weighedAs = (body.Kind, body.Mass, body.FreezeRotation, center);
        WakeNeighbours();
        Raw.BodyType = body.Kind switch
        {
            BodyKind.Dynamic => Dynamics.BodyType.Dynamic,
            BodyKind.Kinematic => Dynamics.BodyType.Kinematic,
            _ => Dynamics.BodyType.Static,
        };
        Raw.FixedRotation = body.FreezeRotation;
        Weigh(body.Mass, center);
    }

    /// <summary>Gives a small body that is pinned far from its centre enough inertia for the solver's precision.</summary>
    public void Brace(Body2D body, Vec2 pin)
    {
        var needed = (pin - localCenter).LengthSquared / 100;
        if (needed <= leastSpread)
            return;
        (leastSpread, weighedAs) = (needed, null);
        Configure(body);
    }

    /// <summary>Hands over the velocities, or those that carry out the body's moves, for a step of several substeps.</summary>
    public void BeginStep(Body2D body, float step, float substep, Dynamics.Body ground)
    {
        axisLock.Hold(Raw, ground, body.IsDynamic && body.FreezeX, body.IsDynamic && body.FreezeY);
        if (body.Kind == BodyKind.Static)
            return;

        var (_, _, goal, goalAngle) = body.Orders;
        var velocity = goal is { } place ? (place - position) / step : body.Velocity;
        var spin = goalAngle is { } angle ? Maths.AngleDelta(Angle, angle) / step
            : body.FreezeRotation ? 0 : body.AngularVelocity;
        if (goal is null)
            velocity *= (body.FreezeX ? 0 : 1, body.FreezeY ? 0 : 1);
        if (body.Orders != default || gravityScale != body.GravityScale)
            Raw.Awake = true;

        gravityScale = body.GravityScale;
        Raw.LinearVelocity = velocity.ToSolver();
        Raw.AngularVelocity = spin * Maths.ToRadians;
        Raw.IsBullet = body.IsFast;
        Raw.IgnoreGravity = gravityScale != 1 || goal is not null;
        Raw.LinearDamping = goal is null ? Damping(body.Drag, substep) : 0;
        Raw.AngularDamping = goalAngle is null ? Damping(body.AngularDrag, substep) : 0;
    }

    /// <summary>Before each substep, since the solver forgets forces.</summary>
    public void ApplyForces(Body2D body, Vec2 gravity)
    {
        if (!body.IsDynamic || !Raw.Awake)
            return;
        var weight = Raw.IgnoreGravity ? gravity * (gravityScale * body.Mass) : Vec2.Zero;
        if (body.Orders.Position is null)
            Raw.ApplyForce((body.Orders.Force + weight).ToSolver(), Raw.WorldCenter);
        Raw.ApplyTorque(body.Orders.Torque);
    }

    /// <summary>Moves the node to where the step left the body.</summary>
    public void EndStep(Body2D body)
    {
        var (node, (_, _, goal, goalAngle)) = (body.Node, body.Orders);
        var isMoving = body.IsDynamic || Raw.LinearVelocity.ToVec2() != Vec2.Zero || Raw.AngularVelocity != 0;
        body.Orders = default;
        body.Smoother.BeforeMove(node);

        // A still body that nothing can push rides along with its parent.
        if (isMoving)
        {
            if (!body.IsDynamic && (goal is not null || goalAngle is not null))
                Teleport(goal ?? Raw.Position.ToVec2(), Angle + (goalAngle is { } to ? Maths.AngleDelta(Angle, to) : 0));
            Place(node, Raw.Position.ToVec2());
        }
        body.Smoother.AfterMove(node);

        if (goal is null)
            body.Velocity = Raw.LinearVelocity.ToVec2();
        if (goalAngle is null)
            body.AngularVelocity = Raw.AngularVelocity * Maths.ToDegrees;
    }

    /// <summary>Read from the node's y axis, which a mirroring half turn about y leaves alone.</summary>
    private static float HeadingOf(Node node) => (-node.Up.XY.Perpendicular).Angle;

    /// <summary>The solver multiplies by 1 - damping × step, which would stop a body dead under a strong drag.</summary>
    private static float Damping(float drag, float step) => drag > 0 ? drag / (1 + drag * step) : 0;

    private void Place(Node node, Vec2 place)
    {
        if (node.XY != place)
            node.XY = place;
        var turn = Maths.AngleDelta(HeadingOf(node), Angle);
        if (MathF.Abs(turn) > 1e-3f)
        {
            if (node.Euler is { X: 0, Y: 0 })
                node.Angle = Angle;
            else
                node.RotateAround(node.Position, Vec3.Forward, turn);
        }
        (position, heading) = (node.XY, HeadingOf(node));
    }

    private void Teleport(Vec2 place, float angle)
    {
        Raw.SetTransform(place.ToSolver(), angle * Maths.ToRadians);
        axisLock.Release();
        WakeNeighbours();
    }

    private void WakeNeighbours()
    {
        Raw.Awake = true;
        for (var edge = Raw.ContactList; edge is not null; edge = edge.Next)
            edge.Other.Awake = true;
        for (var edge = Raw.JointList; edge is not null; edge = edge.Next)
            edge.Other?.Awake = true;
    }

    /// <summary>Spreads the mass evenly over the shapes. With none, the body turns like a ring of radius 1.</summary>
    private void Weigh(float mass, Vec2? chosenCenter)
    {
        var (area, moment, polar) = (0f, Vec2.Zero, 0f);
        foreach (var fixture in Raw.FixtureList)
        {
            var part = fixture.Shape.MassData;
            area += part.Mass;
            moment += part.Centroid.ToVec2() * part.Mass;
            polar += part.Inertia;
        }

        var centroid = area > 0 ? moment / area : Vec2.Zero;
        var center = chosenCenter ?? centroid;
        Inertia = mass * (area > 0 ? MathF.Max(polar / area - centroid.LengthSquared, leastSpread) : 1);
        localCenter = center;
        if (Raw.BodyType != Dynamics.BodyType.Dynamic)
            return;

        // The solver takes inertia about the origin, so it is given before the centre moves off it.
        Raw.Mass = mass;
        Raw.LocalCenter = default;
        Raw.Inertia = Inertia;
        Raw.LocalCenter = center.ToSolver();
        axisLock.Release();
    }
}
