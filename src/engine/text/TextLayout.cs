namespace Quorrel.Engine;

/// <summary>A shaped text broken into lines. Lines are measured at full size, and shown times <see cref="Scale"/>.</summary>
internal sealed class TextLayout : ITransient
{
    /// <summary>The height of a line, in ems. It is the same for every face, so that mixed scripts share a baseline.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, in ems: capitals and digits sit in the middle of the line.</summary>
    private const float Ascent = 0.957f;

    private const float Slack = 0.01f;

    private bool splitsWord;

    public TextLayout(ShapedText text, TextStyle style, float width, float scale = 1)
    {
        Text = text;
        Scale = scale;
        var limit = style.Wrap ? width / scale + Slack : float.PositiveInfinity;
        var top = 0f;
        for (var start = 0; start < text.Glyphs.Length;)
        {
            var next = NextLineStart(start, limit);
            var end = next;
            while (end > start && CharacterAt(end - 1) is ' ' or '\n')
                end--;

            var length = 0f;
            var size = text.Glyphs[start].Run.Markup.Size;
            foreach (var glyph in text.Glyphs.AsSpan(start..end))
            {
                length += glyph.Advance;
                size = Math.Max(size, glyph.Run.Markup.Size);
            }
            Lines.Add(new Line(start..end, length, top + size * Ascent));
            Size = new Vec2(Math.Max(Size.X, length * scale), (top + size * LineHeight) * scale);
            top += size * LineHeight * style.LineSpacing;
            start = next;
        }
    }

    public ShapedText Text { get; }

    public List<Line> Lines { get; } = [];

    public float Scale { get; }

    /// <summary>The extent of the text as shown.</summary>
    public Vec2 Size { get; }

    /// <summary>The layout for a box: with best fit, at the largest whole size that stays inside and splits no word.</summary>
    public static TextLayout Fit(ShapedText text, TextStyle style, Vec2 box)
    {
        var full = new TextLayout(text, style, box.X);
        if (!style.BestFit || style.Size <= style.MinSize || full.Fits(box))
            return full;

        var fitting = Math.Max(1, (int)style.MinSize);
        var tooBig = (int)Math.Ceiling(style.Size);
        while (fitting + 1 < tooBig)
        {
            var size = (fitting + tooBig) / 2;
            if (At(size).Fits(box))
                fitting = size;
            else
                tooBig = size;
        }
        return At(fitting);

        TextLayout At(int size) => new(text, style, box.X, size / style.Size);
    }

    public bool Fits(Vec2 box) => !splitsWord && Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    private char CharacterAt(int glyph) => Text.Plain[Text.Glyphs[glyph].Character];

    private int NextLineStart(int start, float limit)
    {
        var glyphs = Text.Glyphs;
        var wordStart = start;
        var clusterStart = start;
        var length = 0f;
        for (var i = start; i < glyphs.Length; i++)
        {
            if (CharacterAt(i) == '\n')
                return i + 1;
            if (i > start && glyphs[i].Character != glyphs[i - 1].Character)
            {
                clusterStart = i;
                if (LineBreaks.IsAllowedBefore(Text.Plain, glyphs[i].Character))
                    wordStart = i;
            }
            length += glyphs[i].Advance;
            if (length <= limit || clusterStart == start || CharacterAt(i) == ' ')
                continue;
            splitsWord |= wordStart == start;
            return wordStart > start ? wordStart : clusterStart;
        }
        return glyphs.Length;
    }

    public readonly record struct Line(Range Glyphs, float Width, float Baseline);
}
