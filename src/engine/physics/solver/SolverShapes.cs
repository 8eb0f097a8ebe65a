using nkast.Aether.Physics2D.Common;
using Shapes = nkast.Aether.Physics2D.Collision.Shapes;

namespace Quorrel.Engine;

/// <summary>Collects the solver's shapes for one collider, leaving out those too small for it to handle.</summary>
internal sealed class SolverShapes : List<Shapes.Shape>
{
    private const float Smallest = 0.006f;
    private const float Density = 1;

    public void AddCircle(Vec2 center, float radius) =>
        Add(new Shapes.CircleShape(MathF.Max(radius, Smallest), Density) { Position = center.ToSolver() });

    public void AddConvex(Vec2[] corners, in Placement placement) => AddConvex(Placed(corners, placement));

    /// <summary>A box along a segment.</summary>
    public void AddBar(Segment spine, float radius)
    {
        var side = (spine.B - spine.A).Perpendicular.Normalized * radius;
        AddConvex([spine.A - side, spine.B - side, spine.B + side, spine.A + side]);
    }

    public void AddLine(Vec2[] points, float radius, in Placement placement)
    {
        var line = Placed(points, placement);
        if (line.Length < 2)
            return;
        if (radius < Smallest)
        {
            Add(new Shapes.ChainShape(ToVertices(line), createLoop: false));
            return;
        }

        for (var i = 0; i < line.Length; i++)
        {
            AddCircle(line[i], radius);
            if (i > 0)
                AddBar(new(line[i - 1], line[i]), radius);
        }
    }

    private void AddConvex(Vec2[] corners)
    {
        corners = WithoutStraightCorners(corners);
        if (corners.Length >= 3 && MathF.Abs(Polygons.SignedArea(corners)) > Smallest * Smallest)
            Add(new Shapes.PolygonShape(ToVertices(corners), Density));
    }

    /// <summary>
    /// Leaves out each corner that lies in a line with its two neighbours, as an outline traced in steps along a straight
    /// edge has: the solver's hull of such corners is wrong or fails.
    /// </summary>
    private static Vec2[] WithoutStraightCorners(Vec2[] corners)
    {
        List<Vec2> kept = [.. corners];
        for (var i = 0; i < kept.Count && kept.Count > 3;)
        {
            var (before, after) = (kept[(i + kept.Count - 1) % kept.Count] - kept[i], kept[(i + 1) % kept.Count] - kept[i]);
            if (MathF.Abs(before.X * after.Y - before.Y * after.X) <= 1e-4f * before.Length * after.Length)
                kept.RemoveAt(i);
            else
                i++;
        }
        return [.. kept];
    }

    private static Vec2[] Placed(Vec2[] points, in Placement placement)
    {
        List<Vec2> placed = [];
        foreach (var local in points)
        {
            var point = placement.Apply(local);
            if (placed.Count == 0 || Vec2.Distance(placed[^1], point) > Smallest)
                placed.Add(point);
        }
        return [.. placed];
    }

    private static Vertices ToVertices(Vec2[] points) => new(points.Select(point => point.ToSolver()));
}
