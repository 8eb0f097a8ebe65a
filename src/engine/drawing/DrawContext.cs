using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Where a <see cref="Renderer"/> draws.</summary>
public sealed class DrawContext
{
    private SKMatrix screenToDevice;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>World to screen pixels; see <see cref="Camera.WorldToScreenMatrix"/>.</summary>
    public Matrix4x4 WorldToScreen { get; private set; }

    /// <summary>Device pixels to one unit of the current space, for choosing a picture's resolution.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Multiplies every colour, as when a whole group fades.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Starts a pass on a canvas that is in screen pixels, y up.</summary>
    public void Begin(SKCanvas canvas, in Matrix4x4 worldToScreen)
    {
        Canvas = canvas;
        WorldToScreen = worldToScreen;
        screenToDevice = canvas.TotalMatrix;
    }

    /// <summary>Sets the canvas to the xy plane of a local space; the identity gives the world's.</summary>
    public void UseSpace(in Matrix4x4 localToWorld)
    {
        var m = localToWorld * WorldToScreen;
        var total = screenToDevice.PreConcat(new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, m.M14, m.M24, m.M44));
        Canvas.SetMatrix(in total);
        var longestAxis = MathF.Max(new Vec2(total.ScaleX, total.SkewY).Length, new Vec2(total.SkewX, total.ScaleY).Length);
        PixelsPerUnit = longestAxis / MathF.Max(MathF.Abs(total.Persp2), 1e-3f);
    }

    /// <summary>Sets the canvas back to screen pixels.</summary>
    public void UseScreen() => Canvas.SetMatrix(in screenToDevice);

    /// <summary>Draws one renderer in its own space. An exception is logged and the picture goes on.</summary>
    public void Draw(Renderer renderer)
    {
        try
        {
            UseSpace(renderer.Node.Matrix);
            renderer.Draw(this);
        }
        catch (Exception error)
        {
            Log.Exception(error, renderer);
        }
    }
}
