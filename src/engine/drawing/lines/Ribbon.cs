/*
 * Lays out a band in screen space and draws it as a flat rim or fill, or as a picture stretched or
 * tiled along it. Points are added in order and each becomes a joint that holds its distance along
 * the band; cutting into dashes then derives a second list, which rims and fills use in place of
 * the first while it has entries. Pictures follow the uncut joints. Clear before laying out anew,
 * add every point, and only then cut, since cutting appends and reads the total length. Rim and
 * fill each keep their own cached geometry, while the two paints are static and shared by all
 * ribbons.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A band laid out on the screen: discs joined by tapering strips. Its outline is kept while it does not move.</summary>
internal sealed class Ribbon : ITransient
{
    private static readonly SKPaint Paint = new() { IsAntialias = true };
    private static readonly SKPaint Stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly List<Joint> joints = [];
    private readonly List<Joint> dashes = [];
    private readonly Shape fill = new();
    private readonly Shape rim = new();
    private readonly PictureShader picture = new();

    public int Count => joints.Count;

    private List<Joint> Drawn => dashes.Count > 0 ? dashes : joints;

    public void Clear()
    {
        joints.Clear();
        dashes.Clear();
    }

    /// <summary>
    /// A point within 1e-4 of the last joint is dropped, radius included, so neighbouring joints
    /// have a direction between them and distances strictly grow. The first joint alone is
    /// unjoined.
    /// </summary>
    public void Add(Vec2 point, float radius)
    {
        if (Count == 0)
            joints.Add(new(point, radius, 0, IsJoined: false));
        else if (Vec2.Distance(joints[^1].Point, point) is > 1e-4f and var step)
            joints.Add(new(point, radius, joints[^1].Distance + step, IsJoined: true));
    }

    /// <summary>
    /// Appends the dashes to their own list and leaves the joints whole. It needs at least two
    /// joints, as each mark is interpolated between neighbours. Every dash takes the first joint's
    /// radius, so a taper is lost but the result can be drawn as a stroke.
    /// </summary>
    public void CutIntoDashes(float length, float gap, float offset)
    {
        var (period, total) = (length + gap, joints[^1].Distance);
        // Returning here leaves the band solid. This limits a band to roughly 2000 dashes: one
        // 1000 long needs a period above 0.5. The negated test also catches NaN, and a period of
        // 0, which would never advance the loop.
        if (!(period > total / 2000))
            return;

        var next = 1;
        // Starts up to one period early, so that a dash begun before the band still shows its
        // tail: length 12, gap 8 and offset 15 give a first dash from -5 to 7, clipped to 0 to 7.
        for (var start = Maths.Wrap(offset, period) - period; start <= total; start += period)
        {
            if (start + length < 0)
                continue;
            Mark(MathF.Max(start, 0), isJoined: false);
            var end = MathF.Min(start + length, total);
            // Joints inside the dash are kept so that it bends with the band. As end never exceeds
            // the last joint's distance, the strict comparison stops next within the list.
            while (joints[next].Distance < end)
                dashes.Add(joints[next++] with { Radius = joints[0].Radius });
            Mark(end, isJoined: true);
        }

        void Mark(float distance, bool isJoined)
        {
            // Moves on from where the last mark stopped rather than searching afresh, so marks
            // must come in rising order of distance.
            while (joints[next].Distance < distance)
                next++;
            var (from, to) = (joints[next - 1], joints[next]);
            var point = Vec2.Lerp(from.Point, to.Point, Maths.InverseLerp(from.Distance, to.Distance, distance));
            dashes.Add(new(point, joints[0].Radius, distance, isJoined));
        }
    }

    /// <summary>
    /// Draws a faded dashed rope across a canvas, as a translucent band is drawn, so that a driver readies such drawing
    /// now rather than in the frame where a route on a tilting tray starts to fade.
    /// </summary>
    public static void WarmUp(SKCanvas canvas)
    {
        var band = new Ribbon();
        foreach (var point in (ReadOnlySpan<Vec2>)[new(-20, -6), new(2, 2), new(24, -6)])
            band.Add(point, 4);
        // The total is about 46.8, so the dashes run 0 to 12, 20 to 32 around the middle bend, and
        // 40 to 46.8. Equal radii and half alpha lead to the stroked path, 12 wide for the rim and
        // 8 for the fill.
        band.CutIntoDashes(12, 8, 0);
        band.DrawRim(canvas, 2, Color.Black.WithAlpha(0.5f));
        band.DrawFill(canvas, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.5f));
    }

    public void DrawRim(SKCanvas canvas, float width, Color color)
    {
        rim.Draw(canvas, Drawn, width, color.ToSkia(), color.A >= 1);
    }

    public void DrawFill(SKCanvas canvas, Color start, Color end)
    {
        // The blend runs along the straight line between the band's two ends, not along its
        // curves, and spans the whole band even when it is dashed.
        using var blend = start == end ? null : SKShader.CreateLinearGradient(
            ToSkia(joints[0].Point), ToSkia(joints[^1].Point), [start.ToSkia(), end.ToSkia()], SKShaderTileMode.Clamp);
        // Both paints get the shader because the shape chooses between them later. They are
        // cleared afterwards, since they outlive the blend, which is disposed on return.
        Paint.Shader = Stroke.Shader = blend;
        fill.Draw(canvas, Drawn, 0, blend is null ? start.ToSkia() : SKColors.White, start.A >= 1 && end.A >= 1, blend);
        Paint.Shader = Stroke.Shader = null;
    }

    /// <param name="tileLength">Null stretches the picture over the whole band.</param>
    public void DrawPicture(SKCanvas canvas, Sprite sprite, Color start, Color end, float? tileLength, float offset)
    {
        var total = joints[^1].Distance;
        var (corners, uvs, colors) = (new SKPoint[2 * Count], new SKPoint[2 * Count], new SKColor[2 * Count]);
        for (var i = 0; i < Count; i++)
        {
            var joint = joints[i];
            var before = (joint.Point - joints[Math.Max(i - 1, 0)].Point).Normalized;
            var after = (joints[Math.Min(i + 1, Count - 1)].Point - joint.Point).Normalized;
            // The side follows the average of the two directions and is not lengthened at a bend,
            // so the picture narrows there: a right-angled turn leaves about 0.71 of the width.
            var side = (before + after).Normalized.Perpendicular * joint.Radius;
            // A null tile length makes the first quotient null, so the share of the total is used
            // and the offset is ignored. With tiles of 40 and an offset of 10, a joint at 30 gets
            // 0.5.
            var along = (joint.Distance - offset) / tileLength ?? joint.Distance / total;
            (corners[2 * i], corners[2 * i + 1]) = (ToSkia(joint.Point - side), ToSkia(joint.Point + side));
            (uvs[2 * i], uvs[2 * i + 1]) = (new(along, 0.01f), new(along, 0.99f));
            colors[2 * i] = colors[2 * i + 1] = Color.Lerp(start, end, joint.Distance / total).ToSkia();
        }

        // Thickness in canvas pixels, judged by the wider of the two ends, sets the scale at which
        // the sprite's image is requested.
        var thickness = 2 * MathF.Max(joints[0].Radius, joints[^1].Radius) * MathF.Abs(canvas.TotalMatrix.ScaleY);
        using var strip = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, uvs, colors);
        // The shared paint may still hold the colour of an earlier fill, which must not tint or
        // fade the picture.
        Paint.Color = SKColors.White;
        Paint.Shader = picture.Of(
            sprite.ImageFor(thickness / sprite.Size.Y, canvas), tileLength is null ? SKShaderTileMode.Clamp : SKShaderTileMode.Repeat);
        canvas.DrawVertices(strip, SKBlendMode.Modulate, Paint);
        Paint.Shader = null;
    }

    private static SKPoint ToSkia(Vec2 point) => new(point.X, point.Y);

    /// <summary>
    /// An unjoined joint begins a separate piece; a joined one connects to the joint before it, so
    /// the first in a list must be unjoined.
    /// </summary>
    private readonly record struct Joint(Vec2 Point, float Radius, float Distance, bool IsJoined);

    private sealed class Shape
    {
        private readonly List<Joint> traced = [];
        private readonly BandMesh bands = new();
        private readonly List<(SKPoint, float)> chain = [];
        private float tracedMargin;
        /// <summary>
        /// The default has a pixel of 0, which no finite scale yields, so resetting to it forces
        /// the triangles to be rebuilt.
        /// </summary>
        private (float Pixel, SKColor Color) bandsDrawn;
        private SKPath? path;
        private float strokeWidth;

        /// <summary>
        /// An opaque band is drawn as triangles. A translucent one is a path, so that it is even where it overlaps itself;
        /// and a path of one width is a round-jointed stroke of its centre line, which a GPU draws far more cheaply than
        /// the same outline as discs and strips.
        /// </summary>
        public void Draw(SKCanvas canvas, List<Joint> joints, float margin, SKColor color, bool isOpaque, SKShader? shader = null)
        {
            if (!IsTraced(joints, margin))
            {
                path?.Dispose();
                (path, bandsDrawn) = (null, default);
                traced.Clear();
                // Copied, because the caller's list is cleared and refilled in place and would
                // otherwise be compared with itself.
                traced.AddRange(joints);
                tracedMargin = margin;
            }

            if (isOpaque)
            {
                Bands(joints, margin, 1 / MathF.Abs(canvas.TotalMatrix.ScaleY), color).Draw(canvas, shader);
                return;
            }
            // Must come before strokeWidth is read, for building the path is what sets it. Path
            // and width are then kept together until the joints or margin change.
            var outline = Around(joints, margin);
            var paint = strokeWidth > 0 ? Stroke : Paint;
            paint.Color = color;
            paint.StrokeWidth = strokeWidth;
            canvas.DrawPath(outline, paint);
        }

        private bool IsTraced(List<Joint> joints, float margin) =>
            margin == tracedMargin && CollectionsMarshal.AsSpan(traced).SequenceEqual(CollectionsMarshal.AsSpan(joints));

        private BandMesh Bands(List<Joint> joints, float margin, float pixel, SKColor color)
        {
            // Colour and pixel size are part of the key because the mesh bakes both into its
            // corners; the path depends on neither.
            if (bandsDrawn == (pixel, color))
                return bands;

            bands.Begin(pixel, color);
            for (var i = 0; i < joints.Count; i++)
            {
                if (!joints[i].IsJoined)
                    chain.Clear();
                chain.Add((ToSkia(joints[i].Point), joints[i].Radius + margin));
                // A piece ends at the last joint or just before an unjoined one, and is handed
                // over whole so that the mesh can mitre its inner bends.
                if (i + 1 == joints.Count || !joints[i + 1].IsJoined)
                    bands.AddChain(CollectionsMarshal.AsSpan(chain));
            }
            bandsDrawn = (pixel, color);
            return bands;
        }

        // One path, all wound the same way, so that a translucent band is even where it overlaps itself.
        private SKPath Around(List<Joint> joints, float margin)
        {
            if (path is not null)
                return path;

            using var builder = new SKPathBuilder();
            // A width of 0 means an outline to be filled. It also picks which of the two loops
            // below runs.
            strokeWidth = IsStroke(joints) ? 2 * (joints[0].Radius + margin) : 0;
            for (var i = 0; strokeWidth > 0 && i < joints.Count; i++)
            {
                if (joints[i].IsJoined)
                    builder.LineTo(ToSkia(joints[i].Point));
                else
                    builder.MoveTo(ToSkia(joints[i].Point));
            }
            for (var i = 0; strokeWidth == 0 && i < joints.Count; i++)
            {
                var to = joints[i];
                builder.AddCircle(to.Point.X, to.Point.Y, to.Radius + margin, SKPathDirection.Clockwise);
                if (!to.IsJoined)
                    continue;
                var from = joints[i - 1];
                var side = (to.Point - from.Point).Normalized.Perpendicular;
                builder.MoveTo(ToSkia(from.Point - side * (from.Radius + margin)));
                builder.LineTo(ToSkia(to.Point - side * (to.Radius + margin)));
                builder.LineTo(ToSkia(to.Point + side * (to.Radius + margin)));
                builder.LineTo(ToSkia(from.Point + side * (from.Radius + margin)));
                builder.Close();
            }
            return path = builder.Detach();
        }

        // Every piece must have a length, for a stroke of a single point may show nothing.
        private static bool IsStroke(List<Joint> joints)
        {
            for (var i = 0; i < joints.Count; i++)
            {
                var isAlone = !joints[i].IsJoined && (i + 1 == joints.Count || !joints[i + 1].IsJoined);
                var isStill = joints[i].IsJoined && joints[i].Point == joints[i - 1].Point;
                // Radii may differ from the first by a thousandth of it plus 1e-4, so 0.0041 for a
                // radius of 4. Beyond that, one stroke width cannot stand for them all.
                if (isAlone || isStill || MathF.Abs(joints[i].Radius - joints[0].Radius) > 1e-3f * joints[0].Radius + 1e-4f)
                    return false;
            }
            return joints[0].Radius > 0;
        }
    }
}
