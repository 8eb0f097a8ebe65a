using SkiaSharp;

namespace Quorrel.Engine;

public static class SpriteSlicing
{
    /// <summary>Stretches a sprite's middle and keeps its border, which shrinks evenly where the rectangle is too small for it.</summary>
    /// <param name="borderScale">Canvas units to one world unit of the border.</param>
    public static void DrawSliced(this Sprite sprite, SKCanvas canvas, Rect into, Color tint, float pixelsPerUnit, float borderScale = 1)
    {
        if (tint.A <= 0 || into.Width <= 0 || into.Height <= 0)
            return;

        var (left, bottom, right, top) = sprite.Border;
        borderScale = MathF.Min(borderScale, MathF.Min(into.Width / (left + right), into.Height / (bottom + top)));
        var image = sprite.ImageFor(pixelsPerUnit * borderScale);
        var density = new Vec2(image.Width, image.Height) / sprite.Size;
        var (x, y) = (Maths.FloorToInt(left * density.X), Maths.FloorToInt(top * density.Y));
        var middle = new SKRectI(x, y, image.Width - (int)(right * density.X), image.Height - (int)(bottom * density.Y));
        var texel = Vec2.One * borderScale / density;

        canvas.Save();
        canvas.Concat(new SKMatrix(texel.X, 0, into.Left, 0, -texel.Y, into.Top, 0, 0, 1));
        var target = SKRect.Create(into.Width / texel.X, into.Height / texel.Y);
        canvas.DrawImageNinePatch(image, middle, target, SKFilterMode.Linear, Sprite.PaintFor(tint));
        canvas.Restore();
    }
}
