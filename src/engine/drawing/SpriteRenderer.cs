using SkiaSharp;

namespace Quorrel.Engine;

public enum DrawMode
{
    /// <summary>The picture at its own size.</summary>
    Simple,

    /// <summary>Stretched to the renderer's size, except for the sprite's border.</summary>
    Sliced,

    /// <summary>Repeated over the renderer's size, from the bottom left.</summary>
    Tiled,
}

/// <summary>Shows a sprite with its pivot on the node.</summary>
public class SpriteRenderer : Renderer, ITinted, IPictured
{
    private PictureShader? tiles;
    [Copied] private Vec2? size;

    public Sprite? Sprite { get; set { field = value; value?.ReadSoon(); } }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public DrawMode DrawMode { get; set; }

    /// <summary>What a sliced or tiled picture covers; the sprite's size until set.</summary>
    public Vec2 Size { get => size ?? Sprite?.Size ?? default; set => size = value; }

    /// <summary>Slides a tiled picture, in units.</summary>
    public Vec2 TileOffset { get; set; }

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public override Bounds LocalBounds => Rect.FromCorners(Area.Min, Area.Max);

    /// <summary>Shown in place of the sprite's picture; the sprite still gives the size, the pivot and the outline.</summary>
    internal Sprite? Painted { get; set; }

    /// <summary>
    /// Where the pixels of <see cref="Painted"/> lie among those of a whole stretched over the area, from its bottom left; null
    /// when they are the whole: a layer may hold only the part where its picture is.
    /// </summary>
    internal ((int Width, int Height) Whole, (int X, int Y) At)? PaintedAmong { get; set; }

    // Where the painted picture goes: the area, or the part of it that the paint holds.
    private Rect PaintedArea
    {
        get
        {
            if (Painted is not { Texture: { } texture } || PaintedAmong is not var (whole, at))
                return Area;
            var (area, share) = (Area, Vec2.One / (whole.Width, whole.Height));
            var corner = area.At(new Vec2(at.X, at.Y) * share);
            var size = area.Size * new Vec2(texture.Width, texture.Height) * share;
            return new(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>Where the picture goes; a flip makes the width or the height negative.</summary>
    internal Rect Area
    {
        get
        {
            if (Sprite is null)
                return default;
            var extent = (DrawMode == DrawMode.Simple ? Sprite.Size : Size) * (FlipX ? -1 : 1, FlipY ? -1 : 1);
            return new(-Sprite.Pivot.X * extent.X, -Sprite.Pivot.Y * extent.Y, extent.X, extent.Y);
        }
    }

    internal override bool ShadesItself => DrawMode == DrawMode.Simple;

    internal override bool DrawsNothing => (Painted ?? Sprite) is null || (Color.A <= 0 && MaterialOrNull is null);

    internal override bool DrawsWithinBounds => GetType() == typeof(SpriteRenderer);

    internal override Texture? PaintedTexture =>
        DrawMode == DrawMode.Simple && MaterialOrNull?.Shader is null && GetType() == typeof(SpriteRenderer) ? (Painted ?? Sprite)?.Texture : null;

    // The texture is stretched over the area, its bottom left pixel at the area's bottom left.
    internal override Bounds? ReachOfTexels(SKRectI texels)
    {
        if (PaintedTexture is not { } texture)
            return null;
        var area = PaintedArea;
        var scale = area.Size / (texture.Width, texture.Height);
        return Rect.FromCorners(area.Min + new Vec2(texels.Left, texels.Top) * scale, area.Min + new Vec2(texels.Right, texels.Bottom) * scale);
    }

    internal override bool TryLook(out StillLook look)
    {
        look = new(Sprite, Painted, null, Color, default, default, new(Size.X, Size.Y, TileOffset.X, TileOffset.Y),
            (int)DrawMode | (FlipX ? 1 << 4 : 0) | (FlipY ? 1 << 5 : 0), StillLook.VersionOf(Sprite) + StillLook.VersionOf(Painted));
        // A subclass may draw more than this knows of.
        return GetType() == typeof(SpriteRenderer);
    }

    protected internal override void Draw(DrawContext context)
    {
        if ((Painted ?? Sprite) is not { } picture)
            return;

        var tint = Color * context.Tint;
        if (DrawMode == DrawMode.Sliced && Painted is null)
            picture.DrawSliced(context.Canvas, Area, tint, context.PixelsPerUnit);
        else if (DrawMode == DrawMode.Tiled && Painted is null)
            picture.DrawTiled(context.Canvas, Area, tint, context.PixelsPerUnit, TileOffset, tiles ??= new());
        else if (ShadesItself && MaterialOrNull is { IsPlain: false } material)
            material.Draw(context.Canvas, picture, PaintedArea, tint, context.PixelsPerUnit, Node.Matrix);
        else if (Painted is not null && PaintedAmong is var (whole, at))
            picture.DrawAmong(context.Canvas, Area, whole, at, tint);
        else
            picture.Draw(context.Canvas, Area, tint, context.PixelsPerUnit);
    }
}
