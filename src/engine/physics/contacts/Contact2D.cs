namespace Quorrel.Engine;

/// <summary>A touch between two solid colliders, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider: straight up for something that lands on a floor.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, before the impact.</param>
public readonly record struct Contact2D(Collider2D Own, Collider2D Other, Vec2 Point, Vec2 Normal, Vec2 RelativeVelocity)
{
    public Body2D? OtherBody => Other.Body;

    /// <summary>The other object as a whole: its body's node, or its collider's if it has no body.</summary>
    public Node OtherNode => OtherBody?.Node ?? Other.Node;
}
