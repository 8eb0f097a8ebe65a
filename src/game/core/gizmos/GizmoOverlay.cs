/*
 * Gives each IGizmoSource found in the scenes a turn to draw over the frame. OnDrawOverlay holds
 * the canvas for the length of that loop, and sources reach the drawing methods through
 * GizmoUtility, which also sets the Color and Matrix they read. Points pass through Matrix and
 * then the main camera before they are drawn, so line width and text size do not change with the
 * camera's view.
 */
using System.Numerics;
using SkiaSharp;

namespace Utilities;

/// <summary>Draws every <see cref="IGizmoSource"/> over the picture. It is for testers, who switch it with G.</summary>
public sealed class GizmoOverlay : EngineModule
{
    private const float LineWidth = 4;
    private const float TextSize = 28;

    /// <summary>
    /// Set only while OnDrawOverlay runs its sources; when null, the drawing methods return at
    /// once.
    /// </summary>
    private SKCanvas? canvas;

    public bool IsShown { get; set; } = Device.IsTester;

    internal Color Color { get; set; }
    internal Matrix4x4 Matrix { get; set; } = Matrix4x4.Identity;

    public override bool DrawsOverlay => IsShown && Camera.MainOrNull is not null;

    public override void OnFrame()
    {
        if (Device.IsTester && Input.WasPressed(Key.G))
            IsShown = !IsShown;
    }

    public override void OnDrawOverlay(SKCanvas target)
    {
        if (!IsShown || Camera.MainOrNull is null)
            return;

        canvas = target;
        foreach (var source in Scenes.All<IGizmoSource>())
        {
            (Color, Matrix) = (Color.White, Matrix4x4.Identity);
            // A source that throws is logged and the loop goes on, so the others still draw and
            // the canvas is cleared afterwards.
            try
            {
                source.DrawGizmos();
            }
            catch (Exception error)
            {
                Log.Exception(error, source);
            }
        }
        canvas = null;
    }

    internal void DrawPolygon(bool isFilled, params ReadOnlySpan<Vec3> corners)
    {
        if (canvas is null)
            return;

        var points = new SKPoint[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            points[i] = OnScreen(corners[i]);
        using var builder = new SKPathBuilder();
        builder.AddPoly(points, close: true);
        using var path = builder.Detach();
        using var paint = Pen(isFilled ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Stroke);
        canvas.DrawPath(path, paint);
    }

    internal void DrawCircle(Vec3 centre, float radius, bool isFilled)
    {
        if (canvas is null)
            return;

        var middle = OnScreen(centre);
        using var paint = Pen(isFilled ? SKPaintStyle.Fill : SKPaintStyle.Stroke);
        // Gets the on-screen radius by projecting a second point, one radius along the camera's
        // right, and measuring its distance from the projected centre.
        canvas.DrawCircle(middle, SKPoint.Distance(middle, OnScreen(centre + Camera.Main.Node.Right * radius)), paint);
    }

    internal void DrawLabel(Vec3 position, string text)
    {
        if (canvas is null)
            return;

        using var paint = Pen(SKPaintStyle.Fill);
        using var font = new SKFont(SKTypeface.Default, TextSize);
        canvas.Save();
        canvas.Translate(OnScreen(position));
        // Mirrors the text vertically about its own anchor, which works only because the
        // translation comes first; Restore then undoes both for the next shape.
        canvas.Scale(1, -1);
        canvas.DrawText(text, 0, 0, SKTextAlign.Center, font, paint);
        canvas.Restore();
    }

    private SKPaint Pen(SKPaintStyle style) =>
        new() { Color = Color.ToSkia(), Style = style, StrokeWidth = LineWidth, IsAntialias = true };

    private SKPoint OnScreen(Vec3 point)
    {
        var shown = Camera.Main.WorldToScreen(Vec3.From(Vector3.Transform(point.ToNumerics(), Matrix)));
        return new(shown.X, shown.Y);
    }
}
