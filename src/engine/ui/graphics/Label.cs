using System.Numerics;

namespace Quorrel.Engine;

/// <summary>Text in a rect. It wraps and shrinks to fit unless its style says otherwise; a side of 0 sets no limit.</summary>
public class Label : Graphic, IMeasurable
{
    [Copied] private readonly TextBlock block = new();
    [Copied] private Align? align;

    public Label() => BlocksPointer = false;

    /// <summary>Setting it ends the binding to a key.</summary>
    public string Text { get => block.Text; set => block.Text = value; }

    /// <summary>The key that the label is bound to, if any.</summary>
    public string? Key => block.Key;

    /// <summary>It also gives the colour and the alignment, until those are set on the label.</summary>
    public TextStyle Style { get => block.Style; set => block.Style = value; }
    public Align Align { get => align ?? Style.Align; set => align = value; }
    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>The font size after best fit.</summary>
    public float ShownSize => FontSize * block.Fit(Rect.Size).Scale;
    public int LineCount => block.Fit(Rect.Size).Lines.Count;

    /// <summary>The text as shown, without its tags; with <see cref="TextStyle.Ellipsis"/>, perhaps cut short.</summary>
    public string ShownText => block.Fit(Rect.Size).Text.Plain;

    /// <summary>What the text covers, in the node's own space.</summary>
    public Rect TextArea => block.Extent(Rect.Area, Align);

    protected override Color DefaultColor => Style.Color;

    /// <summary>
    /// Gives labels that stand side by side one size: from <paramref name="size"/>, as far down as the one that needs the
    /// smallest to fit, so that a row does not mix sizes.
    /// </summary>
    public static void ShareSize(IReadOnlyCollection<Label> labels, float size)
    {
        foreach (var label in labels)
            label.FontSize = size;
        var shared = labels.Where(label => label.Text.Length > 0).Select(label => label.ShownSize).DefaultIfEmpty(size).Min();
        foreach (var label in labels)
            label.FontSize = shared;
    }

    /// <summary>Shows the main table's text for a key, with {0}, {1}… filled in, and follows the locale from then on.</summary>
    public Label Bind(string key, params object?[] arguments) => BindIn(Strings.MainTable, key, arguments);

    public Label BindIn(string table, string key, params object?[] arguments)
    {
        block.Bind(key, arguments, table);
        return this;
    }

    public Vec2 Measure(float width = float.PositiveInfinity) => block.Measure(width);

    /// <summary>Where, in the node's own space, a caret stands before a character of a one-line text.</summary>
    internal float CaretX(int index)
    {
        var layout = block.Fit(Rect.Size);
        var advance = 0f;
        foreach (var glyph in layout.Text.Glyphs)
            advance += glyph.Character < index ? glyph.Advance * layout.Scale : 0;
        return layout.Text.Glyphs is [{ Run.Level: 1 }, ..] ? TextArea.Right - advance : TextArea.Left + advance;
    }

    private protected override StillLook Look(Vector4 area) => new(Text, Style, Strings.Locale, Color, default, default, area, (int)Align, 0);

    protected sealed override void Draw(DrawContext context, Rect area) => block.Draw(context.Canvas, area, Align, Color, context.Tint);

    // Text that fits itself stays near its rect, so it can be skipped without being shaped.
    protected override Rect Reach(Rect area) =>
        (Style.BestFit && area is { Width: > 0, Height: > 0 } ? area : block.Extent(area, Align)).Grown(FontSize + Style.Outline);
}
