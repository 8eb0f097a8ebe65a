namespace Quorrel.Kit;

/// <summary>A shadow that lies flat on the ground under its parent in a 3D scene, smaller and fainter the higher it is.</summary>
public sealed class GroundShadow : Component
{
    public float GroundY { get; init; }

    /// <summary>At this height above the ground the shadow has shrunk to half.</summary>
    public float HalfAt { get; init; } = 3;

    protected override void OnLateFrame()
    {
        if (Node.Parent is not { } owner)
            return;
        var height = MathF.Max(0, owner.Y - GroundY);
        var size = 1 / (1 + height / HalfAt);
        (Node.Position, Node.Rotation) = ((owner.X, GroundY + 0.01f, owner.Z), Rotation.None);
        Node.LocalScale = Vec3.All(size / MathF.Max(owner.LocalScale.X, 1e-4f));
        if (Node.Find<MeshRenderer>() is { } look)
            look.Alpha = size;
    }
}
