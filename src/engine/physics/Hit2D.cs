namespace Quorrel.Engine;

/// <summary>Where a ray or a moving disc met a collider. One that starts inside hits at distance 0, facing back.</summary>
public readonly record struct Hit2D(Collider2D Collider, Vec2 Point, Vec2 Normal, float Distance)
{
    /// <summary>The collider's own node.</summary>
    public Node Node => Collider.Node;
    public Body2D? Body => Collider.Body;
}
