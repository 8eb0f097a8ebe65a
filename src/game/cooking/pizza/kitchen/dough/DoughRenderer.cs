using SkiaSharp;

namespace Quorrel.Cooking.Pizza;

/// <summary>
/// Draws the dough as a soft round shape through its rim bones, in the house style: dark outline, a shade at the lower
/// right, a highlight at the upper left and a dusting of flour.
/// </summary>
public sealed class DoughRenderer : Renderer, IFading
{
    private const float OutlinePixels = 8;
    private static readonly Color Fill = "#F3D7A1", Shade = "#E2B878", Light = "#FFF1D2", Outline = "#5B3A29", Flour = "#FFFDF6";
    private static readonly Vec2[] Specks = [(-0.35f, 0.2f), (0.1f, 0.38f), (0.32f, -0.05f), (-0.12f, -0.3f), (0.4f, 0.3f), (-0.42f, -0.12f)];

    private readonly SKPaint paint = new() { IsAntialias = true };
    private SKPath path = new();

    public required IReadOnlyList<Node> bones;

    /// <summary>At none it leaves the drawing altogether, so that what stands over it can be kept as still pixels.</summary>
    public float Alpha
    {
        get;
        set
        {
            field = value;
            Enabled = value > 0;
        }
    } = 1;

    public override Bounds LocalBounds
    {
        get
        {
            var reach = bones.Count == 0 ? 0 : bones.Max(bone => bone.LocalPosition.XY.Length) + 0.1f;
            return new(Vec3.Zero, new Vec3(2 * reach, 2 * reach, 0));
        }
    }

    protected override void Draw(DrawContext context)
    {
        if (bones.Count < 3 || Alpha <= 0)
            return;
        var canvas = context.Canvas;
        var alpha = Alpha * context.Tint.A;
        Trace(1);
        var outline = OutlinePixels / context.PixelsPerUnit;
        Paint(Outline, alpha, SKPaintStyle.Stroke, outline);
        canvas.DrawPath(path, paint);
        Paint(Fill, alpha, SKPaintStyle.Fill);
        canvas.DrawPath(path, paint);

        // The shade and the highlight are the same shape, shrunk and nudged.
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        canvas.Translate(0.08f * Reach, -0.08f * Reach);
        Paint(Shade, alpha, SKPaintStyle.Stroke, 0.22f * Reach);
        canvas.DrawPath(path, paint);
        canvas.Restore();

        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        Trace(0.72f);
        canvas.Translate(-0.12f * Reach, 0.12f * Reach);
        Paint(Light, alpha * 0.8f, SKPaintStyle.Stroke, 0.06f * Reach);
        using (var arc = new SKPathBuilder())
        {
            arc.ArcTo(SKRect.Create(-0.6f * Reach, -0.6f * Reach, 1.2f * Reach, 1.2f * Reach), 110, 70, forceMoveTo: true);
            using var drawn = arc.Detach();
            canvas.DrawPath(drawn, paint);
        }
        canvas.Restore();

        Paint(Flour, alpha * 0.9f, SKPaintStyle.Fill);
        foreach (var speck in Specks)
            canvas.DrawCircle(speck.X * Reach, speck.Y * Reach, 0.035f, paint);
    }

    private float Reach => bones.Average(bone => bone.LocalPosition.XY.Length);

    private void Paint(Color color, float alpha, SKPaintStyle style, float width = 0)
    {
        paint.Color = color.WithAlpha(color.A * alpha).ToSkia();
        paint.Style = style;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
    }

    /// <summary>A smooth closed curve through the bones, scaled about the centre.</summary>
    private void Trace(float scale)
    {
        var count = bones.Count;
        Vec2 At(int i) => bones[(i + count) % count].LocalPosition.XY * scale;
        using var builder = new SKPathBuilder();
        var start = (At(0) + At(1)) / 2;
        builder.MoveTo(start.X, start.Y);
        for (var i = 1; i <= count; i++)
        {
            var corner = At(i);
            var next = (At(i) + At(i + 1)) / 2;
            builder.QuadTo(corner.X, corner.Y, next.X, next.Y);
        }
        builder.Close();
        path.Dispose();
        path = builder.Detach();
    }
}
