namespace Quorrel.Levels.Classic;

/// <summary>
/// Keeps the guiding hand one size on the screen as it goes deep into the garden: in perspective a hand on the near
/// ball would otherwise fill the foot of the screen.
/// </summary>
public sealed class EvenHand : Component
{
    /// <summary>The hand's scale on the usual flat camera, and that camera's half height.</summary>
    private const float UsualScale = 0.8f, UsualHalfHeight = 5;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (Camera.MainOrNull is not { FieldOfView: { } fieldOfView } camera)
            return;
        var depth = Vec3.Dot(Node.Position - camera.Node.Position, camera.Node.Forward);
        var halfHeight = depth * MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        Node.LocalScale = Vec3.All(UsualScale * halfHeight / UsualHalfHeight);
    }
}
