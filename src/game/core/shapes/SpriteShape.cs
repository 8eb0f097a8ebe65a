namespace Utilities;

/// <summary>
/// An open outline, such as a stretch of ground, that things can be snapped to. It gives its node an edge collider unless
/// there is a collider already, and its points to the node's line, if there is one.
/// </summary>
public sealed class SpriteShape : Component
{
    /// <summary>In the node's space.</summary>
    public required Vec2[] controlPoints;

    /// <summary>How far the surface lies from the line through the points.</summary>
    public float colliderOffset;

    protected override void OnCreated()
    {
        if (Node.Find<Collider2D>() is null)
            Node.Add(new EdgeShape { Points = controlPoints, EdgeRadius = colliderOffset });
        if (Node.Find<LineRenderer>() is { } line)
            (line.Points, line.IsLocal) = ([.. controlPoints], true);
    }
}
