namespace Quorrel.Engine;

/// <summary>A rectangle. Given no size, it fits what its node draws when it is created, or is one unit square.</summary>
public sealed class BoxShape : Collider2D
{
    [Copied] private Vec2? size;

    public Vec2 Size { get => size ?? Vec2.One; set => Revise(ref size, value); }

    /// <summary>Grows the box on every side by this many world units, with round corners.</summary>
    public float EdgeRadius { get; set => Revise(ref field, value); }

    protected override void OnCreated()
    {
        if (size is null && DrawnArea() is { } area)
            (Size, Offset) = (area.Size, Offset + area.Center);
    }

    internal override void Trace(Figure into, in Placement placement) => into.Reset(EdgeRadius).AddBox(Size, placement);

    internal override void Build(SolverShapes into, in Placement placement)
    {
        var (x, y) = Size / 2;
        Vec2[] corners = [(-x, -y), (x, -y), (x, y), (-x, y)];
        into.AddConvex(corners, placement);
        if (EdgeRadius > 0)
            into.AddLine([.. corners, corners[0]], EdgeRadius, placement);
    }
}
