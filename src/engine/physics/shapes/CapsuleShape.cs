/*
 * Gives a collider one spine segment and one radius, measured afresh from size and placement,
 * which both the traced figure and the solver's shapes are built from, so the two agree.
 */
namespace Quorrel.Engine;

/// <summary>A box whose two short sides are half circles. Given no size, it fits what its node draws.</summary>
public sealed class CapsuleShape : Collider2D
{
    [Copied] private Vec2? size;

    public Vec2 Size { get => size ?? (0.5f, 1); set => Revise(ref size, value); }

    protected override void OnCreated()
    {
        if (size is null && DrawnArea() is { } area)
            (Size, Offset) = (area.Size, Offset + area.Center);
    }

    internal override void Trace(Figure into, in Placement placement)
    {
        var (spine, radius) = Measure(placement);
        into.Reset(radius).AddLine(spine.A, spine.B);
    }

    internal override void Build(SolverShapes into, in Placement placement)
    {
        var (spine, radius) = Measure(placement);
        into.AddBar(spine, radius);
        into.AddCircle(spine.A, radius);
        into.AddCircle(spine.B, radius);
    }

    private (Segment Spine, float Radius) Measure(in Placement placement)
    {
        var (along, across) = (placement.AxisX * Size.X / 2, placement.AxisY * Size.Y / 2);
        // The longer half-axis must be the spine, or taking the radius off it below would turn it
        // backwards.
        if (along.Length < across.Length)
            (along, across) = (across, along);
        // The round ends lie within the size: 0.5 by 1 unscaled gives radius 0.25 and a spine from
        // -0.25 to 0.25. Equal sides shrink the spine to a point, leaving a disc.
        var half = along - along.Normalized * across.Length;
        return (new(placement.Origin - half, placement.Origin + half), across.Length);
    }
}
