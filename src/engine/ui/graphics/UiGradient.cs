/*
 * Samples the gradient at evenly spaced points and lets a Skia shader blend between them across
 * the rect's height; with no gradient set, nothing is drawn.
 */
using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Fills its rect with a gradient that runs from the bottom to the top.</summary>
public sealed class UiGradient : Graphic
{
    private const int Samples = 17;

    public Gradient? Gradient { get; set; }

    private protected override StillLook Look(Vector4 area) => new(Gradient, null, null, Color, default, default, area, 0, 0);

    protected override void Draw(DrawContext context, Rect area)
    {
        if (Gradient is null)
            return;
        var colors = new SKColor[Samples];
        // The float divisor keeps the division fractional and reaches both ends: index 0 gives 0,
        // 8 gives 0.5, 16 gives 1.
        for (var i = 0; i < Samples; i++)
            colors[i] = (Gradient.At(i / (Samples - 1f)) * Color * context.Tint).ToSkia();
        using var shader = SKShader.CreateLinearGradient(new(0, area.Min.Y), new(0, area.Max.Y), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        context.Canvas.DrawRect(area.ToSkia(), paint);
    }
}
