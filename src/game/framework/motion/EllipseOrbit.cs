namespace Quorrel.Game;

/// <summary>Keeps its node on an ellipse, onto which it jumps in its first frame. Angles here are radians.</summary>
public sealed class EllipseOrbit : Component, IGizmoSource
{
    public Node? centerPoint;

    /// <summary>The radii along x and y.</summary>
    public float a = 5, b = 3;

    private float _angle;

    /// <summary>Takes the angle at which the node now stands from the centre.</summary>
    public void SetupCurrentAngle()
    {
        if (centerPoint.IsAlive())
            _angle = (Node.XY - centerPoint.XY).Angle * Maths.ToRadians;
    }

    public void UpdatePosition()
    {
        if (centerPoint.IsAlive())
            Node.Position = PointAt(centerPoint, _angle);
    }

    public void AddAngle(float value)
    {
        _angle += value;
        UpdatePosition();
    }

    public void DrawGizmos()
    {
        const float Step = MathF.Tau / 100;
        for (var i = 0; i < 100 && centerPoint.IsAlive(); i++)
            GizmoUtility.DrawLine(PointAt(centerPoint, i * Step), PointAt(centerPoint, (i + 1) * Step), Color.Green);
    }

    protected override void OnFirstFrame()
    {
        SetupCurrentAngle();
        UpdatePosition();
    }

    private Vec3 PointAt(Node center, float angle) => center.Position + new Vec3(a * MathF.Cos(angle), b * MathF.Sin(angle), 0);
}
