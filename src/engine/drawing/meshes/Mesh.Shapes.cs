namespace Quorrel.Engine;

// Every shape is centred on the origin; round ones stand along y.
public sealed partial class Mesh
{
    private const int Sides = 32;

    /// <summary>A rectangle in the x-y plane that faces the camera and shows the whole picture.</summary>
    public static Mesh Quad(Vec2 size) => Sheets([(Vec3.Zero, new Vec3(size.X, 0, 0), new Vec3(0, size.Y, 0))], 1);

    /// <summary>A floor in the x-z plane, facing up. It is cut into cells so that its picture keeps its perspective.</summary>
    public static Mesh Floor(Vec2 size, int cells = 12) =>
        Sheets([(Vec3.Zero, new Vec3(size.X, 0, 0), new Vec3(0, 0, size.Y))], cells);

    /// <summary>Each face shows the whole picture; give a large textured box more cells a side.</summary>
    public static Mesh Box(Vec3 size, int cells = 1)
    {
        Vec3 x = new(size.X, 0, 0), y = new(0, size.Y, 0), z = new(0, 0, size.Z);
        var box = Sheets([(-z / 2, x, y), (z / 2, -x, y), (x / 2, z, y), (-x / 2, -z, y), (y / 2, x, z), (-y / 2, x, -z)], cells);
        box.boxVersion = box.Version;
        return box;
    }

    public static Mesh Sphere(float radius) => Capsule(radius, 2 * radius);

    public static Mesh Capsule(float radius, float height)
    {
        var shift = Math.Max(0, height / 2 - radius);
        var lower = Enumerable.Range(-8, 9).Select(step => Arc(step, -shift));
        var upper = Enumerable.Range(0, 9).Select(step => Arc(step, shift));
        return Lathe([.. lower.Union(upper)]);

        Vec2 Arc(int step, float centre) => new(radius * float.CosPi(step / 16f), centre + radius * float.SinPi(step / 16f));
    }

    public static Mesh Cylinder(float radius, float height) =>
        Lathe([(0, -height / 2), (radius, -height / 2), (radius, height / 2), (0, height / 2)]);

    public static Mesh Cone(float radius, float height) => Lathe([(0, -height / 2), (radius, -height / 2), (0, height / 2)]);

    /// <summary>
    /// Turns a profile of (radius, height) points, given from the bottom up, about the y axis: vases, pins, fruit. The picture
    /// wraps round once with its middle towards the camera. Sharp corners of the profile stay sharp.
    /// </summary>
    /// <param name="sides">Fewer make a lighter mesh, for things that are cut or collide.</param>
    public static Mesh Lathe(IReadOnlyList<Vec2> profile, int sides = Sides)
    {
        var (bottom, top) = (profile.Min(point => point.Y), profile.Max(point => point.Y));
        var builder = new MeshBuilder();
        for (var i = 0; i + 1 < profile.Count; i++)
        {
            var band = i;
            builder.AddGrid(sides, 1, (u, v) =>
            {
                var point = profile[band + (int)v];
                var normal = Smoothed(band, v == 0 ? band - 1 : band + 1);
                var outward = new Vec3(-float.SinPi(2 * u), 0, float.CosPi(2 * u));
                var uv = new Vec2(u, top > bottom ? (point.Y - bottom) / (top - bottom) : v);
                return (outward * point.X + Vec3.Up * point.Y, outward * normal.X + Vec3.Up * normal.Y, uv);
            });
        }
        return builder.ToMesh();

        Vec2 Outward(int band) =>
            new Vec2(profile[band + 1].Y - profile[band].Y, profile[band].X - profile[band + 1].X).Normalized;

        Vec2 Smoothed(int band, int neighbour) =>
            neighbour >= 0 && neighbour + 1 < profile.Count
            && Vec2.Dot(Outward(band), Outward(neighbour)) > MeshEdges.CreaseCosine
                ? (Outward(band) + Outward(neighbour)).Normalized
                : Outward(band);
    }

    private static Mesh Sheets((Vec3 Centre, Vec3 Across, Vec3 Up)[] sheets, int cells)
    {
        var builder = new MeshBuilder();
        foreach (var (centre, across, up) in sheets)
        {
            var normal = Vec3.Cross(up, across).Normalized;
            builder.AddGrid(cells, cells, (u, v) => (centre + across * (u - 0.5f) + up * (v - 0.5f), normal, new Vec2(u, v)));
        }
        return builder.ToMesh();
    }
}
