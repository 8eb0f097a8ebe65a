namespace Quorrel.Engine;

/// <summary>
/// A disc, which stays round under any scale. Given no radius, it fits what its node draws, or is one unit across.
/// </summary>
public sealed class CircleShape : Collider2D
{
    [Copied] private float? radius;

    public float Radius { get => radius ?? 0.5f; set => Revise(ref radius, value); }

    protected override void OnCreated()
    {
        if (radius is null && DrawnArea() is { } area)
            (Radius, Offset) = (MathF.Max(area.Width, area.Height) / 2, Offset + area.Center);
    }

    internal override void Trace(Figure into, in Placement placement) =>
        into.Reset(Radius * placement.LargerScale).AddLine(placement.Origin, placement.Origin);

    internal override void Build(SolverShapes into, in Placement placement) =>
        into.AddCircle(placement.Origin, Radius * placement.LargerScale);
}
