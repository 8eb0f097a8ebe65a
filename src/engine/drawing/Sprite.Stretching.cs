using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    /// <summary>Stretches the middle to fill a rectangle of a y-up canvas. The border shrinks only where it does not fit.</summary>
    public void DrawSliced(SKCanvas canvas, Rect into, Color tint, float pixelsPerUnit)
    {
        var image = ImageFor(pixelsPerUnit);
        var (across, up) = new Vec2(image.Width, image.Height) / Size;
        var middle = new SKRectI(
            Maths.RoundToInt(Border.Left * across),
            Maths.RoundToInt(Border.Top * up),
            image.Width - Maths.RoundToInt(Border.Right * across),
            image.Height - Maths.RoundToInt(Border.Bottom * up));
        var area = SKRect.Create(MathF.Abs(into.Width) * across, MathF.Abs(into.Height) * up);
        var scale = new Vec2(Maths.Sign(into.Width) / across, -Maths.Sign(into.Height) / up);
        canvas.Save();
        canvas.Concat(SKMatrix.CreateScaleTranslation(scale.X, scale.Y, into.Left, into.Top));
        canvas.DrawImageNinePatch(image, middle, area, SKFilterMode.Linear, PaintFor(tint));
        canvas.Restore();
    }

    internal void DrawTiled(SKCanvas canvas, Rect into, Color tint, float pixelsPerUnit, Vec2 offset, PictureShader shader)
    {
        var tile = Size * (Maths.Sign(into.Width), Maths.Sign(into.Height));
        var (start, count) = (-offset / tile, into.Size / tile);
        canvas.Save();
        canvas.Concat(SKMatrix.CreateScaleTranslation(tile.X, tile.Y, into.X + offset.X, into.Y + offset.Y));
        var area = SKRect.Create(start.X, start.Y, count.X, count.Y);
        Fill(canvas, area, shader.Of(ImageFor(pixelsPerUnit), SKShaderTileMode.Repeat), tint);
        canvas.Restore();
    }

    internal static void Fill(SKCanvas canvas, SKRect area, SKShader shader, Color tint)
    {
        var paint = PaintFor(tint);
        paint.Shader = shader;
        canvas.DrawRect(area, paint);
        paint.Shader = null;
    }
}
