/*
 * Spins its node at a rate independent of the frame rate.
 */
namespace Brantle;

public sealed class AutoRotatingObject : Component
{
    public enum Space { Self, World }

    public Vec3 _rotationAxis = Vec3.Forward;

    /// <summary>Degrees a second.</summary>
    public required float _rotationAngle;
    public Space _rotationSpace;

    protected override void OnLateFrame()
    {
        var turn = Rotation.About(_rotationAxis, _rotationAngle * GameTime.Delta);
        // Order matters: multiplying on the right turns about the node's own axis, on the left
        // about the world's.
        Node.Rotation = _rotationSpace == Space.Self ? Node.Rotation * turn : turn * Node.Rotation;
    }
}
