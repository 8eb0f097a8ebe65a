namespace Quorrel.Engine;

/// <summary>
/// A grip on a body. It takes hold of the body's point that lies at this node, and from then on pulls that point after
/// the node and turns the body with it. Its own node needs no body.
/// </summary>
public sealed class SpringJoint3D : Component
{
    private (Vec3 Point, Rotation Turn) grip;

    public required Body3D? Connected { get; init; }

    /// <summary>Force for each unit of stretch, and torque for each radian.</summary>
    public float Spring { get; set; } = 600;

    /// <summary>Force for each unit of speed.</summary>
    public float Damper { get; set; } = 6;

    protected override void OnEnabled()
    {
        if (Connected is { } body)
            grip = (body.Node.ToLocal(Node.Position), Node.Rotation.Inverse * body.Rotation);
    }

    protected override void OnPhysicsStep()
    {
        if (Connected is not { IsDynamic: true } body || body.Measured() is not { } solver)
            return;

        var point = body.Node.ToWorld(grip.Point);
        var arm = point - solver.Center;
        var twist = SolverBody3D.TurnBetween(body.Rotation, Node.Rotation * grip.Turn);
        foreach (var axis in (ReadOnlySpan<Vec3>)[Vec3.Right, Vec3.Up, Vec3.Forward])
        {
            var lever = Vec3.Cross(arm, axis);
            var speed = Vec3.Dot(body.Velocity + Vec3.Cross(body.AngularVelocity, arm), axis);
            var inverseMass = 1 / body.Mass + Vec3.Dot(lever, solver.SpinFrom(lever));
            var push = Impulse(Vec3.Dot(Node.Position - point, axis), speed, inverseMass);
            body.Velocity += axis * (push / body.Mass);
            body.AngularVelocity += solver.SpinFrom(lever * push);

            var spin = solver.SpinFrom(axis);
            var turn = Impulse(Vec3.Dot(twist, axis), Vec3.Dot(body.AngularVelocity, axis), Vec3.Dot(spin, axis));
            body.AngularVelocity += spin * turn;
        }
    }

    /// <summary>Solved for the speed at the end of the step, so that no stiffness can make it blow up.</summary>
    private float Impulse(float stretch, float speed, float inverseMass)
    {
        var step = GameTime.Delta;
        var resistance = Damper + Spring * step;
        return step * (Spring * stretch - resistance * speed) / (1 + step * resistance * inverseMass);
    }
}
