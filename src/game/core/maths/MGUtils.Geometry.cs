namespace Quorrel.Game;

public static partial class MGUtils
{
    /// <summary>How far the steering keys tip the device.</summary>
    private const float KeyTilt = 30;

    /// <summary>The heading of a direction on the ground plane, where x is right and y is forward.</summary>
    public static Rotation GetRotationFromDirection2D(Vec2 direction) =>
        Rotation.About(Vec3.Up, MathF.Atan2(direction.X, direction.Y) * Maths.ToDegrees);

    /// <summary>The angle about z that turns an object's up axis towards the target.</summary>
    public static float Get2DRotationToward(Vec3 target, Vec3 from) => (target - from).XY.Angle - 90;

    /// <summary>The centres of different random cells of a grid around the origin. Surplus points lie at the origin.</summary>
    public static Vec2[] GetRandomPointsInGrid(
        int numPoints, int numCols, int numRows, float gridWidth = 7.2f, float gridHeight = 12.8f)
    {
        var grid = Rect.Around(Vec2.Zero, (gridWidth, gridHeight));
        var points = new Vec2[numPoints];
        foreach (var (i, cell) in GetRandomIndexes(numCols * numRows, numPoints).Index())
            points[i] = grid.At(((cell % numCols + 0.5f) / numCols, (cell / numCols + 0.5f) / numRows));
        return points;
    }

    /// <summary>Runs <see cref="CorRandomInCircleMinDistance"/> on the shared routine host.</summary>
    public static void RandomInCircleMinDistance(
        Vec2 circleCenter, float radius, Vec2 distanceCenter, float minDistance, Action<bool, Vec2> callback,
        float timeout = 1, int maxLoopsPerFrame = 5) =>
        MGCoroutineHost.StartCor(
            CorRandomInCircleMinDistance(circleCenter, radius, distanceCenter, minDistance, callback, timeout, maxLoopsPerFrame));

    /// <summary>
    /// Looks, a few tries a frame, for a point in a circle that keeps its distance from another. Calls back once: with the
    /// point, or with false after <paramref name="timeout"/> seconds of real time.
    /// </summary>
    public static IEnumerator CorRandomInCircleMinDistance(
        Vec2 circleCenter, float radius, Vec2 distanceCenter, float minDistance, Action<bool, Vec2> callback,
        float timeout = 1, int maxLoopsPerFrame = 5)
    {
        var deadline = GameTime.RealNow + timeout;
        while (GameTime.RealNow <= deadline)
        {
            for (var i = 0; i < maxLoopsPerFrame; i++)
            {
                var point = circleCenter + Rng.InCircle * radius;
                if ((point - distanceCenter).LengthSquared < minDistance * minDistance)
                    continue;
                callback(true, point);
                yield break;
            }
            yield return null;
        }
        callback(false, Vec2.Zero);
    }

    public static Vec2 GetRandomPointOnCircle(Vec2 center, float radius) => center + Rng.Direction * radius;

    /// <summary>Angle 0 is up, and angles grow clockwise.</summary>
    public static Vec3 PointOnArc(float radius, float angle) => Vec2.FromAngle(90 - angle) * radius;

    /// <summary>The points to the right and to the left of a segment's start.</summary>
    public static Vec2[] CalcPerpendicularPoints2D(Vec2 start, Vec2 end, float width = 1)
    {
        var left = (end - start).Perpendicular.Normalized * width;
        return [start - left, start + left];
    }

    /// <summary>Orders by signed angle from the reference's up axis, the most clockwise first.</summary>
    public static int CompareByAngle(Component a, Component b, Node reference) =>
        Bearing(a, reference).CompareTo(Bearing(b, reference));

    /// <summary>Orders the nearer first.</summary>
    public static int CompareByDistance(Component a, Component b, Node reference) =>
        (a.Node.Position - reference.Position).LengthSquared.CompareTo((b.Node.Position - reference.Position).LengthSquared);

    /// <summary>The colliders within a radius and at most <paramref name="angle"/> degrees off the reference's up axis.</summary>
    public static List<Collider2D> GetCollidersInAngle(
        Node reference, float radius, float angle, int layerMask, IEnumerable<Collider2D>? ignoredTargets = null) =>
    [
        .. Physics.AllInCircle(reference.XY, radius, layerMask)
            .Except(ignoredTargets ?? [])
            .Where(collider => MathF.Abs(Bearing(collider, reference)) <= angle),
    ];

    /// <summary>Clamps an angle that was read back in 0..360 into a range that may pass through 0.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        var shift = min < 0 && max > 0 ? -360 : min > 0 ? 360 : 0;
        if (shift == 0 || angle.IsInRange(min, max))
            return Maths.Clamp(angle, min, max);

        angle += shift;
        if (angle.IsInRange(min, max))
            return angle;
        return MathF.Abs(Maths.AngleDelta(angle, min)) < MathF.Abs(Maths.AngleDelta(angle, max)) ? min : max;
    }

    /// <summary>Wraps an angle into 0..360. A whole number of negative turns gives 360.</summary>
    public static float FullAngleTo360(float angle) => angle < 0 ? angle % 360 + 360 : angle % 360;

    /// <summary>The unsigned angle between a facing (by default the first node's down) and the way to the second node.</summary>
    public static float GetFrontAngle2D(Node point1, Node point2, Vec2 front = default) =>
        MathF.Abs(SignedAngle(front.LengthSquared < 1e-10f ? -point1.Up.XY : front, point2.XY - point1.XY));

    /// <summary>The device's attitude, which on the desktop the steering keys give.</summary>
    public static Rotation GetGyro() => Rotation.FromEuler((Input.Axes.Y * KeyTilt, 0, -Input.Axes.X * KeyTilt));

    private static float Bearing(Component target, Node reference) => SignedAngle(reference.Up.XY, target.Node.XY - reference.XY);

    // Straight behind is +180 and no direction at all is 0, whichever sign the zeros in the products happen to have.
    private static float SignedAngle(Vec2 from, Vec2 to) =>
        from.Normalized == Vec2.Zero || to.Normalized == Vec2.Zero
            ? 0
            : Vec2.AngleBetween(from, to) * Maths.Sign(Vec2.Cross(from, to));
}
