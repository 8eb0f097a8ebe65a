namespace Utilities;

/// <summary>Points on a plane that faces a camera at a given depth.</summary>
public static class CameraPlane
{
    /// <summary>The angle, in degrees, whose tangent is that share of the given angle's.</summary>
    public static float AngleProportion(float angle, float proportion) =>
        MathF.Atan(MathF.Tan(angle * Maths.ToRadians) * proportion) * Maths.ToDegrees;

    /// <summary>How far off a perspective camera's axis a viewport point lies, across and up, in radians.</summary>
    public static Vec2 ViewportPointToAngle(Camera cam, Vec2 viewportCord)
    {
        var halfHeight = (cam.FieldOfView ?? 0) / 2;
        var halfWidth = AngleProportion(halfHeight, Screen.Aspect);
        var share = viewportCord * 2 - Vec2.One;
        return new Vec2(AngleProportion(halfWidth, share.X), AngleProportion(halfHeight, share.Y)) * Maths.ToRadians;
    }

    public static Vec3 ViewportToWorldPlanePoint(Camera theCamera, float zDepth, Vec2 viewportCord) =>
        theCamera.ViewportToWorld(viewportCord.WithZ(zDepth));

    public static Vec3 ScreenToWorldPlanePoint(Camera camera, float zDepth, Vec2 screenCoord) =>
        ViewportToWorldPlanePoint(camera, zDepth, screenCoord / Screen.Size);

    public static float CameraToPointDepth(Camera cam, Vec3 point) => cam.WorldToViewport(point).Z;
}
