namespace Vantosh.Levels.CleanCarpet;

/// <summary>
/// Winds the carpet's mesh into a roll beyond the unrolled length, as "_ScrollProgress" says: the part of the carpet still
/// rolled lies coiled on a cylinder at the edge.
/// </summary>
public sealed class CarpetRollLook : Component
{
    public required Mesh mesh;
    public required MeshRenderer renderer;
    public float radius = 0.3f;

    /// <summary>The carpet's near and far ends along z, in the mesh's own space.</summary>
    public Vec2 lengthRange;

    /// <summary>
    /// The meshes of what lies on the rug's face, its muck and foam: flat where the rug lies open, and gathered to the roll's
    /// edge where it is wound, since a rolled rug turns its face in and shows its back.
    /// </summary>
    public Mesh[] faceOnly = [];

    /// <summary>Pictures of the roll's two ends, kept on the roll's axis at its sides while any of it is wound.</summary>
    public Node[] ends = [];

    /// <summary>How the ends face the camera, kept while the rug turns in the air so that they stay round over the roll.</summary>
    public Rotation? facing;

    private Vec3[] _flat = [];
    private float _shown = -1;

    protected override void OnCreated()
    {
        base.OnCreated();
        _flat = [.. mesh.Vertices];
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (facing is { } turned)
            foreach (var end in ends)
                if (end.Rotation != turned)
                    end.Rotation = turned;
        var progress = renderer.OwnMaterial[Carpet.ScrollPropertyName];
        if (progress == _shown)
            return;
        _shown = progress;
        var edge = float.Lerp(lengthRange.X, lengthRange.Y, Maths.Clamp01(progress));
        foreach (var end in ends)
        {
            end.LocalPosition = end.LocalPosition with { Y = radius, Z = edge };
            end.Active = progress < 1;
        }
        var vertices = new Vec3[_flat.Length];
        var face = new Vec3[_flat.Length];
        for (var i = 0; i < _flat.Length; i++)
        {
            var flat = _flat[i];
            var wound = flat.Z - edge;
            if (wound <= 0)
            {
                vertices[i] = face[i] = flat;
                continue;
            }
            var angle = wound / radius;
            vertices[i] = (flat.X, flat.Y + radius * (1 - MathF.Cos(angle)), edge + radius * MathF.Sin(angle));
            face[i] = flat with { Z = edge };
        }
        mesh.Vertices = vertices;
        foreach (var layer in faceOnly)
            layer.Vertices = face;
    }
}
