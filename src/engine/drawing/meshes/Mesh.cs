namespace Quorrel.Engine;

/// <summary>
/// Triangles in a node's own space. A triangle's front is the side from which its corners run counter-clockwise. After
/// changing the contents of an array in place, assign it again so that renderers notice.
/// </summary>
public sealed partial class Mesh : IShared
{
    private MeshEdges? edges;

    public Vec3[] Vertices { get; set => Change(out field, value); } = [];

    /// <summary>Three indices into <see cref="Vertices"/> a triangle.</summary>
    public int[] Triangles { get; set => Change(out field, value); } = [];

    /// <summary>Where each vertex lies in the picture, (0, 0) being its bottom left. May be empty.</summary>
    public Vec2[] Uvs { get; set => Change(out field, value); } = [];

    /// <summary>One a vertex, for smooth shading. Without them each triangle is shaded flat.</summary>
    public Vec3[] Normals { get; set => Change(out field, value); } = [];

    /// <summary>A tint for each vertex. May be empty.</summary>
    public Color[] Colors { get; set => Change(out field, value); } = [];

    // Asked for by every walk of a frame, whether the mesh moved or not.
    private (int Version, Bounds Bounds) bounds = (-1, default);

    public Bounds Bounds
    {
        get
        {
            if (bounds.Version != Version)
                bounds = (Version, FindBounds());
            return bounds.Bounds;
        }
    }

    private Bounds FindBounds()
    {
        var min = Vertices.FirstOrDefault();
        var max = min;
        foreach (var vertex in Vertices)
        {
            min = Vec3.Min(min, vertex);
            max = Vec3.Max(max, vertex);
        }
        return new Bounds((min + max) / 2, max - min);
    }

    internal int Version { get; private set; }

    internal MeshEdges Edges => edges ??= new MeshEdges(this);

    /// <summary>Whether it is still the closed box that <see cref="Box"/> made, centred on the origin.</summary>
    internal bool IsBox => boxVersion == Version;
    private int boxVersion = -1;

    private void Change<T>(out T[] array, T[] value)
    {
        array = value;
        edges = null;
        Version++;
    }
}
