namespace Marrowin;

/// <summary>An ellipse through a point: its axes in proportion, its size and the angle of its start from +y towards +x.</summary>
public sealed class Ellipse2D
{
    public float angleBase;
    public float radius = 1;
    public float xAxis;
    public float yAxis;

    public Ellipse2D(float xAxis, float yAxis) => (this.xAxis, this.yAxis) = (xAxis, yAxis);

    public Ellipse2D(float xAxis, float yAxis, Vec3 point)
        : this(xAxis, yAxis)
    {
        angleBase = GetAngle(point);
        radius = GetRadius(point);
    }

    public float GetAngle(Vec3 point) => MathF.Atan2(point.X / xAxis, point.Y / yAxis);

    public float GetRadius(Vec3 point) =>
        point.XY.Length / new Vec2(xAxis * MathF.Sin(angleBase), yAxis * MathF.Cos(angleBase)).Length;

    /// <summary>The point a share <paramref name="t"/> of a turn on from the start.</summary>
    public Vec2 Evaluate(float t) => Evaluate(t, radius);

    public Vec2 Evaluate(float t, float radius)
    {
        var angle = 2 * MathF.PI * t + angleBase;
        return radius * new Vec2(xAxis * MathF.Sin(angle), yAxis * MathF.Cos(angle));
    }
}
