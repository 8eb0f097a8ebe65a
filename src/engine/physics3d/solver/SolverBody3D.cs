using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Quorrel.Engine;

/// <summary>The solver's copy of a <see cref="Body3D"/>, or the fixed stand-in for a collider that has none.</summary>
internal sealed class SolverBody3D
{
    // A body that is frozen in place seems this much heavier to what hits it.
    private const float PinnedHeft = 100;

    private readonly List<SolverCollider3D> shapes = [];
    private Vec3 position;
    private Rotation rotation;
    private Vec3 localCenter;
    private Vec3 inverseInertia = Vec3.One;
    private (BodyKind, float Mass, Frozen)? weighedAs;
    private float gravityScale = 1;
    private bool? requestedWake = true;

    public SolverBody3D(Jitter2.World world, Node node)
    {
        Raw = world.CreateRigidBody();
        Raw.Tag = this;
        Raw.MotionType = MotionType.Static;
        Raw.AffectedByGravity = false;
        Raw.Damping = (0, 0);
        Raw.DeactivationThreshold = (0.1f, 0.1f);
        Raw.DeactivationTime = TimeSpan.FromSeconds(0.5);
        Teleport(node.Position, node.Rotation);
    }

    public RigidBody Raw { get; }
    public Vec3 Center => position + rotation * localCenter;

    /// <summary>The velocity with which it went into the last step.</summary>
    public Vec3 Approach { get; private set; }

    /// <summary>The solver only takes a change over in its next step.</summary>
    public bool IsAwake
    {
        get => requestedWake ?? Raw.IsActive;
        set
        {
            requestedWake = value;
            Raw.SetActivationState(value);
        }
    }

    /// <summary>The shortest turn from one rotation to another, as its axis times its radians.</summary>
    public static Vec3 TurnBetween(Rotation from, Rotation to)
    {
        var turn = (to * from.Inverse).Quaternion;
        var axis = new Vec3(turn.X, turn.Y, turn.Z) * Maths.Sign(turn.W);
        return axis.Normalized * (Rotation.AngleBetween(from, to) * Maths.ToRadians);
    }

    public Vec3 SpinFrom(Vec3 angularImpulse) => rotation * (rotation.Inverse * angularImpulse * inverseInertia);

    /// <summary>Where a node lies within this body, as of the last <see cref="Follow"/>.</summary>
    public Matrix4x4 PlacementOf(Node node) =>
        node.Matrix * Matrix4x4.CreateTranslation(-position.ToNumerics())
        * Matrix4x4.CreateFromQuaternion(rotation.Inverse.Quaternion);

    /// <summary>Teleports the body if the node is not where it was left.</summary>
    public void Follow(Node node)
    {
        if ((node.Position - position).LengthSquared > 1e-10f
            || (node.Rotation.Quaternion - rotation.Quaternion).LengthSquared() > 1e-11f)
            Teleport(node.Position, node.Rotation);
    }

    public void Attach(SolverCollider3D shape)
    {
        shape.Hull.Shift(-localCenter);
        shapes.Add(shape);
        Raw.AddShape(shape, MassInertiaUpdateMode.Preserve);
        Raw.Friction = MathF.Max(0, shape.Collider.Friction);
        Raw.Restitution = Maths.Clamp01(shape.Collider.Bounciness);
        weighedAs = null;
    }

    public void Detach(SolverCollider3D shape)
    {
        if (!shapes.Remove(shape))
            return;
        WakeNeighbours();
        Raw.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        weighedAs = null;
    }

    public void Remove()
    {
        while (shapes is [.., var last])
            Detach(last);
        Raw.World.Remove(Raw);
    }

    /// <summary>Takes over the body's kind and mass.</summary>
    public void Configure(Body3D body)
    {
        if (weighedAs == (body.Kind, body.Mass, body.Frozen))
            return;

        weighedAs = (body.Kind, body.Mass, body.Frozen);
        Raw.MotionType = body.Kind switch
        {
            BodyKind.Dynamic => MotionType.Dynamic,
            BodyKind.Kinematic => MotionType.Kinematic,
            _ => MotionType.Static,
        };

        // Frozen positions are held after the step: the solver would fling a body that cannot rise out of a floor it is sunk in.
        Raw.AllowedMotion = MotionAxes.All & ~(MotionAxes)(body.IsDynamic ? body.Frozen & Frozen.Rotation : Frozen.None);
        Weigh(body.Mass, body.Frozen.HasFlag(Frozen.Position));
    }

