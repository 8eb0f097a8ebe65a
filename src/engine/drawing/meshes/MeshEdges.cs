namespace Quorrel.Engine;

/// <summary>Which triangles of a mesh meet where, so that its outline can be found from any side.</summary>
internal sealed class MeshEdges
{
    /// <summary>Faces that meet at more than about 40 degrees make a crease.</summary>
    public const float CreaseCosine = 0.76f;

    public const int Open = -1;

    public MeshEdges(Mesh mesh)
    {
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        Neighbours = new int[triangles.Length];
        Creases = new bool[triangles.Length];
        Array.Fill(Neighbours, Open);

        // Edges are matched by position, because faces that meet at a crease or a seam share no vertices.
        var unmatched = new Dictionary<(Vec3 From, Vec3 To), int>();
        for (var edge = 0; edge < triangles.Length; edge++)
        {
            var (from, to) = (Snap(vertices[triangles[edge]]), Snap(vertices[triangles[End(edge)]]));
            if (!unmatched.Remove((to, from), out var twin))
            {
                unmatched[(from, to)] = edge;
                continue;
            }
            (Neighbours[edge], Neighbours[twin]) = (twin / 3, edge / 3);
            Creases[edge] = Creases[twin] = Vec3.Dot(Normal(edge / 3), Normal(twin / 3)) < CreaseCosine;
            var farCorner = vertices[triangles[End(End(twin))]];
            IsConvex &= Vec3.Dot(Normal(edge / 3), (farCorner - from).Normalized) < 0.02f;
        }

        Vec3 Normal(int triangle)
        {
            var corner = vertices[triangles[3 * triangle]];
            var (second, third) = (vertices[triangles[3 * triangle + 1]], vertices[triangles[3 * triangle + 2]]);
            return Vec3.Cross((third - corner).Normalized, (second - corner).Normalized).Normalized;
        }
    }

    /// <summary>For the edge that starts at each entry of the mesh's triangle list, the triangle across it.</summary>
    public int[] Neighbours { get; }

    public bool[] Creases { get; }
    public bool IsConvex { get; } = true;

    /// <summary>The entry of the triangle list at which an edge ends.</summary>
    public static int End(int edge) => edge % 3 == 2 ? edge - 2 : edge + 1;

    private static Vec3 Snap(Vec3 point) => new(MathF.Round(point.X, 4), MathF.Round(point.Y, 4), MathF.Round(point.Z, 4));
}
