namespace Quorrel.Kit;

/// <summary>
/// A blade in its node's x-y plane, with its edge along the bottom. Each stroke down gets a number of its own, and cuts what
/// the edge has passed halfway through, along the blade's plane: what lies behind the blade is the negative side.
/// </summary>
public sealed class SlicingKnife : Component
{
    /// <summary>The blade's width along x and height above the edge, in its node's units.</summary>
    public Vec2 BladeSize { get; set; } = (1, 1);

    private float? lastHeight;
    private bool isStriking;
    private int strokes;

    public Callbacks<SliceResult> Sliced { get; } = [];

    protected override void OnLateFrame()
    {
        var height = Node.Position.Y;
        var isFalling = lastHeight is { } last && height < last - 1e-4f;
        if (isFalling && !isStriking)
            strokes++;
        (isStriking, lastHeight) = (isFalling, height);
        if (!isStriking)
            return;

        var edge = Node.ToWorld((0, -BladeSize.Y / 2, 0));
        var half = Node.ToWorld((BladeSize.X / 2, 0, 0)) - Node.Position;
        foreach (var target in Scenes.All<SliceableObject>().ToList())
        {
            if (target.IsRunning && Passes(Extent(target.Node), edge, MathF.Abs(half.X)))
                target.Slice(new(Node.Position, Node.Forward), strokes, Sliced.Invoke);
        }
    }

    private static bool Passes(Bounds? bounds, Vec3 edge, float reach) => bounds is { } box
        && box.Min.Z <= edge.Z && edge.Z <= box.Max.Z
        && box.Min.X <= edge.X + reach && edge.X - reach <= box.Max.X
        && edge.Y <= box.Center.Y && edge.Y >= box.Min.Y - 1;

    /// <summary>The world box around the corners of each mesh's own box.</summary>
    private static Bounds? Extent(Node node)
    {
        Bounds? all = null;
        foreach (var renderer in node.AllBelow<MeshRenderer>())
        {
            if (renderer is not { Enabled: true, Mesh: { } mesh })
                continue;
            var box = mesh.Bounds;
            var (min, max) = (box.Min, box.Max);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = renderer.Node.ToWorld(
                    ((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z));
                all = all?.Including(point) ?? new Bounds(point, Vec3.Zero);
            }
        }
        return all;
    }
}
