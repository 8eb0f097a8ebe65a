namespace Quorrel.Engine;

/// <summary>World axes that a <see cref="Body3D"/> does not move along or turn about.</summary>
[Flags]
public enum Frozen
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Position = X | Y | Z,
    Rotation = TurnX | TurnY | TurnZ,
    All = Position | Rotation,
}

/// <summary>
/// A body in space. Its friction and bounciness are those of its last solid collider. A kinematic one has no velocity.
/// </summary>
public sealed class Body3D : Body
{
    public Vec3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vec3 AngularVelocity { get; set; }
    public Frozen Frozen { get; set; }

    /// <summary>The node's position. Setting it teleports the body.</summary>
    public Vec3 Position { get => TrueNode.Position; set => TrueNode.Position = value; }
    public Rotation Rotation { get => TrueNode.Rotation; set => TrueNode.Rotation = value; }
    public Vec3 WorldCenterOfMass => Measured()?.Center ?? Position;

    public override bool IsAsleep
    {
        get => Solver is { IsAwake: false } && Velocity == Vec3.Zero && AngularVelocity == Vec3.Zero && Orders == default;
        set
        {
            if (value)
                Stop();
            Measured()?.IsAwake = !value;
        }
    }

    internal SolverBody3D? Solver { get; private set; }

    /// <summary>The solver's body, which every body that the space holds has.</summary>
    internal SolverBody3D InSpace => Solver ?? throw new InvalidOperationException($"{Node} is not in the physics space.");

    /// <summary>What the next physics step is to do.</summary>
    internal (Vec3 Force, Vec3 Torque, Vec3? Position, Rotation? Rotation) Orders;

    /// <inheritdoc cref="Body2D.AddForce"/>
    public void AddForce(Vec3 force, Vec3? at = null)
    {
        if (!IsDynamic)
            return;
        Orders.Force += force;
        if (at is { } point)
            Orders.Torque += MomentOf(force, point);
    }

    /// <inheritdoc cref="Body2D.AddImpulse"/>
    public void AddImpulse(Vec3 impulse, Vec3? at = null)
    {
        Velocity += IsDynamic ? impulse / Mass : Vec3.Zero;
        if (at is { } point)
            AddAngularImpulse(MomentOf(impulse, point));
    }

    /// <inheritdoc cref="Body2D.AddTorque"/>
    public void AddTorque(Vec3 torque) => Orders.Torque += IsDynamic ? torque : Vec3.Zero;

    public void AddAngularImpulse(Vec3 impulse)
    {
        if (IsDynamic)
            AngularVelocity += Measured()?.SpinFrom(impulse) ?? impulse / Mass;
    }

    /// <summary>
    /// A kinematic body travels there during the next physics step, pushing what is in the way; any other teleports.
    /// </summary>
    public void MoveTo(Vec3 position)
    {
        if (IsKinematic)
            Orders.Position = position;
        else
            Position = position;
    }

    /// <summary>As <see cref="MoveTo"/>, for the rotation.</summary>
    public void TurnTo(Rotation rotation)
    {
        if (IsKinematic)
            Orders.Rotation = rotation;
        else
            Rotation = rotation;
    }

    /// <inheritdoc cref="Body2D.VelocityAt"/>
    public Vec3 VelocityAt(Vec3 point) => Velocity + Vec3.Cross(AngularVelocity, point - WorldCenterOfMass);

    public override void Stop() => (Velocity, AngularVelocity, Orders) = (Vec3.Zero, Vec3.Zero, default);

    protected override void OnEnabled()
    {
        Solver = new(World.Get<Space3D>().Solver, Node);
        World.Get<Space3D>().Bodies.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Get<Space3D>().Bodies.Remove(this);
        Solver?.Remove();
        Solver = null;
    }

    /// <summary>The solver's body, with its pose, shapes and mass brought up to date.</summary>
    internal SolverBody3D? Measured()
    {
        Solver?.Follow(TrueNode);
        if (Solver is not null)
            World.Get<Space3D>().MirrorCollidersOf(this);
        Solver?.Configure(this);
        return Solver;
    }

    private Vec3 MomentOf(Vec3 push, Vec3 point) => Vec3.Cross(point - WorldCenterOfMass, push);
}
