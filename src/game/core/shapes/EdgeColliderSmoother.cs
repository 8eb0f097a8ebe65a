namespace Quorrel.Game;

/// <summary>Rounds the line of the edge collider on its node, through the points that it has.</summary>
public sealed class EdgeColliderSmoother : Component
{
    /// <summary>The pieces that each segment becomes.</summary>
    public int subdivisions = 2;

    private Vec2[] originalPoints = [];

    /// <summary>Passes through <paramref name="p1"/> at 0 and <paramref name="p2"/> at 1.</summary>
    public static Vec2 CatmullRomSpline(Vec2 p0, Vec2 p1, Vec2 p2, Vec2 p3, float t) =>
        0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * (t * t) + (3 * p1 - p0 - 3 * p2 + p3) * (t * t * t));

    public void Smooth()
    {
        originalPoints = [.. Node.Get<EdgeShape>().Points];
        SmoothEdgeCollider();
    }

    /// <summary>Starts again from the points that <see cref="Smooth"/> found.</summary>
    public void SmoothEdgeCollider()
    {
        if (originalPoints.Length < 3)
            return;

        List<Vec2> line = [];
        for (var i = 0; i < originalPoints.Length - 1; i++)
        {
            var (before, after) = (originalPoints.GetElementClamp(i - 1), originalPoints.GetElementClamp(i + 2));
            line.Add(originalPoints[i]);
            for (var piece = 1; piece < subdivisions; piece++)
                line.Add(CatmullRomSpline(before, originalPoints[i], originalPoints[i + 1], after, (float)piece / subdivisions));
        }
        Node.Get<EdgeShape>().Points = [.. line, originalPoints[^1]];
    }
}
