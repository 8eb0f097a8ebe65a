namespace Quorrel.Engine;

/// <summary>Shows a sprite with its pivot on the node.</summary>
public class SpriteRenderer : Renderer, ITinted, IPictured
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public override Bounds LocalBounds => Rect.FromCorners(Area.Min, Area.Max);

    /// <summary>Where the picture goes; a flip makes the width or the height negative.</summary>
    private Rect Area
    {
        get
        {
            var (rect, x, y) = (Sprite?.Rect ?? default, FlipX ? -1 : 1, FlipY ? -1 : 1);
            return new(rect.X * x, rect.Y * y, rect.Width * x, rect.Height * y);
        }
    }

    protected internal override void Draw(DrawContext context) =>
        Sprite?.Draw(context.Canvas, Area, Color * context.Tint, context.PixelsPerUnit);
}
