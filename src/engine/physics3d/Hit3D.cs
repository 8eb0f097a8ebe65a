namespace Quorrel.Engine;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct Hit3D(Collider3D Collider, Vec3 Point, Vec3 Normal, float Distance)
{
    /// <summary>The collider's own node.</summary>
    public Node Node => Collider.Node;
    public Body3D? Body => Collider.Body;
}
