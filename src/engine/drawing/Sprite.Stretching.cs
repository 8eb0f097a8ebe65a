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
        var image = ImageFor(pixelsPerUnit * borderScale, canvas);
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
        var (image, pieces) = RasterFor(pixelsPerUnit, canvas);
        var repeated = shader.Of(image, SKShaderTileMode.Repeat);
        if (pieces is null)
            Fill(canvas, area, repeated, tint);
        else
            FillPieces(canvas, area, repeated, tint, image, pieces);
        canvas.Restore();
    }

    // A strip of hills or clouds is mostly air: each copy of the tile fills only the pieces that hold something, with the
    // same shader, so the pixels are those of the whole rectangle.
    private static void FillPieces(SKCanvas canvas, SKRect area, SKShader shader, Color tint, SKImage image, Pieces pieces)
    {
        var paint = PaintFor(tint);
        paint.Shader = shader;
        var (width, height) = ((float)image.Width, (float)image.Height);
        for (var column = (int)MathF.Floor(area.Left); column < area.Right; column++)
        {
            for (var row = (int)MathF.Floor(area.Top); row < area.Bottom; row++)
            {
                foreach (var part in pieces.Parts)
                {
                    // Pixels run down from the top; the tile's square runs up from the bottom.
                    var piece = new SKRect(column + part.Left / width, row + 1 - part.Bottom / height, column + part.Right / width, row + 1 - part.Top / height);
                    if (piece.IntersectsWith(area))
                        canvas.DrawRect(SKRect.Intersect(piece, area), paint);
                }
            }
        }
        paint.Shader = null;
    }

    internal static void Fill(SKCanvas canvas, SKRect area, SKShader shader, Color tint)
    {
        var paint = PaintFor(tint);
        paint.Shader = shader;
        canvas.DrawRect(area, paint);
        paint.Shader = null;
    }
}
