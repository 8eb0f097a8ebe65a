namespace Quorrel.Game;

/// <summary>Frames a world rectangle with the camera on its node, in the first frame.</summary>
public sealed class PimCameraMatchWorldBound : Component, IGizmoSource
{
    /// <summary>The rectangle: its position is the centre and its local scale the size.</summary>
    public required Node quadTransform;

    public ScaleMode scaleMode;

    /// <summary>A factor on an orthographic view's size.</summary>
    public float scaleMul = 1;

    /// <summary>0 centres an orthographic view; -1 or 1 lays its edge on the rectangle's.</summary>
    public Vec2 anchor;

    public float zOffset = 10;

    public enum ScaleMode
    {
        /// <summary>All of the rectangle shows.</summary>
        Fit,

        /// <summary>Nothing but the rectangle shows.</summary>
        Fill,
    }

    public void AdjustCamera()
    {
        var camera = Node.Get<Camera>();
        var half = quadTransform.LocalScale.XY / 2;
        var byWidth = half.X / Screen.Aspect;
        var size = scaleMode == ScaleMode.Fit ? Math.Max(byWidth, half.Y) : Math.Min(byWidth, half.Y);
        if (camera.FieldOfView is { } fieldOfView)
        {
            Node.Z = quadTransform.Z - size / MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
            return;
        }

        camera.Size = size * scaleMul;
        var slack = half - new Vec2(Screen.Aspect, 1) * size;
        Node.Position = quadTransform.Position + (slack * anchor).WithZ(-zOffset);
    }

    public Rect GetScreenWorldBoundary() => Node.Get<Camera>().GetOrthorWorldViewArea();

    public void DrawGizmos()
    {
        var size = quadTransform.LocalScale.XY;
        GizmoUtility.DrawRect(Rect.Around(quadTransform.XY, size), Color.Green);
        GizmoUtility.DrawPoint(quadTransform.XY + size * anchor / 2, Color.Green);
    }

    protected override void OnFirstFrame() => AdjustCamera();
}
