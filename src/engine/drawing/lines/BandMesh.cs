using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>
/// Round-ended bands as triangles whose rims fade out over one pixel, as antialiasing would. A GPU fills them far more
/// cheaply than the same shape as an antialiased path, a software GL driver above all. Overlaps are not merged, so they
/// suit opaque colours only.
/// </summary>
internal sealed class BandMesh
{
    // Rounds stay this close to a true circle, in pixels.
    private const float Flatness = 0.25f;
    private const int MostCorners = ushort.MaxValue - 256;

    // A bend sharper than about 37 degrees is rounded rather than mitred.
    private const float MostMitred = 0.8f;

    private static readonly SKPaint Paint = new() { Color = SKColors.White };

    private readonly List<SKPoint> corners = [];
    private readonly List<SKColor> coverage = [];
    private readonly List<ushort> triangles = [];
    private readonly List<SKVertices> batches = [];
    private readonly List<(SKPoint Point, float Radius)> distinct = [];
    private float pixel = 1;
    private SKColor color = SKColors.White;

    /// <summary>Empties it for bands of a colour, drawn where one pixel is this long.</summary>
    public void Begin(float pixel, SKColor color)
    {
        Clear();
        (this.pixel, this.color) = (pixel, color);
    }

    public void AddDisc(SKPoint centre, float radius)
    {
        if (radius <= 0)
            return;

        var (inner, outer, peak) = Rim(radius);
        var sides = Sides(outer);
        Reserve(1 + 2 * sides);
        var middle = Corner(centre, peak);
        var first = corners.Count;
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            Corner(new(centre.X + cos * inner, centre.Y + sin * inner), peak);
            Corner(new(centre.X + cos * outer, centre.Y + sin * outer), 0);
        }
        for (var i = 0; i < sides; i++)
        {
            var (at, next) = (first + 2 * i, first + 2 * ((i + 1) % sides));
            Triangle(middle, at, next);
            Triangle(at, at + 1, next + 1);
            Triangle(at, next + 1, next);
        }
    }

    /// <summary>
    /// A band through points, with round ends. Gentle bends are mitred, for a disc at every point of a smooth rope
    /// would cost many times the band itself; sharp ones are rounded.
    /// </summary>
    public void AddChain(ReadOnlySpan<(SKPoint Point, float Radius)> points)
    {
        // A step too short to have a direction would pinch the band.
        distinct.Clear();
        foreach (var point in points)
        {
            if (distinct.Count == 0 || Direction(distinct[^1].Point, point.Point) != Vec2.Zero)
                distinct.Add(point);
        }
        var chain = CollectionsMarshal.AsSpan(distinct);
        if (chain.IsEmpty)
            return;

        AddDisc(chain[0].Point, chain[0].Radius);
        AddDisc(chain[^1].Point, chain[^1].Radius);
        var widest = 0f;
        foreach (var (_, radius) in chain)
            widest = MathF.Max(widest, radius);
        if (widest <= 0)
            return;

        var peak = Rim(widest).Peak;
        Across? behind = null;
        for (var i = 1; i < chain.Length; i++)
        {
            var (from, to) = (chain[i - 1], chain[i]);
            var along = Direction(from.Point, to.Point);
            behind ??= new(from.Point, from.Radius, along.Perpendicular, 1);
            if (i + 1 == chain.Length)
            {
                Strip(behind.Value, new(to.Point, to.Radius, along.Perpendicular, 1), peak);
                break;
            }

            var next = Direction(to.Point, chain[i + 1].Point);
            if (Vec2.Dot(along, next) > MostMitred)
            {
                var side = (along + next).Normalized.Perpendicular;
                var ahead = new Across(to.Point, to.Radius, side, 1 / Vec2.Dot(side, along.Perpendicular));
                Strip(behind.Value, ahead, peak);
                behind = ahead;
            }
            else
            {
                Strip(behind.Value, new(to.Point, to.Radius, along.Perpendicular, 1), peak);
                AddDisc(to.Point, to.Radius);
                behind = new(to.Point, to.Radius, next.Perpendicular, 1);
            }
        }
    }

    /// <summary>
    /// Fills the bands with their colour, or with a shader times their colour. The colour is in the corners, so that
    /// bands of different colours are drawn by one program, and may be drawn together.
    /// </summary>
    public void Draw(SKCanvas canvas, SKShader? shader = null)
    {
        Finish();
        Paint.Shader = shader;
        foreach (var batch in batches)
            canvas.DrawVertices(batch, SKBlendMode.Modulate, Paint);
        Paint.Shader = null;
    }

    private void Clear()
    {
        foreach (var batch in batches)
            batch.Dispose();
        batches.Clear();
        corners.Clear();
        coverage.Clear();
        triangles.Clear();
    }

    private static Vec2 Direction(SKPoint from, SKPoint to) => new Vec2(to.X - from.X, to.Y - from.Y).Normalized;

    // Four corners across each end, from the outer rim on one side to the other's, and the quads between them.
    private void Strip(Across from, Across to, float peak)
    {
        Reserve(8);
        var first = corners.Count;
        Lay(from, peak);
        Lay(to, peak);
        for (var i = 0; i < 3; i++)
        {
            Triangle(first + i, first + i + 1, first + i + 5);
            Triangle(first + i, first + i + 5, first + i + 4);
        }
    }

    // A tapering band keeps its wider end's strength, or it would fade along its whole length.
    private void Lay(Across across, float peak)
    {
        var (inner, outer, _) = Rim(MathF.Max(across.Radius, 0));
        Corner(At(-outer), 0);
        Corner(At(-inner), peak);
        Corner(At(inner), peak);
        Corner(At(outer), 0);
        SKPoint At(float offset) => new(
            across.Centre.X + across.Side.X * offset * across.Stretch, across.Centre.Y + across.Side.Y * offset * across.Stretch);
    }

    /// <summary>Where the opaque middle ends and the rim fades to nothing; a band thinner than a pixel is only faint.</summary>
    private (float Inner, float Outer, float Peak) Rim(float radius) =>
        (MathF.Max(radius - pixel / 2, 0), radius + pixel / 2, MathF.Min(2 * radius / pixel, 1));

    private int Sides(float radius)
    {
        var inPixels = radius / pixel;
        return inPixels <= Flatness ? 4 : Math.Clamp((int)MathF.Ceiling(MathF.PI / MathF.Acos(1 - Flatness / inPixels)), 6, 96);
    }

    private void Reserve(int count)
    {
        if (corners.Count + count > MostCorners)
            Finish();
    }

    private void Finish()
    {
        if (corners.Count == 0)
            return;
        batches.Add(SKVertices.CreateCopy(SKVertexMode.Triangles, [.. corners], null, [.. coverage], [.. triangles]));
        corners.Clear();
        coverage.Clear();
        triangles.Clear();
    }

    private int Corner(SKPoint at, float alpha)
    {
        corners.Add(at);
        coverage.Add(color.WithAlpha((byte)MathF.Round(alpha * color.Alpha)));
        return corners.Count - 1;
    }

    private void Triangle(int a, int b, int c) => triangles.AddRange((ushort)a, (ushort)b, (ushort)c);

    /// <summary>Where a band crosses a point, and how much longer than its radius a mitre makes it there.</summary>
    private readonly record struct Across(SKPoint Centre, float Radius, Vec2 Side, float Stretch);
}
