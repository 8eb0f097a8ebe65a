using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A laid-out text as glyph batches, ready to be drawn frame after frame.</summary>
internal sealed class TextPicture : IDisposable, ITransient
{
    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    private readonly List<(SKTextBlob Glyphs, Color? Color, SKRect Underline)> batches = [];

    /// <param name="alignment">Where the shorter lines stand: 0 at the left, 1 at the right.</param>
    public TextPicture(TextLayout layout, float alignment)
    {
        (Layout, Alignment) = (layout, alignment);
        foreach (var line in layout.Lines)
        {
            var glyphs = layout.Text.Glyphs[line.Glyphs];
            Bidi.Reorder(glyphs.AsSpan(), static glyph => glyph.Run.Level);
            var pen = new SKPoint((layout.Size.X / layout.Scale - line.Width) * alignment, line.Baseline);
            for (int start = 0, end = 1; end <= glyphs.Length; end++)
            {
                if (end < glyphs.Length && glyphs[end].Run == glyphs[start].Run)
                    continue;
                AddBatch(glyphs.AsSpan(start..end), ref pen);
                start = end;
            }
        }
    }

    public TextLayout Layout { get; }
    public float Alignment { get; }

    /// <summary>Draws on a y-up canvas.</summary>
    public void Draw(SKCanvas canvas, Vec2 topLeft, TextStyle style, Color color, Color tint)
    {
        var saved = canvas.Save();
        canvas.Translate(topLeft.X, topLeft.Y);
        canvas.Scale(Layout.Scale, -Layout.Scale);
        tint.A *= color.A;
        if (style.Outline > 0)
        {
            if (tint.A < 1)
                FadeAsOne(canvas, style, ref tint);
            Stroke.StrokeWidth = 2 * style.Outline;
            Stroke.Color = (style.OutlineColor * tint).ToSkia();
            foreach (var batch in CollectionsMarshal.AsSpan(batches))
                DrawBatch(canvas, batch.Glyphs, batch.Underline, Stroke);
        }
        foreach (var batch in CollectionsMarshal.AsSpan(batches))
        {
            Fill.Color = ((batch.Color ?? color.WithAlpha(1)) * tint).ToSkia();
            DrawBatch(canvas, batch.Glyphs, batch.Underline, Fill);
        }
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => batches.ForEach(batch => batch.Glyphs.Dispose());

    private static void DrawBatch(SKCanvas canvas, SKTextBlob glyphs, SKRect underline, SKPaint paint)
    {
        canvas.DrawText(glyphs, 0, 0, paint);
        if (!underline.IsEmpty)
            canvas.DrawRect(underline, paint);
    }

    // Faded apart, the outline would show through the letters.
    private void FadeAsOne(SKCanvas canvas, TextStyle style, ref Color tint)
    {
        var (size, margin) = (Layout.Size / Layout.Scale, style.Outline + style.Size / 2);
        Fill.Color = Color.White.WithAlpha(tint.A).ToSkia();
        canvas.SaveLayer(new SKRect(-margin, -margin, size.X + margin, size.Y + margin), Fill);
        tint.A = 1;
    }

    private void AddBatch(ReadOnlySpan<Glyph> glyphs, ref SKPoint pen)
    {
        var (face, markup, _) = glyphs[0].Run;
        using var font = new SKFont(face.Typeface, markup.Size, skewX: markup.Italic ? -0.2f : 0);
        (font.Subpixel, font.BaselineSnap, font.Hinting, font.Embolden) = (true, false, SKFontHinting.None, face.IsEmboldened);
        using var builder = new SKTextBlobBuilder();
        var run = builder.AllocatePositionedRun(font, glyphs.Length);
        var left = pen.X;
        for (var i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = glyphs[i].Id;
            run.Positions[i] = pen + glyphs[i].Offset;
            pen.X += glyphs[i].Advance;
        }
        var underline = markup.Underline ? SKRect.Create(left, pen.Y + markup.Size / 8, pen.X - left, markup.Size / 14) : default;
        batches.Add((builder.Build()!, markup.Color, underline));
    }
}
