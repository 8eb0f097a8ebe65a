using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// Many small tinted pictures gathered in one frame and drawn as one triangle list for each raster. Each picture drawn
/// alone is a draw call of its own, with a tint that sets it apart from the next; a software driver pays more for the
/// call than for the few pixels of a speck of confetti.
/// </summary>
internal sealed class SpriteBatch
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<Run> runs = [];
    private readonly SKPaint paint = new();
    private int used;

    /// <summary>Adds a picture drawn into a rectangle of the canvas's current space, as <see cref="Sprite.Draw"/> would.</summary>
    public void Add(SKCanvas canvas, Sprite sprite, Rect into, Color tint, float pixelsPerUnit)
    {
        if (tint.A <= 0)
            return;
        var image = sprite.ImageFor(
            pixelsPerUnit * MathF.Max(MathF.Abs(into.Width) / sprite.Size.X, MathF.Abs(into.Height) / sprite.Size.Y), canvas);
        RunOf(image).Add(canvas.TotalMatrix, into, image, tint.ToSkia());
    }

    /// <summary>Draws one tinted speck as a batch does, so that a driver that readies such drawing when it first meets it has.</summary>
    public static void WarmUp(SKCanvas canvas)
    {
        using var surface = SKSurface.Create(new SKImageInfo(2, 2, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.White.WithAlpha(128));
        using var speck = surface.Snapshot();
        var batch = new SpriteBatch();
        batch.RunOf(speck).Add(canvas.TotalMatrix, Rect.FromCorners((0, 0), (2, 2)), speck, SKColors.White);
        batch.DrawOn(canvas);
    }

    /// <summary>Draws what was added, each raster's pictures in the order they came, and empties the batch.</summary>
    public void DrawOn(SKCanvas canvas)
    {
        canvas.Save();
        canvas.ResetMatrix();
        for (var i = 0; i < used; i++)
        {
            var run = runs[i];
            using var shader = run.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
            paint.Shader = shader;
            // The tint multiplies the picture, as the modulating filter of a picture drawn alone does.
            canvas.DrawVertices(SKVertexMode.Triangles, run.Positions(), run.Texels(), run.Colors(), SKBlendMode.Modulate, run.Indices(), paint);
            paint.Shader = null;
            run.Clear();
        }
        used = 0;
        canvas.Restore();
    }

    private Run RunOf(SKImage image)
    {
        for (var i = 0; i < used; i++)
        {
            if (ReferenceEquals(runs[i].Image, image))
                return runs[i];
        }
        if (used == runs.Count)
            runs.Add(new Run());
        var run = runs[used++];
        run.Image = image;
        return run;
    }

    /// <summary>The quads of one raster. Its arrays only grow; what lies past the quads in use is drawn as nothing.</summary>
    private sealed class Run
    {
        private static readonly ushort[] Corners = [0, 1, 2, 0, 2, 3];

        private SKPoint[] positions = [];
        private SKPoint[] texels = [];
        private SKColor[] colors = [];
        private ushort[] indices = [];
        private int quads;

        public SKImage Image { get; set; } = null!;

        public void Add(SKMatrix matrix, Rect into, SKImage image, SKColor color)
        {
            if ((quads + 1) * 4 > ushort.MaxValue)
                return;
            if (quads * 4 == positions.Length)
                Grow(Math.Max(16, quads * 2));
            var first = quads * 4;
            // Pixel (0, 0) lies at the top left of a y-up rectangle.
            positions[first] = matrix.MapPoint(into.Left, into.Top);
            positions[first + 1] = matrix.MapPoint(into.Right, into.Top);
            positions[first + 2] = matrix.MapPoint(into.Right, into.Bottom);
            positions[first + 3] = matrix.MapPoint(into.Left, into.Bottom);
            (texels[first], texels[first + 1]) = (new(0, 0), new(image.Width, 0));
            (texels[first + 2], texels[first + 3]) = (new(image.Width, image.Height), new(0, image.Height));
            colors.AsSpan(first, 4).Fill(color);
            for (var corner = 0; corner < Corners.Length; corner++)
                indices[quads * 6 + corner] = (ushort)(first + Corners[corner]);
            quads++;
        }

        public SKPoint[] Positions() => positions;
        public SKPoint[] Texels() => texels;
        public SKColor[] Colors() => colors;

        public ushort[] Indices()
        {
            // Triangles of one repeated corner cover no pixel.
            indices.AsSpan(quads * 6).Clear();
            return indices;
        }

        public void Clear()
        {
            quads = 0;
            Image = null!;
        }

        private void Grow(int capacity)
        {
            Array.Resize(ref positions, capacity * 4);
            Array.Resize(ref texels, capacity * 4);
            Array.Resize(ref colors, capacity * 4);
            Array.Resize(ref indices, capacity * 6);
        }
    }
}
