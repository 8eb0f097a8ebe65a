namespace Quorrel.Kit;

/// <summary>Spins its node about its own axes.</summary>
public sealed class AutoRotation : Component
{
    public bool rotateX, rotateY, rotateZ;

    /// <summary>Degrees a second.</summary>
    public float speed = 1;

    protected override void OnFrame()
    {
        var turn = speed * GameTime.Delta;
        if (rotateX)
            Node.Rotate(Vec3.Right * turn);
        if (rotateY)
            Node.Rotate(Vec3.Up * turn);
        if (rotateZ)
            Node.Rotate(Vec3.Forward * turn);
    }
}
