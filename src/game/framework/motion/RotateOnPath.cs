namespace Quorrel.Game;

/// <summary>Turns a tool square to the <see cref="EdgeShape"/> on this node while its tip is near, else upright.</summary>
public sealed class RotateOnPath : Component
{
    /// <summary>The tip.</summary>
    public required Node posTransform;

    public required Node rotTransform;
    public float smoothRotation = 5;

    /// <summary>How near the path the tip must be, in world units.</summary>
    public float rotationThreshold = 1;

    private EdgeShape pathCollider = null!;

    public void RotateShaverFollowingPath()
    {
        var closest = pathCollider.ClosestPoint(posTransform.XY);
        var angle = 0f;
        if (Vec2.Distance(posTransform.XY, closest) <= rotationThreshold)
        {
            var points = pathCollider.Points;
            var from = Math.Min(FindClosestPointIndex(closest), points.Count - 2);
            var tangent = from < 0 ? Vec2.Zero : points[from + 1] - points[from];
            if (tangent.LengthSquared < 1e-10f)
                return;
            angle = tangent.Angle + 90;
        }
        rotTransform.Rotation = Rotation.Lerp(rotTransform.Rotation, Rotation.FromAngle(angle), smoothRotation * GameTime.Delta);
    }

    /// <summary>The path's point nearest to a world point; of equals, the first.</summary>
    public int FindClosestPointIndex(Vec2 point)
    {
        var (nearest, least) = (0, float.PositiveInfinity);
        for (var i = 0; i < pathCollider.Points.Count; i++)
        {
            var distance = Vec2.Distance(Node.ToWorld(pathCollider.Points[i]).XY, point);
            if (distance < least)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    protected override void OnCreated() => pathCollider = Node.Get<EdgeShape>();

    protected override void OnFrame() => RotateShaverFollowingPath();
}
