namespace Quorrel.Engine;

public sealed partial class Mesh
{
    private (int Version, Rect? Area) sheet = (-1, null);

    /// <summary>
    /// The rectangle of its space's xy plane that its triangles cover without a gap, when they all lie in that plane and
    /// face one way, as a quad's or a floor's cells do; null for any other mesh.
    /// </summary>
    internal Rect? Sheet
    {
        get
        {
            if (sheet.Version != Version)
                sheet = (Version, FindSheet());
            return sheet.Area;
        }
    }

    // Triangles that all turn one way count each point they cover once; once the edges they share are cancelled, what is
    // left of their outline runs along the rectangle's border alone. Then if their area is the rectangle's, they count
    // every point within it once, and leave no gap.
    private Rect? FindSheet()
    {
        var (vertices, triangles) = (Vertices, Triangles);
        if (triangles.Length < 3 || vertices.Any(vertex => vertex.Z != 0) || Colors.Any(color => color.A < 1))
            return null;
        var area = Bounds.Rect;
        if (area.Width <= 0 || area.Height <= 0)
            return null;

        var (sum, turn) = (0f, 0);
        var outline = new Dictionary<(Vec2 From, Vec2 To), int>();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]].XY, vertices[triangles[i + 1]].XY, vertices[triangles[i + 2]].XY);
            var doubled = Vec2.Cross(b - a, c - a);
            var sign = Math.Sign(doubled);
            if (sign == 0 || turn != 0 && sign != turn)
                return null;
            (sum, turn) = (sum + MathF.Abs(doubled) / 2, sign);
            Trace(outline, a, b);
            Trace(outline, b, c);
            Trace(outline, c, a);
        }
        var slack = 1e-4f * MathF.Max(area.Width, area.Height);
        foreach (var ((from, to), count) in outline)
        {
            if (count != 0 && !OnBorder(from, to, area, slack))
                return null;
        }
        return MathF.Abs(sum - area.Width * area.Height) <= 1e-4f * area.Width * area.Height ? area : null;
    }

    // An edge counts up one way and down the other, so one that two triangles share comes to nothing.
    private static void Trace(Dictionary<(Vec2, Vec2), int> outline, Vec2 from, Vec2 to)
    {
        var (a, b) = (Snapped(from), Snapped(to));
        var key = Ordered(a, b) ? (a, b) : (b, a);
        outline[key] = outline.GetValueOrDefault(key) + (Ordered(a, b) ? 1 : -1);
    }

    private static bool Ordered(Vec2 a, Vec2 b) => a.X < b.X || a.X == b.X && a.Y < b.Y;

    private static Vec2 Snapped(Vec2 point) => new(MathF.Round(point.X, 4), MathF.Round(point.Y, 4));

    private static bool OnBorder(Vec2 from, Vec2 to, Rect area, float slack)
    {
        bool Near(float a, float b) => MathF.Abs(a - b) <= slack;
        return Near(from.X, to.X) && (Near(from.X, area.Left) || Near(from.X, area.Right))
            || Near(from.Y, to.Y) && (Near(from.Y, area.Bottom) || Near(from.Y, area.Top));
    }
}
