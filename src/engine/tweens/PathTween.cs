/*
 * Moves a node along a path measured by length, so that equal progress covers equal distance.
 * Prepare samples the path into a trail with the running length at each sample, Apply turns
 * progress into a distance and reports the points passed, and Place finds the spot on the trail
 * and writes it to the node. Closed must be called before Prepare runs, since the legs are counted
 * there.
 */
namespace Quorrel.Engine;

/// <summary>Carries a node through a list of points.</summary>
public sealed class PathTween : Tween
{
    private const int SmoothSteps = 10;

    private readonly Node node;
    private readonly List<Vec3> points;
    private readonly int stepsPerLeg;
    private readonly bool local;
    /// <summary>
    /// Runs parallel to distances: the same index gives a sample and the length of path up to it.
    /// </summary>
    private readonly List<Vec3> trail = [];
    private readonly List<float> distances = [];
    private bool closed;
    private float? facing;
    private Action<int>? reached;
    /// <summary>
    /// 1 when Prepare has put the start in front of the list, else 0; subtracted so that callbacks
    /// get the caller's own indices.
    /// </summary>
    private int firstGiven;
    private int passed;

    internal PathTween(Node node, IEnumerable<Vec3> points, float duration, PathShape shape, bool local) : base(node, duration)
    {
        (this.node, this.points, this.local) = (node, [.. points], local);
        // Point k lies at sample k * stepsPerLeg. With one step OnLeg is only asked for t = 0,
        // where it returns the point itself, so the legs are straight.
        stepsPerLeg = shape == PathShape.Smooth ? SmoothSteps : 1;
    }

    private protected override float Distance => distances[^1];

    private protected override bool CanIncrement => false;

    /// <summary>Comes back to where it started.</summary>
    public PathTween Closed()
    {
        closed = true;
        return this;
    }

    /// <summary>
    /// Turns the node about z to face the way it goes. <paramref name="nose"/> is where the art points: 0 right, 90 up.
    /// </summary>
    public PathTween FacingForward(float nose = 0)
    {
        facing = nose;
        return this;
    }

    /// <summary>Reports the index of each given point as it is reached.</summary>
    public PathTween OnPoint(Action<int> callback)
    {
        reached += callback;
        return this;
    }

    private protected override void Prepare()
    {
        var start = local ? node.LocalPosition : node.Position;
        if (points.Count == 0 || Vec3.Distance(points[0], start) > 1e-5f)
        {
            points.Insert(0, start);
            passed = firstGiven = 1;
        }

        // Closing adds a leg from the last point to the first: three smooth points give 21 samples
        // open and 31 closed.
        var legs = closed ? points.Count : points.Count - 1;
        for (var i = 0; i <= legs * stepsPerLeg; i++)
        {
            var point = OnLeg(i / stepsPerLeg, i % stepsPerLeg / (float)stepsPerLeg);
            distances.Add(i == 0 ? 0 : distances[^1] + Vec3.Distance(trail[^1], point));
            trail.Add(point);
        }
    }

    private protected override void Reset()
    {
        Place(0);
        passed = firstGiven;
    }

    private protected override void Apply(float progress)
    {
        var distance = Math.Clamp(progress, 0, 1) * Distance;
        Place(distance);
        // One step may pass several points. The count goes up before the callback, and IsActive is
        // checked again because a callback may end the tween.
        while (passed < points.Count && distances[passed * stepsPerLeg] <= distance && IsActive)
        {
            passed++;
            reached?.Invoke(passed - 1 - firstGiven);
        }
    }

    private void Place(float distance)
    {
        // A lone sample has no step to stand on, and the clamp below would throw.
        if (Distance == 0)
            return;

        // A miss gives the complement of the next larger index. For lengths 0, 3, 7 and distance
        // 5, next is 2 and the node stands halfway along that step.
        var found = distances.BinarySearch(distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, trail.Count - 1);
        var step = trail[next] - trail[next - 1];
        var left = distances[next] - distance;
        var position = left > 0 && distances[next] > distances[next - 1]
            ? trail[next] - step * (left / (distances[next] - distances[next - 1]))
            : trail[next];
        if (local)
            node.LocalPosition = position;
        else
            node.Position = position;

        // A step with no x or y has no heading, so the node keeps the angle it had.
        if (facing is not { } nose || (step.X == 0 && step.Y == 0))
            return;

        var angles = new Vec3(0, 0, float.RadiansToDegrees(MathF.Atan2(step.Y, step.X)) - nose);
        if (local)
            node.LocalEuler = angles;
        else
            node.Euler = angles;
    }

    /// <summary>
    /// Gives b at t = 0 and c at t = 1; a and d only bend the curve between them.
    /// </summary>
    private Vec3 OnLeg(int leg, float t)
    {
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + ((c - a) + ((a * 2 - b * 5 + c * 4 - d) + ((b - c) * 3 + d - a) * t) * t) * (t / 2);
    }

    /// <summary>
    /// Neighbours beyond the ends wrap round on a closed path and repeat the end point on an open
    /// one.
    /// </summary>
    private Vec3 Point(int index) =>
        points[closed ? (index + points.Count) % points.Count : Math.Clamp(index, 0, points.Count - 1)];
}
