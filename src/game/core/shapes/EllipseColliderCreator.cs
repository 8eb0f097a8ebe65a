namespace Quorrel.Game;

/// <summary>Makes the edge collider on its node a closed ellipse, on request.</summary>
public sealed class EllipseColliderCreator : Component
{
    public float width = 1;
    public float height = 2;
    public int pointCount = 32;

    public void Create() => CreateEllipse(width, height, pointCount);

    public void CreateEllipse(float width, float height, int pointCount)
    {
        var radii = new Vec2(width, height) / 2;
        Vec2[] ring = [.. Enumerable.Range(0, pointCount).Select(i => Vec2.FromAngle(360f * i / pointCount) * radii)];
        Node.GetOrAdd<EdgeShape>().Points = [.. ring, ring[0]];
    }
}
