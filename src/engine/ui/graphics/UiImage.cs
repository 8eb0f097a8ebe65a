using System.Numerics;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>Where a bar or a dial starts to fill. Dials start at twelve o'clock.</summary>
public enum FillDirection { FromLeft, FromRight, FromBottom, FromTop, Clockwise, CounterClockwise }

/// <summary>A sprite stretched over a rect, sliced if it has a border. With no sprite it is a plain colour.</summary>
public class UiImage : Graphic, IPictured
{
    private static readonly SKPaint Plain = new();

    private (float Sweep, float Radius, SKPath? Path) wedge;

    public Sprite? Sprite { get; set { field = value; value?.ReadSoon(); } }

    /// <summary>Shows the sprite whole, as large as fits, in its own proportions.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>The size of a sliced sprite's border against its native one.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The share that is shown, 0 to 1. A sliced bar gets shorter and keeps its ends; anything else is cut.</summary>
    public float Fill { get; set => field = Maths.Clamp01(value); } = 1;
    public FillDirection FillDirection { get; set; }

    /// <summary>The sprite's size, at 2 pixels to a sheet unit.</summary>
    public Vec2 NativeSize => (Sprite?.Size ?? Vec2.Zero) * UiCanvas.PixelsPerUnit;

    internal override bool ShadesItself => Sprite is not null && !IsSliced;

    private bool IsSliced => !KeepsAspect && Sprite is not null && Sprite.Border != default;

    public void UseNativeSize() => Rect.Size = NativeSize;

    internal override Rect? OpaqueArea(DrawContext context)
    {
        var area = Rect.KnownArea;
        if (Color.A < 1 || Fill < 1 || KeepsAspect || area.Width <= 0 || area.Height <= 0 || Sprite is { MiddleIsOpaque: false })
            return null;
        if (Sprite is not { } sprite || !IsSliced)
            return area;
        // The border shrinks as it does when drawn, to fit.
        var (left, bottom, right, top) = sprite.Border;
        var room = area.Size / (left + right, bottom + top);
        var scale = MathF.Min(UiCanvas.PixelsPerUnit * BorderScale, MathF.Min(room.X, room.Y));
        return Engine.Rect.FromCorners(area.Min + new Vec2(left, bottom) * scale, area.Max - new Vec2(right, top) * scale);
    }

    private protected override StillLook Look(Vector4 area) => new(Sprite, null, null, Color, default, default, area,
        (int)FillDirection | (KeepsAspect ? 1 << 4 : 0), StillLook.VersionOf(Sprite), new(Fill, BorderScale, 0, 0));

    protected sealed override void Draw(DrawContext context, Rect area)
    {
        var (canvas, color) = (context.Canvas, Color * context.Tint);
        if (color.A <= 0 || Fill <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        if (KeepsAspect && Sprite is not null)
            area = Engine.Rect.Around(area.Center, Largest(Sprite.Size, area.Size));
        var saved = canvas.Save();
        if (Fill < 1)
            area = ConfineToFill(canvas, area);

        if (Sprite is null)
        {
            Plain.Color = color.ToSkia();
            canvas.DrawRect(area.ToSkia(), Plain);
        }
        else if (IsSliced)
        {
            Sprite.DrawSliced(canvas, area, color, context.PixelsPerUnit, UiCanvas.PixelsPerUnit * BorderScale);
        }
        else if (ShadesItself && MaterialOrNull is { IsPlain: false } material)
        {
            material.Draw(canvas, Sprite, area, color, context.PixelsPerUnit, Node.Matrix);
        }
        else
        {
            Sprite.Draw(canvas, area, color, context.PixelsPerUnit);
        }
        canvas.RestoreToCount(saved);
    }

    /// <summary>Makes on a worker the raster that drawing at this resolution would take, unless a material draws it.</summary>
    internal void RasterSoon(float pixelsPerUnit)
    {
        if (Sprite is not { } sprite || MaterialOrNull is { IsPlain: false })
            return;
        // Laid out now: one built hidden ahead may not have been yet.
        var area = Rect.Area;
        if (area.Width <= 0 || area.Height <= 0)
            return;
        if (IsSliced)
        {
            // As drawing slices it: the border shrinks where it does not fit.
            var (left, bottom, right, top) = sprite.Border;
            var room = area.Size / (left + right, bottom + top);
            sprite.RasterSoon(pixelsPerUnit * MathF.Min(UiCanvas.PixelsPerUnit * BorderScale, MathF.Min(room.X, room.Y)));
            return;
        }
        if (KeepsAspect)
            area = Engine.Rect.Around(area.Center, Largest(sprite.Size, area.Size));
        sprite.RasterSoon(pixelsPerUnit * MathF.Max(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));
    }

    private static Vec2 Largest(Vec2 shape, Vec2 room) => shape * MathF.Min(room.X / shape.X, room.Y / shape.Y);

    /// <summary>Clips the canvas as needed, and gives the area to draw into.</summary>
    private Rect ConfineToFill(SKCanvas canvas, Rect area)
    {
        if (FillDirection is FillDirection.Clockwise or FillDirection.CounterClockwise)
        {
            canvas.Translate(area.Center.X, area.Center.Y);
            var sweep = Fill * (FillDirection == FillDirection.Clockwise ? -360 : 360);
            canvas.ClipPath(Wedge(sweep, area.Size.Length), antialias: true);
            return Engine.Rect.Around(Vec2.Zero, area.Size);
        }

        var filled = FillDirection switch
        {
            FillDirection.FromLeft => area with { Width = area.Width * Fill },
            FillDirection.FromRight => area with { X = area.Right - area.Width * Fill, Width = area.Width * Fill },
            FillDirection.FromBottom => area with { Height = area.Height * Fill },
            _ => area with { Y = area.Top - area.Height * Fill, Height = area.Height * Fill },
        };
        if (IsSliced)
            return filled;
        canvas.ClipRect(filled.ToSkia(), antialias: true);
        return area;
    }

    private SKPath Wedge(float sweep, float radius)
    {
        if (wedge.Path is null || (wedge.Sweep, wedge.Radius) != (sweep, radius))
        {
            using var outline = new SKPathBuilder();
            outline.MoveTo(0, 0);
            outline.ArcTo(new SKRect(-radius, -radius, radius, radius), 90, sweep, forceMoveTo: false);
            wedge.Path?.Dispose();
            wedge = (sweep, radius, outline.Detach());
        }
        return wedge.Path!;
    }
}
