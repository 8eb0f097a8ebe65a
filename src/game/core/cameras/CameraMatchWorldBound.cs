namespace Quorrel.Game;

/// <summary>Frames a rectangle with the camera on its node.</summary>
public sealed class CameraMatchWorldBound : Component, IGizmoSource
{
    private const float OrthographicDistance = 10;

    /// <summary>Its position is the rectangle's centre, and its local scale the size.</summary>
    public required Node quadTransform;
    public ScaleMode scaleMode;

    /// <summary>Widens an orthographic view after it has been placed.</summary>
    public float scaleMul = 1;

    /// <summary>The edges that an orthographic view shares with the rectangle, from -1 to 1 on each axis.</summary>
    public Vec2 anchor;

    /// <summary><c>Fit</c> shows all of the rectangle; <c>Fill</c> shows nothing else.</summary>
    public enum ScaleMode { Fit, Fill }

    private Rect Quad => Rect.Around(quadTransform.XY, quadTransform.LocalScale.XY);

    public void AdjustCamera()
    {
        var camera = Node.Get<Camera>();
        var (byWidth, byHeight) = (Quad.Width / Screen.Aspect / 2, Quad.Height / 2);
        var size = scaleMode == ScaleMode.Fit ? MathF.Max(byWidth, byHeight) : MathF.Min(byWidth, byHeight);
        if (camera.FieldOfView is { } angle)
        {
            Node.Z = quadTransform.Z - size / MathF.Tan(angle / 2 * Maths.ToRadians);
            return;
        }

        camera.Size = size * scaleMul;
        var spare = Quad.Size / 2 - new Vec2(size * Screen.Aspect, size);
        Node.Position = (Quad.Center + spare * anchor).WithZ(quadTransform.Z - OrthographicDistance);
    }

    public Rect GetScreenWorldBoundary() => Node.Get<Camera>().GetOrthorWorldViewArea();

    public void DrawGizmos()
    {
        GizmoUtility.DrawRect(Quad, Color.Green);
        GizmoUtility.DrawPoint(Quad.Center + Quad.Size / 2 * anchor, Color.Green);
    }

    protected override void OnFirstFrame() => AdjustCamera();
}
