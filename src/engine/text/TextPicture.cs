using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A laid-out text as glyph batches, ready to be drawn frame after frame.</summary>
internal sealed class TextPicture : IDisposable, ITransient
{
    private static readonly SKPaint Fill = new() { IsAntialias = true };
    private static readonly SKPaint Stroke = new() { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };

    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    private readonly List<(SKTextBlob Glyphs, Color? Color, SKRect Underline)> batches = [];

    // Where the glyphs and underlines put ink, in the text's own units, y down.
    private SKRect ink = SKRect.Empty;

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
        if (style.Outline > 0 && tint.A < 1)
            FadeAsOne(canvas, style, color, tint);
        else
            DrawGlyphs(canvas, style, color, tint);
        canvas.RestoreToCount(saved);
    }

    private void DrawGlyphs(SKCanvas canvas, TextStyle style, Color color, Color tint)
    {
        if (style.Outline > 0)
        {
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
    }

    // Faded apart, the outline would show through the letters, so the text is drawn whole and then faded. A layer would
    // do that, but a GPU switches targets twice for each, which costs a software driver more than the pixels: a card of
    // twenty labels fading in took a third of its frames. The ink is drawn on the CPU instead and faded as one picture.
    private void FadeAsOne(SKCanvas canvas, TextStyle style, Color color, Color tint)
    {
        var matrix = canvas.TotalMatrix;
        var reach = ink;
        reach.Inflate(style.Outline, style.Outline);
        // And the smoothing round the outline.
        var area = SKRectI.Ceiling(matrix.MapRect(reach), true);
        area.Inflate(2, 2);
        area.Intersect(canvas.DeviceClipBounds);
        if (area.IsEmpty)
            return;
        using var surface = Sprite.RasterSurface(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-area.Left, -area.Top).PreConcat(matrix));
        DrawGlyphs(surface.Canvas, style, color, tint.WithAlpha(1));
        using var picture = surface.Snapshot();
        canvas.ResetMatrix();
        Fill.Color = Color.White.WithAlpha(tint.A).ToSkia();
        canvas.DrawImage(picture, area.Left, area.Top, Nearest, Fill);
    }

    public void Dispose() => batches.ForEach(batch => batch.Glyphs.Dispose());

    private static void DrawBatch(SKCanvas canvas, SKTextBlob glyphs, SKRect underline, SKPaint paint)
    {
        canvas.DrawText(glyphs, 0, 0, paint);
        if (!underline.IsEmpty)
            canvas.DrawRect(underline, paint);
    }

    private void AddInk(SKRect area)
    {
        if (!area.IsEmpty)
            ink = ink.IsEmpty ? area : SKRect.Union(ink, area);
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
        Span<SKRect> bounds = glyphs.Length <= 64 ? stackalloc SKRect[glyphs.Length] : new SKRect[glyphs.Length];
        font.GetGlyphWidths(run.Glyphs, default, bounds, null);
        for (var i = 0; i < glyphs.Length; i++)
        {
            bounds[i].Offset(run.Positions[i]);
            AddInk(bounds[i]);
        }
        AddInk(underline);
        batches.Add((builder.Build()!, markup.Color, underline));
    }
}
