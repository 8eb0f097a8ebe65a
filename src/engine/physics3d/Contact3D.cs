namespace Quorrel.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider: straight up for something that lands on a floor.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, before the impact.</param>
public readonly record struct Contact3D(Collider3D Own, Collider3D Other, Vec3 Point, Vec3 Normal, Vec3 RelativeVelocity)
{
    public Body3D? OtherBody => Other.Body;

    /// <summary>The other object as a whole: its body's node, or its collider's if it has no body.</summary>
    public Node OtherNode => OtherBody?.Node ?? Other.Node;
}
