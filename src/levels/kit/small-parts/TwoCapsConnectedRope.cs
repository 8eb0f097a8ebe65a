namespace Quorrel.Kit;

/// <summary>Keeps a sagging rope between two caps. It leaves the first, and arrives at the second, along their +z.</summary>
public sealed class TwoCapsConnectedRope : Component
{
    public required LineRenderer splineContainer;
    public required Node startCap;
    public required Node endCap;
    public float midPointRatio = 0.5f;
    public float startPointTangentLength = 1;
    public float midPointTangentLength = 1;
    public float endPointTangentLength = 1;

    /// <summary>How far the middle hangs below the taut curve.</summary>
    public float midPointWeight = 1;

    private (BezierPath.Knot, BezierPath.Knot, BezierPath.Knot)? drawn;

    protected override void OnLateFrame()
    {
        var start = new BezierPath.Knot(startCap.Position, Out: startCap.Forward * startPointTangentLength);
        var end = new BezierPath.Knot(endCap.Position, In: endCap.Forward * -endPointTangentLength);
        var (a, b, c, d) = (start.Position, start.Position + start.Out, end.Position + end.In, end.Position);
        var (t, rest) = (midPointRatio, 1 - midPointRatio);
        var along = ((b - a) * (rest * rest) + (c - b) * (2 * rest * t) + (d - c) * (t * t)).Normalized * midPointTangentLength;
        var middle = new BezierPath.Knot(BezierPath.Cubic(a, b, c, d, t) + Vec3.Down * midPointWeight, -along, along);
        if (drawn == (start, middle, end))
            return;

        drawn = (start, middle, end);
        splineContainer.Points = [.. new BezierPath(start, middle, end).Points];
    }
}
