/*
 * Shape parses the tags, finds the levels and cuts the plain text into runs, each of which
 * ShapeRun turns into glyphs added to one shared list. Runs are shaped in reading order and
 * right-to-left ones are turned back into it, so that lines can be broken before anything is
 * reordered for display.
 */
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A stretch of text with one face, markup and direction.</summary>
internal sealed record TextRun(FontFace Face, Markup Markup, byte Level);

/// <summary>A glyph, and the index of the first character that it stands for.</summary>
internal readonly record struct Glyph(ushort Id, int Character, float Advance, SKPoint Offset, TextRun Run);

/// <summary>A text as glyphs in reading order, not yet broken into lines.</summary>
internal sealed record ShapedText(string Plain, Glyph[] Glyphs) : ITransient
{
    public static ShapedText Shape(string source, TextStyle style, string language)
    {
        var (plain, markups) = RichText.Parse(source, style);
        var levels = Bidi.Levels(plain);
        var glyphs = new List<Glyph>(plain.Length);
        TextRun? run = null;
        var start = 0;
        // Counts UTF-16 units, as markups and levels do; a surrogate pair takes those of its first
        // half.
        var index = 0;
        foreach (var rune in plain.EnumerateRunes())
        {
            var weight = markups[index].Bold ? FontWeight.ExtraBold : style.Weight;
            // Control characters such as line feeds take the bundled face, which spares a search
            // for an installed one.
            var face = Rune.IsControl(rune) ? FontFace.Of(weight) : FontFace.For(rune.Value, weight, language);
            if (run is null || run.Face != face || run.Markup != markups[index] || run.Level != levels[index])
            {
                if (run is not null)
                    ShapeRun(plain, start, index, run, glyphs);
                run = new TextRun(face, markups[index], levels[index]);
                start = index;
            }
            index += rune.Utf16SequenceLength;
        }
        // The loop shapes a run only when the next begins, so the last is left to do here. An
        // empty text has none.
        if (run is not null)
            ShapeRun(plain, start, index, run, glyphs);
        return new ShapedText(plain, [.. glyphs]);
    }

    private static void ShapeRun(string plain, int start, int end, TextRun run, List<Glyph> glyphs)
    {
        var rightToLeft = run.Level % 2 == 1;
        using var buffer = new HarfBuzzSharp.Buffer();
        // The whole text is passed with a range, so clusters come back as indexes into all of it
        // rather than into the run.
        buffer.AddUtf16(plain, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        // This fills in only what is unset, so the direction has to be given before it.
        buffer.GuessSegmentProperties();
        run.Face.Shaper.Shape(buffer);
        // The shaper returns right-to-left glyphs in left-to-right order.
        if (rightToLeft)
            buffer.Reverse();

        var scale = run.Markup.Size / FontFace.UnitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // The shaper's y axis points up and the canvas's down, hence the minus. At size 40,
            // 1024 units become 20.
            var offset = new SKPoint(positions[i].XOffset * scale, -positions[i].YOffset * scale);
            // After shaping, Codepoint holds the glyph's index in the face, not a character.
            glyphs.Add(new Glyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, positions[i].XAdvance * scale, offset, run));
        }
    }
}
