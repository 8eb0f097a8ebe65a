using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A window on an endlessly repeated picture: for patterns, scrolling backdrops and cropped photos.</summary>
public sealed class UiTexture : Graphic
{
    private (SKImage? Image, SKShader? Shader) pattern;

    public Sprite? Sprite { get; set; }

    /// <summary>What the rect shows, in whole pictures from the bottom left.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    /// <summary>Sizes the window so that the sprite repeats at its native size.</summary>
    public bool Tiles { get; set; }

    protected override void Draw(DrawContext context, Rect area)
    {
        if (Sprite is null || area.Width <= 0 || area.Height <= 0)
            return;

        var tile = Tiles ? Sprite.Size * UiCanvas.PixelsPerUnit : area.Size / Window.Size;
        var image = Sprite.ImageFor(context.PixelsPerUnit * MathF.Max(tile.X / Sprite.Size.X, tile.Y / Sprite.Size.Y));
        if (pattern.Image != image)
            pattern = (image, image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear)));

        var (origin, texel) = (area.Min - Window.Min * tile, tile / (image.Width, -image.Height));
        context.Canvas.Translate(origin.X, origin.Y);
        context.Canvas.Scale(texel.X, texel.Y);
        var paint = Sprite.PaintFor(Color * context.Tint);
        paint.Shader = pattern.Shader;
        context.Canvas.DrawRect(ToSkia(Engine.Rect.FromCorners((area.Min - origin) / texel, (area.Max - origin) / texel)), paint);
        paint.Shader = null;
    }
}
