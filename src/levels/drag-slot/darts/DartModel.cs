namespace Quorrel.Levels.DragSlot;

/// <summary>A dart to copy: a steel point, a brass barrel, a shaft and four flights, along its own z.</summary>
internal static class DartModel
{
    private const float Tip = 1.7f, Outline = 3.5f;

    private static readonly Mesh Point = Mesh.Cone(0.055f, 0.9f);
    private static readonly Mesh Barrel =
        Mesh.Lathe([(0, -0.6f), (0.11f, -0.6f), (0.19f, -0.2f), (0.19f, 0.25f), (0.07f, 0.6f), (0, 0.6f)]);
    private static readonly Mesh Shaft = Mesh.Cylinder(0.07f, 1.3f);

    private static readonly Mesh Flight = new()
    {
        // Slim, as they lie nearest the eye, so that they read as a dart's flights and not as a sheet beneath it.
        Vertices = [(0, 0, 0.55f), (0.4f, 0, 0.1f), (0.48f, 0, -0.3f), (0.34f, 0, -0.45f), (0, 0, -0.3f)],
        Triangles = [0, 1, 2, 0, 2, 3, 0, 3, 4],
    };

    public static Dart Template(Color color) => Node.Template("dart", node =>
    {
        var tip = node.AddChild("tip", (0, 0, Tip));
        // Seen from straight behind it would be a mere cross, so the tail is drawn hanging and turned a little toward the
        // throwing hand: the dart shows its length, point to flights, as a dart is drawn.
        tip.LocalEuler = (-28, -20, 0);
        var shade = Color.Lerp(color, Palette.Ink, 0.15f);
        return node.Add(new Dart
        {
            _rb = node.Add(new Body3D { Kind = BodyKind.Kinematic, IsFast = true }),
            _collider = node.Add(new CapsuleShape3D { Radius = 0.12f, Height = 2 * Tip, Axis = Vec3.Forward }),
            _headTransform = tip,
            _headWeightMultiplier = 1,
            _renderers =
            [
                Part(tip, Point, "#DDE5EA", z: -0.45f),
                Part(tip, Barrel, Palette.Yellow, z: -1.4f),
                Part(tip, Shaft, Palette.Paper, z: -2.55f),
                Fin(tip, 205, shade),
                Fin(tip, 335, shade),
                Fin(tip, 35, color),
                Fin(tip, 145, Color.Lerp(color, Color.White, 0.25f)),
            ],
        });
    });

    private static MeshRenderer Part(Node dart, Mesh mesh, Color color, float z)
    {
        var part = dart.AddChild("part", (0, 0, z));
        part.LocalEuler = (90, 0, 0);
        return part.Add(
            new MeshRenderer { Mesh = mesh, Color = color, IsSolid = true, OutlineWidth = Outline, SortingOrder = 9 });
    }

    private static MeshRenderer Fin(Node dart, float angle, Color color)
    {
        var fin = dart.AddChild("flight", (0, 0, -3));
        fin.LocalAngle = angle;
        return fin.Add(new MeshRenderer { Mesh = Flight, Color = color, OutlineWidth = Outline, SortingOrder = 9 });
    }
}
