namespace Utilities;

/// <summary>A rectangle round the origin, cut in two by a crease. Both parts run counter-clockwise and lie unfolded.</summary>
/// <param name="Crease">A point of the fold line.</param>
/// <param name="Pull">The unit direction from the flap's side of the line to the flat side.</param>
public sealed record Fold(Vec2 Size, Vec2 Crease, Vec2 Pull, Vec2[] Flat, Vec2[] Flap) : IShared
{
    public float FlatShare => GeometryUtilities.CalculateAreaPolygon(Flat) / (Size.X * Size.Y);

    /// <summary>Null unless the line leaves something on both sides.</summary>
    public static Fold? Cut(Vec2 size, Vec2 crease, Vec2 pull)
    {
        var (x, y) = size / 2;
        Vec2[] corners = [(-x, -y), (x, -y), (x, y), (-x, y)];
        var sides = Array.ConvertAll(corners, corner => Vec2.Dot(corner - crease, pull));
        if (sides.Min() >= 0 || sides.Max() <= 0)
            return null;

        List<Vec2> flat = [], flap = [];
        for (var i = 0; i < corners.Length; i++)
        {
            var next = (i + 1) % corners.Length;
            (sides[i] < 0 ? flap : flat).Add(corners[i]);
            if (sides[i] < 0 == sides[next] < 0)
                continue;
            var hit = Vec2.Lerp(corners[i], corners[next], sides[i] / (sides[i] - sides[next]));
            flat.Add(hit);
            flap.Add(hit);
        }
        return new(size, crease, pull, [.. flat], [.. flap]);
    }

    public Vec2 Mirror(Vec2 point) => GeometryUtilities.CalculateMirroredPoint(point, Crease, Pull.Perpendicular);

    /// <summary>Eight vertices and four triangles: the flat part, then the flap turned over.</summary>
    public Mesh ToMesh() => new()
    {
        Vertices = [.. Flat.Concat(Flap.Select(Mirror)).Select(point => point.WithZ(0))],
        Uvs = [.. Flat.Concat(Flap).Select(point => point / Size + Vec2.One / 2)],
        Triangles = [.. Fan(0, Flat.Length), .. Fan(Flat.Length, Flap.Length)],
        Normals = [.. Flat.Select(_ => MeshFold.MainNormal), .. Flap.Select(_ => MeshFold.BackNormal)],
    };

    private static IEnumerable<int> Fan(int first, int count) =>
        Enumerable.Range(first + 1, count - 2).SelectMany(corner => new[] { first, corner, corner + 1 });
}
