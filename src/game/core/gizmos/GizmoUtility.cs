using System.Numerics;

namespace Utilities;

/// <summary>Shapes for <see cref="IGizmoSource.DrawGizmos"/>; anywhere else they draw nothing.</summary>
public static class GizmoUtility
{
    private const float PointRadius = 0.1f;
    private const float Reach = 10;

    /// <summary>The colour of shapes that name none. Each source starts with white.</summary>
    public static Color CurrentColor { get => Overlay.Color; set => Overlay.Color = value; }

    /// <summary>Local to world, for everything drawn. Each source starts in the world's space.</summary>
    public static Matrix4x4 CurrentMatrix { get => Overlay.Matrix; set => Overlay.Matrix = value; }

    private static GizmoOverlay Overlay => World.Get<GizmoOverlay>();

    public static void DrawPoint(Vec3 position, Color? color = null)
    {
        using var pen = new Pen(color);
        Overlay.DrawCircle(position, PointRadius, isFilled: true);
    }

    public static void DrawLocalPoint(Node spaceTransform, Vec3 position, Color? color = null)
    {
        using var pen = new Pen(color, spaceTransform.Matrix);
        DrawPoint(position);
    }

    public static void DrawLine(Vec3 from, Vec3 to, Color? color = null)
    {
        using var pen = new Pen(color);
        Overlay.DrawPolygon(isFilled: false, from, to);
    }

    public static void DrawLineToPoint(Vec3 startPosition, Vec3 position, Color? color = null)
    {
        DrawPoint(position, color);
        DrawLine(startPosition, position, color);
    }

    public static void DrawCircle(Vec3 center, float radius, Color? color = null)
    {
        using var pen = new Pen(color);
        Overlay.DrawCircle(center, radius, isFilled: false);
    }

    public static void DrawLabel(Vec3 position, string text, Color? color = null)
    {
        using var pen = new Pen(color);
        Overlay.DrawLabel(position, text);
    }

    public static void DrawRect(Rect rect, Color? color = null) => DrawRect(rect, color, isFilled: false);

    public static void DrawFilledRect(Rect rect, Color? color = null) => DrawRect(rect, color, isFilled: true);

    /// <summary>A square of the plane with this normal. The colour stays current.</summary>
    public static void DrawPlane(Vec3 normal, Vec3 center, Color color)
    {
        CurrentColor = color;
        var turn = Matrix4x4.CreateFromQuaternion(Rotation.Facing(normal, Vec3.Up).Quaternion);
        using var pen = new Pen(color, turn * Matrix4x4.CreateTranslation(center.ToNumerics()));
        DrawFilledRect(Rect.Around(Vec2.Zero, (Reach, Reach)));
    }

    /// <summary>A fan from the current space's origin, in degrees from its x axis. The colour stays current.</summary>
    public static void DrawAngleRangeWithAnchor(float anchor, float range, Color color)
    {
        CurrentColor = color;
        foreach (var edge in (ReadOnlySpan<float>)[anchor - range / 2, anchor + range / 2])
            Overlay.DrawPolygon(isFilled: false, Vec3.Zero, Vec2.FromAngle(edge) * Reach, Vec2.FromAngle(anchor) * Reach);
    }

    private static void DrawRect(Rect rect, Color? color, bool isFilled)
    {
        using var pen = new Pen(color);
        Overlay.DrawPolygon(isFilled, rect.Min, (rect.Right, rect.Bottom), rect.Max, (rect.Left, rect.Top));
    }

    /// <summary>Changes the colour or the space until it is disposed.</summary>
    private readonly struct Pen : IDisposable
    {
        private readonly (Color, Matrix4x4) before = (CurrentColor, CurrentMatrix);

        public Pen(Color? color, Matrix4x4? matrix = null)
        {
            CurrentColor = color ?? CurrentColor;
            CurrentMatrix = matrix ?? CurrentMatrix;
        }

        public void Dispose() => (CurrentColor, CurrentMatrix) = before;
    }
}
