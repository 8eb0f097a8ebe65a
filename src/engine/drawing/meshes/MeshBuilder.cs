namespace Quorrel.Engine;

/// <summary>Builds a mesh out of curved or flat grids.</summary>
public sealed class MeshBuilder
{
    private readonly List<(Vec3 Position, Vec3 Normal, Vec2 Uv)> vertices = [];
    private readonly List<int> triangles = [];

    /// <summary>Adds a surface given for u and v in 0..1. Seen from its front, u runs right and v up.</summary>
    public void AddGrid(int columns, int rows, Func<float, float, (Vec3 Position, Vec3 Normal, Vec2 Uv)> surface)
    {
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var here = vertices.Count;
                var below = here - columns - 1;
                vertices.Add(surface((float)column / columns, (float)row / rows));
                if (row == 0 || column == 0)
                    continue;
                AddTriangle(below - 1, here, here - 1);
                AddTriangle(below - 1, below, here);
            }
        }
    }

    public Mesh ToMesh() => new()
    {
        Vertices = [.. vertices.Select(vertex => vertex.Position)],
        Normals = [.. vertices.Select(vertex => vertex.Normal)],
        Uvs = [.. vertices.Select(vertex => vertex.Uv)],
        Triangles = [.. triangles],
    };

    // Where a grid closes to a point, as at a sphere's poles, half its triangles have no area.
    private void AddTriangle(int a, int b, int c)
    {
        var corner = vertices[a].Position;
        if (Vec3.Cross(vertices[b].Position - corner, vertices[c].Position - corner) != Vec3.Zero)
            triangles.AddRange(a, b, c);
    }
}
