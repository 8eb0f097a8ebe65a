namespace Quorrel.Levels.Classic;

/// <summary>A domino's block: its two broad faces show the picture's left part, and its edges the plain strip at the right.</summary>
internal static class DominoModel
{
    public static readonly Vec3 Size = (0.2f, 1, 0.5f);

    /// <summary>The share of the picture's width taken by the face.</summary>
    private const float Face = 0.8f;
    private static readonly Vec2 Plain = (0.92f, 0.5f);

    public static Mesh Block()
    {
        Vec3 x = new(Size.X, 0, 0), y = new(0, Size.Y, 0), z = new(0, 0, Size.Z);
        var builder = new MeshBuilder();
        foreach (var (centre, across, up, faced) in new[]
        {
            (x / 2, z, y, true), (-x / 2, -z, y, true), (-z / 2, x, y, false), (z / 2, -x, y, false),
            (y / 2, x, z, false), (-y / 2, x, -z, false),
        })
        {
            var normal = Vec3.Cross(up, across).Normalized;
            builder.AddGrid(1, 1, (u, v) =>
                (centre + across * (u - 0.5f) + up * (v - 0.5f), normal, faced ? new Vec2(u * Face, v) : Plain));
        }
        return builder.ToMesh();
    }
}