    /// <summary>Forces, gravity and drag are applied here, because the solver would let them act a step late.</summary>
    public void BeginStep(Body3D body, Vec3 gravity, float step)
    {
        var (force, torque, goal, goalRotation) = body.Orders;
        var (velocity, spin) = (body.Velocity, body.AngularVelocity);
        if (body.Kind == BodyKind.Static)
            return;

        if (body.IsKinematic)
        {
            var turned = goalRotation ?? rotation;
            Approach = ((goal ?? position) + turned * localCenter - Center) / step;
            (Raw.Velocity, Raw.AngularVelocity) = (Approach.ToSolver(), (TurnBetween(rotation, turned) / step).ToSolver());
            return;
        }

        if (!IsAwake && (!body.IsAsleep || gravityScale != body.GravityScale))
            IsAwake = true;
        gravityScale = body.GravityScale;
        if (IsAwake)
        {
            velocity = (velocity + (gravity * gravityScale + force / body.Mass) * step) / (1 + body.Drag * step);
            spin = (spin + SpinFrom(torque * step)) / (1 + body.AngularDrag * step);
        }

        // Written past the setters, which would keep the body from ever falling asleep.
        Approach = velocity * FreeAxes((int)body.Frozen);
        Raw.Data.Velocity = Approach.ToSolver();
        Raw.Data.AngularVelocity = (spin * FreeAxes((int)body.Frozen >> 3)).ToSolver();
        Raw.EnableCcd = body.IsFast;
    }

    /// <summary>Moves the node to where the step left the body.</summary>
    public void EndStep(Body3D body)
    {
        var (node, (_, _, goal, goalRotation)) = (body.Node, body.Orders);
        body.Stop();
        body.Smoother.BeforeMove(node);
        requestedWake = null;
        if (body.IsDynamic)
        {
            var turn = Raw.Orientation.ToRotation();
            var free = FreeAxes((int)body.Frozen);
            var center = Raw.Position.ToVec3() * free + Center * (Vec3.One - free);
            (node.Rotation, node.Position) = (turn, center - turn * localCenter);
            (position, rotation) = (node.Position, node.Rotation);
            Raw.Data.Position = center.ToSolver();
            if (Raw.IsActive)
                (body.Velocity, body.AngularVelocity) = (Raw.Velocity.ToVec3() * free, Raw.AngularVelocity.ToVec3());
        }
        else if (goal is not null || goalRotation is not null)
        {
            (node.Rotation, node.Position) = (goalRotation ?? node.Rotation, goal ?? node.Position);
            Teleport(node.Position, node.Rotation);
        }
        body.Smoother.AfterMove(node);
    }

    private static Vec3 FreeAxes(int frozenBits) => (~frozenBits & 1, (~frozenBits >> 1) & 1, (~frozenBits >> 2) & 1);

    private void Teleport(Vec3 place, Rotation turn)
    {
        (position, rotation) = (place, turn);
        WakeNeighbours();
        Raw.Orientation = turn.ToSolver();
        Raw.Position = Center.ToSolver();
    }

    private void WakeNeighbours()
    {
        IsAwake = true;
        foreach (var contact in Raw.Contacts)
            ((SolverBody3D)(contact.Body1 == Raw ? contact.Body2 : contact.Body1).Tag!).IsAwake = true;
    }

    /// <summary>Spreads the mass over the shapes, each taken as its box or its ball.</summary>
    private void Weigh(float mass, bool isPinned)
    {
        var volume = shapes.Sum(VolumeOf);
        var shift = shapes.Aggregate(Vec3.Zero, (sum, shape) => sum + shape.Hull.Bounds.Center * (VolumeOf(shape) / volume));
        var spread = shapes.Count == 0 ? Vec3.All(0.5f) : Vec3.Zero;
        foreach (var shape in shapes)
        {
            shape.Hull.Shift(-shift);
            var (center, size) = shape.Hull.Bounds;
            spread += (size * size / (shape.Hull.IsBall ? 20 : 12) + center * center) * (VolumeOf(shape) / volume);
        }

        var inertia = Vec3.Max(Vec3.All(1e-4f), (spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y)) * mass;
        inverseInertia = (1 / inertia.X, 1 / inertia.Y, 1 / inertia.Z);
        var inverseMass = 1 / (isPinned ? mass * PinnedHeft : mass);
        Raw.SetMassInertia(JSymmetricMatrix.CreateScale(inverseInertia.ToSolver()), inverseMass, setAsInverse: true);
        localCenter += shift;
        Teleport(position, rotation);

        static float VolumeOf(SolverCollider3D shape)
        {
            var (x, y, z) = shape.Hull.Bounds.Size;
            return x * y * z + 1e-9f;
        }
    }
}
