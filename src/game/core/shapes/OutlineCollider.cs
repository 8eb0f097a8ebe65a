namespace Quorrel.Game;

/// <summary>Builds a collider from the outline of the sprite on its node, on request.</summary>
public abstract class OutlineCollider : Component
{
    /// <summary>1 keeps every tenth point of the outline and 10 keeps all. At least three are always kept.</summary>
    public int detailLevel = 1;

    /// <summary>Does nothing unless the node has a sprite and the matching collider.</summary>
    public void UpdateCollider()
    {
        if (Node.Find<SpriteRenderer>()?.Sprite?.Outline() is not [var outline, ..])
            return;

        // Traced outlines are lean already, and a plain one would be thinned to nothing.
        var step = Maths.Clamp(11 - detailLevel, 1, Math.Max(1, (outline.Count - 1) / 2));
        Apply([.. outline.Where((_, i) => i % step == 0)]);
    }

    protected abstract void Apply(Vec2[] points);
}

/// <inheritdoc/>
public sealed class AutoEdgeCollider : OutlineCollider
{
    protected override void Apply(Vec2[] points) =>
        Node.Find<EdgeShape>()?.Points = points[^1] == points[0] ? points : [.. points, points[0]];
}

/// <inheritdoc/>
public sealed class AutoPolygonCollider : OutlineCollider
{
    protected override void Apply(Vec2[] points)
    {
        if (Node.Find<PolygonShape>() is { } polygon)
            polygon.Paths = [points, .. polygon.Paths.Skip(1)];
    }
}
