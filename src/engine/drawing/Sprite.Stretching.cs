using SkiaSharp;

namespace Quorrel.Engine;

public sealed partial class Sprite
{
    /// <summary>Stretches the middle to fill a rectangle of a y-up canvas. A border that does not fit shrinks evenly.</summary>
    /// <param name="borderScale">Canvas units to one world unit of the border.</param>
    public void DrawSliced(SKCanvas canvas, Rect into, Color tint, float pixelsPerUnit, float borderScale = 1)
    {
        if (into.Width == 0 || into.Height == 0)
            return;

        var room = into.Size / (Border.Left + Border.Right, Border.Bottom + Border.Top);
        borderScale = MathF.Min(borderScale, MathF.Min(MathF.Abs(room.X), MathF.Abs(room.Y)));
        var image = ImageFor(pixelsPerUnit * borderScale);
        var density = new Vec2(image.Width, image.Height) / Size;
        // Rounded down, so that even a tiny raster has a middle.
        var middle = new SKRectI(
            (int)(Border.Left * density.X),
            (int)(Border.Top * density.Y),
            image.Width - (int)(Border.Right * density.X),
            image.Height - (int)(Border.Bottom * density.Y));
        var (across, up) = density / borderScale;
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
