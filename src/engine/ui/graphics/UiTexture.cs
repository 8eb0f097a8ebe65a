using System.Numerics;

namespace Quorrel.Engine;

/// <summary>A window on an endlessly repeated picture: for patterns, scrolling backdrops and cropped photos.</summary>
public sealed class UiTexture : Graphic, IPictured
{
    private PictureShader? pattern;

    public Sprite? Sprite { get; set; }

    /// <summary>What the rect shows, in whole pictures from the bottom left.</summary>
    public Rect Window { get; set; } = new(0, 0, 1, 1);

    /// <summary>Sizes the window so that the sprite repeats at its native size.</summary>
    public bool Tiles { get; set; }

    private protected override StillLook Look(Vector4 area) => new(Sprite, null, null, Color, default, default, area, Tiles ? 1 : 0,
        StillLook.VersionOf(Sprite), new(Window.X, Window.Y, Window.Width, Window.Height));

    protected override void Draw(DrawContext context, Rect area)
    {
        if (Sprite is null || area.Width <= 0 || area.Height <= 0)
            return;

        var tile = Tiles ? Sprite.Size * UiCanvas.PixelsPerUnit : area.Size / Window.Size;
        var zoom = tile / Sprite.Size;
        var into = Engine.Rect.FromCorners(area.Min / zoom, area.Max / zoom);
        var resolution = context.PixelsPerUnit * MathF.Max(zoom.X, zoom.Y);
        context.Canvas.Scale(zoom.X, zoom.Y);
        Sprite.DrawTiled(context.Canvas, into, Color * context.Tint, resolution, -Window.Min * Sprite.Size, pattern ??= new());
    }
}
