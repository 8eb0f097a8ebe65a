using System.Globalization;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// The text of a label or a world text.
/// It is shaped only when measured or drawn, and again only after a change.
/// </summary>
internal sealed class TextBlock
{
    public static readonly Vec2 Unbounded = new(float.PositiveInfinity, float.PositiveInfinity);

    private (string Key, object?[] Arguments, string Table)? binding;
    private Locale? boundLocale;
    private string text = "";
    private (string Text, TextStyle? Style, Locale? Locale) shapedFor;
    private ShapedText? shaped;
    private (Vec2 Box, ShapedText? Source, TextLayout? Layout) fitted;
    private (float Width, TextLayout? Layout) measured;
    private TextPicture? picture;

    public TextStyle Style { get; set; } = TextStyle.Default;
    public string? Key => binding?.Key;

    public string Text
    {
        get
        {
            if (binding is var (key, arguments, table) && boundLocale != Strings.Locale)
            {
                boundLocale = Strings.Locale;
                text = arguments.Length == 0 ? Strings.Get(key, table) : Strings.Format(key, arguments, table);
            }
            return text;
        }
        set => (text, binding) = (value, null);
    }

    public void Bind(string key, object?[] arguments, string table) => (binding, boundLocale) = ((key, arguments, table), null);

    /// <summary>The extent at full size, wrapped to a width.</summary>
    public Vec2 Measure(float width)
    {
        var glyphs = Shape();
        if (measured.Layout?.Text != glyphs || measured.Width != width)
            measured = (width, new(glyphs, Style, width));
        return measured.Layout!.Size;
    }

    /// <summary>A side of the box that is 0 sets no limit.</summary>
    public TextLayout Fit(Vec2 box)
    {
        var glyphs = Shape();
        if (fitted.Source != glyphs || fitted.Box != box)
        {
            Vec2 bounds = (box.X > 0 ? box.X : Unbounded.X, box.Y > 0 ? box.Y : Unbounded.Y);
            var layout = TextLayout.Fit(glyphs, Style, bounds);
            fitted = (box, glyphs, Style.Ellipsis && !layout.Fits(bounds) ? Shortened(glyphs.Plain, bounds) ?? layout : layout);
        }
        return fitted.Layout!;
    }

    /// <summary>The longest start of the text that fits with an ellipsis after it, or null when not even one letter does.</summary>
    private TextLayout? Shortened(string plain, Vec2 bounds)
    {
        var letters = StringInfo.ParseCombiningCharacters(plain);
        var style = Style with { Tags = false };
        TextLayout? best = null;
        var (fitting, tooLong) = (0, letters.Length);
        while (fitting + 1 < tooLong)
        {
            var count = (fitting + tooLong) / 2;
            var text = ShapedText.Shape(plain[..letters[count]].TrimEnd() + "…", style, Strings.Locale.Code);
            var layout = TextLayout.Fit(text, style, bounds);
            if (layout.Fits(bounds))
                (fitting, best) = (count, layout);
            else
                tooLong = count;
        }
        return best;
    }

    /// <summary>The part of the box that the text covers.</summary>
    public Rect Extent(Rect box, Align align)
    {
        var size = Fit(box.Size).Size;
        var corner = box.At(align.Fraction()) - size * align.Fraction();
        return new(corner.X, corner.Y, size.X, size.Y);
    }

    public void Draw(SKCanvas canvas, Rect box, Align align, Color color, Color tint)
    {
        if (Text.Length == 0 || color.A * tint.A <= 0)
            return;

        var layout = Fit(box.Size);
        if (picture?.Layout != layout || picture.Alignment != align.Fraction().X)
        {
            picture?.Dispose();
            picture = new(layout, align.Fraction().X);
        }
        picture.Draw(canvas, Extent(box, align).At(Vec2.Up), Style, color, tint);
    }

    /// <summary>
    /// Draws an outlined letter across a small canvas of a y-down device, as a label is drawn, so that a driver readies
    /// such drawing now rather than in the frame where a scene's first words come.
    /// </summary>
    public static void WarmUp(SKCanvas canvas)
    {
        var letter = new TextBlock { Text = "I", Style = TextStyle.Default with { Outline = 4, BestFit = false, Wrap = false } };
        var saved = canvas.Save();
        canvas.Scale(1, -1);
        letter.Draw(canvas, Rect.Around((2, -2), (80, 80)), Align.Center, Color.White, Color.White);
        canvas.RestoreToCount(saved);
    }

    private ShapedText Shape()
    {
        var wanted = (Text, Style, Strings.Locale);
        if (shaped is null || shapedFor != wanted)
            (shaped, shapedFor) = (ShapedText.Shape(Text, Style, Strings.Locale.Code), wanted);
        return shaped;
    }
}
