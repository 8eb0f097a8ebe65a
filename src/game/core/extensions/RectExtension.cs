namespace Utilities;

public static partial class RectExtension
{
    public static void DrawGizmo(this Rect rect, Color color) => GizmoUtility.DrawRect(rect, color);

    public static float ClampX(this Rect rect, float value) => Maths.Clamp(value, rect.Left, rect.Right);

    public static float ClampY(this Rect rect, float value) => Maths.Clamp(value, rect.Bottom, rect.Top);

    /// <summary>As <see cref="Rect.Clamp"/>, keeping the depth.</summary>
    public static Vec3 Clamp(this Rect rect, Vec3 value) => rect.Clamp(value.XY).WithZ(value.Z);

    /// <summary>Pushes each coordinate that lies between the edges out to the nearer one.</summary>
    public static Vec2 ClampOutside(this Rect rect, Vec2 value) => new(
        value.X < rect.Center.X ? MathF.Min(value.X, rect.Left) : MathF.Max(value.X, rect.Right),
        value.Y < rect.Center.Y ? MathF.Min(value.Y, rect.Bottom) : MathF.Max(value.Y, rect.Top));

    /// <summary>Strictly inside: false on an edge.</summary>
    public static bool IsContain(this Rect rect, Vec3 position) =>
        position.X > rect.Left && position.X < rect.Right && position.Y > rect.Bottom && position.Y < rect.Top;

    /// <summary>Strictly outside: false on an edge.</summary>
    public static bool IsNotContain(this Rect rect, Vec3 position) =>
        position.X < rect.Left || position.X > rect.Right || position.Y < rect.Bottom || position.Y > rect.Top;

    public static Vec2 GetRandomInside(this Rect rect) => Rng.In(rect);

    /// <summary>The area in world units, reading it as fractions of the main camera's view when <paramref name="isViewport"/>.</summary>
    public static Rect InWorld(this Rect area, bool isViewport) =>
        isViewport ? Rect.FromCorners(Camera.Main.ViewportToWorld(area.Min).XY, Camera.Main.ViewportToWorld(area.Max).XY) : area;

    /// <summary>The same point for the same seed and data.</summary>
    public static Vec2 GetRandomInside(this Rect rect, int seed, Cell data) => new(
        RandomUtility.GetRange(rect.Left, rect.Right, data.X, seed),
        RandomUtility.GetRange(rect.Bottom, rect.Top, data.Y, seed));

    /// <summary>Wraps a point that leaves by one edge back in by the opposite one.</summary>
    public static Vec2 Repeat(this Rect rect, Vec2 value) =>
        rect.Min + new Vec2(Maths.Wrap(value.X - rect.X, rect.Width), Maths.Wrap(value.Y - rect.Y, rect.Height));

    public static Rect Expand(this Rect rect, float size) => rect.Grown(size);

    public static Rect Expand(this Rect rect, float expandX, float expandY) =>
        new(rect.X - expandX, rect.Y - expandY, rect.Width + 2 * expandX, rect.Height + 2 * expandY);

    public static Rect Shrink(this Rect rect, float size) => rect.Shrink(size, size);

    /// <summary>Stops at no width or height; it never turns inside out.</summary>
    public static Rect Shrink(this Rect rect, float shrinkX, float shrinkY) =>
        rect.Expand(-MathF.Min(shrinkX, rect.Width / 2), -MathF.Min(shrinkY, rect.Height / 2));

    /// <summary>Counter-clockwise from the upper right.</summary>
    public static Vec2[] GetCorners(this Rect rect) => [rect.Max, (rect.Left, rect.Top), rect.Min, (rect.Right, rect.Bottom)];

    /// <summary>The corners turned about the origin, not about the centre.</summary>
    public static Vec2[] GetCorners(this Rect rect, float rotateAngle) =>
        [.. rect.GetCorners().Select(corner => corner.Rotated(rotateAngle))];

    public static Rect CalculateNewBoundingRectByRotation(this Rect rect, float rotateAngle)
    {
        var corners = rect.GetCorners(rotateAngle);
        return Rect.FromCorners(corners.Aggregate(Vec2.Min), corners.Aggregate(Vec2.Max));
    }
}
