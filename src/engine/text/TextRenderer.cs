namespace Quorrel.Engine;

/// <summary>Text in the world, sorted among the sprites. Its style is in pixels, of which 200 make a world unit.</summary>
public class TextRenderer : Renderer, ITinted
{
    [Copied] private readonly TextBlock block = new();
    [Copied] private Color? color;

    public string Text { get => block.Text; set => block.Text = value; }
    public TextStyle Style { get => block.Style; set => block.Style = value; }
    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>The style's, until set.</summary>
    public Color Color { get => color ?? Style.Color; set => color = value; }
    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The room around the node that the text wraps and shrinks to, in world units. A side of 0 sets no limit.</summary>
    public Vec2 Box { get; set; }

    public override Bounds LocalBounds
    {
        get
        {
            var extent = block.Extent(BoxInPixels, Style.Align);
            return new(extent.Center / UiCanvas.PixelsPerUnit, extent.Size / UiCanvas.PixelsPerUnit);
        }
    }

    private Rect BoxInPixels => Rect.Around(Vec2.Zero, Box * UiCanvas.PixelsPerUnit);

    /// <inheritdoc cref="Label.Bind"/>
    public TextRenderer Bind(string key, params object?[] arguments)
    {
        block.Bind(key, arguments, Strings.MainTable);
        return this;
    }

    internal override bool DrawsWithinBounds => GetType() == typeof(TextRenderer);

    internal override bool TryLook(out StillLook look)
    {
        look = new(Text, Style, null, Color, default, default, new(Box.X, Box.Y, 0, 0), 0, 0);
        return GetType() == typeof(TextRenderer);
    }

    protected internal override void Draw(DrawContext context)
    {
        context.Canvas.Scale(1 / UiCanvas.PixelsPerUnit);
        block.Draw(context.Canvas, BoxInPixels, Style.Align, Color, context.Tint);
    }
}
