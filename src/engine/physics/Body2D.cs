namespace Quorrel.Engine;

/// <summary>A body in the plane. Angles are degrees counter-clockwise; its node keeps its depth and any tilt.</summary>
public sealed class Body2D : Body
{
    [Copied] private Vec2? chosenCenter;

    public Vec2 Velocity { get; set; }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }
    public bool FreezeRotation { get; set; }
    public bool FreezeX { get; set; }
    public bool FreezeY { get; set; }

    /// <summary>Makes a kinematic body report its solid contacts with fixed and kinematic colliders too.</summary>
    public bool ReportsAllContacts { get; set; }

    /// <summary>The node's place in the plane. Setting it teleports the body.</summary>
    public Vec2 Position
    {
        get => TrueNode.XY;
        set => TrueNode.XY = value;
    }

    /// <summary>The turn about z, which runs on past 360 and below 0 as the body spins. Setting it teleports the body.</summary>
    public float Angle
    {
        get => Solver?.AngleNow(TrueNode) ?? Node.Angle;
        set
        {
            TrueNode.Angle = value;
            Solver?.Wind(value);
        }
    }

    /// <summary>In the node's own space. It follows the solid colliders until it is set.</summary>
    public Vec2 CenterOfMass
    {
        get => ChosenCenter ?? (Solver is null ? Vec2.Zero : Node.ToLocal(WorldCenterOfMass).XY);
        set => chosenCenter = value;
    }

    public Vec2 WorldCenterOfMass => Measured()?.Center ?? Node.ToWorld(ChosenCenter ?? Vec2.Zero).XY;

    public override bool IsAsleep
    {
        get => Solver is { IsAwake: false } && Velocity == Vec2.Zero && AngularVelocity == 0 && Orders == default;
        set
        {
            if (value)
                Stop();
            Measured()?.IsAwake = !value;
        }
    }

    internal Vec2? ChosenCenter => chosenCenter;
    internal SolverBody? Solver { get; private set; }

    /// <summary>The solver's body, which every body that the space holds has.</summary>
    internal SolverBody InSpace => Solver ?? throw new InvalidOperationException($"{Node} is not in the physics space.");
    internal override bool ReportsPassiveContacts => ReportsAllContacts;

    /// <summary>What the next physics step is to do.</summary>
    internal (Vec2 Force, float Torque, Vec2? Position, float? Angle) Orders;

    /// <summary>Pushes during the next physics step, at the centre of mass or at a world point.</summary>
    public void AddForce(Vec2 force, Vec2? at = null)
    {
        if (!IsDynamic)
            return;
        Orders.Force += force;
        if (at is { } point)
            AddTorque(Vec2.Cross(point - WorldCenterOfMass, force));
    }

    /// <summary>Changes the velocity at once, by the impulse over the mass.</summary>
    public void AddImpulse(Vec2 impulse, Vec2? at = null)
    {
        if (!IsDynamic)
            return;
        Velocity += impulse / Mass;
        if (at is { } point)
            AddAngularImpulse(Vec2.Cross(point - WorldCenterOfMass, impulse));
    }

    /// <summary>Twists during the next physics step.</summary>
    public void AddTorque(float torque) => Orders.Torque += IsDynamic ? torque : 0;

    public void AddAngularImpulse(float impulse)
    {
        if (IsDynamic && !FreezeRotation)
            AngularVelocity += impulse / (Measured()?.Inertia ?? Mass) * Maths.ToDegrees;
    }

    /// <summary>Travels there during the next physics step, pushing what is in the way, and keeps its own velocity.</summary>
    public void MoveTo(Vec2 position) => Orders.Position = position;

    /// <summary>Turns the short way to an angle during the next physics step.</summary>
    public void TurnTo(float angle) => Orders.Angle = angle;

    /// <summary>The velocity of the body's material at a world point.</summary>
    public Vec2 VelocityAt(Vec2 point) =>
        Velocity + (point - WorldCenterOfMass).Perpendicular * AngularVelocity * Maths.ToRadians;

    public override void Stop() => (Velocity, AngularVelocity, Orders) = (Vec2.Zero, 0, default);

    protected override void OnEnabled()
    {
        var space = World.Get<Space2D>();
        Solver = new(space.Solver, Node);
        space.Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Solver?.Remove();
        Solver = null;
        World.Get<Space2D>().Bodies.Remove(this);
    }

    /// <summary>The solver's body, with its pose, shapes and mass brought up to date.</summary>
    private SolverBody? Measured()
    {
        if (Solver is null)
            return null;
        Solver.Follow(TrueNode);
        World.Get<Space2D>().MirrorCollidersOf(this);
        Solver.Configure(this);
        return Solver;
    }
}
