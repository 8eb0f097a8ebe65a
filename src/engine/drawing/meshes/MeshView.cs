using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorrel.Engine;

/// <summary>A mesh as a camera sees it, worked out again only when either has changed.</summary>
internal sealed class MeshView : ITransient
{
    private static readonly Color Shade = new(0.7f, 0.63f, 0.66f);

    private readonly List<Vector4> projected = [];
    private readonly List<bool> facesCamera = [];
    private readonly List<(float Nearness, int Index)> drawOrder = [];
    private readonly Dictionary<SKPoint, Ends> links = [];
    private readonly List<bool> walked = [];
    private readonly List<(SKPoint, float)> chain = [];
    private readonly List<Color?> lit = [];
    private (Mesh Mesh, int Version, Matrix4x4 ToWorld, Matrix4x4 ToScreen, bool IsSolid) seen;

    public Side Front { get; } = new();
    public Side Back { get; } = new();

    /// <summary>
    /// The screen pixels that the whole picture would span along each of its axes, as its uvs lay it over the mesh where it
    /// is stretched most: what a picture of it needs in order to show no coarser than the screen. Never more than the
    /// mesh's longer side on the screen, for a picture that wraps round need not be sharper than the mesh is large.
    /// </summary>
    public Vec2 PictureSpan { get; private set; }

    public void Update(Mesh mesh, in Matrix4x4 localToWorld, DrawContext context, bool isSolid)
    {
        var now = (mesh, mesh.Version, localToWorld, context.WorldToScreen, isSolid);
        if (seen == now)
            return;
        seen = now;

        var toScreen = localToWorld * context.WorldToScreen;
        projected.Clear();
        foreach (var vertex in mesh.Vertices)
            projected.Add(Vector4.Transform(vertex.ToNumerics(), toScreen));
        SortTriangles(mesh, IsMirrored(localToWorld), isSolid);

        var light = (context.Up * 0.75f - context.Right * 0.4f - context.Forward * 0.55f).Normalized;
        // A smooth mesh's corners that share a vertex share its light, and a flat triangle's corners its own.
        var smooth = mesh.Normals.Length > 0;
        if (isSolid && smooth)
        {
            CollectionsMarshal.SetCount(lit, mesh.Vertices.Length);
            CollectionsMarshal.AsSpan(lit).Clear();
        }
        Span<Corner> corners = stackalloc Corner[3];
        foreach (var (_, triangle) in drawOrder)
        {
            var flat = isSolid && !smooth ? Lighting(NormalAt(mesh, triangle, mesh.Triangles[3 * triangle]), localToWorld, light) : Color.White;
            for (var i = 0; i < 3; i++)
            {
                var vertex = mesh.Triangles[3 * triangle + i];
                var color = mesh.Colors.Length > 0 ? mesh.Colors[vertex] : Color.White;
                if (isSolid)
                    color *= smooth ? LitAt(mesh, vertex, localToWorld, light) : flat;
                corners[i] = new(projected[vertex], mesh.Uvs.Length > 0 ? mesh.Uvs[vertex] : AnyUv(i), color);
            }
            (facesCamera[triangle] ? Front : Back).Add(corners);
        }
        var (front, back) = (Front.Finish(), Back.Finish());
        var extent = MathF.Min(MathF.Max(front.Extent, back.Extent), Screen.Height);
        PictureSpan = Vec2.Min(Vec2.One * extent, Vec2.Max(front.Span, back.Span));
    }

    /// <summary>The silhouette, the creases and the open edges of one side, as a path to stroke.</summary>
    public SKPath Outline(Side side)
    {
        if (side.Outline is not null)
            return side.Outline;

        using var builder = new SKPathBuilder();
        foreach (var (from, to) in Edges(side))
        {
            builder.MoveTo(from);
            builder.LineTo(to);
        }
        return side.Outline = builder.Detach();
    }

    /// <summary>The same lines as <see cref="Outline"/>, as opaque bands of a width in the canvas's units.</summary>
    public BandMesh OutlineBands(Side side, float width, float pixel, SKColor color)
    {
        if (side.Bands is { } bands && side.BandsDrawn == (width, pixel, color))
            return bands;

        bands = side.Bands ??= new();
        bands.Begin(pixel, color);
        var lines = Edges(side);
        Link(lines);
        // Lines that end where they meet are one chain, so that gentle turns of a silhouette need no round joint.
        for (var pass = 0; pass < 2; pass++)
        {
            for (var line = 0; line < lines.Count; line++)
            {
                if (walked[line])
                    continue;
                // First from the ends of open chains, then round what is left, which are loops.
                var (from, to) = lines[line];
                if (pass == 0 && links[from].Count == 2)
                {
                    if (links[to].Count == 2)
                        continue;
                    from = to;
                }

                chain.Clear();
                chain.Add((from, width / 2));
                for (var at = line; at >= 0 && !walked[at]; at = links[from].Other(at))
                {
                    walked[at] = true;
                    from = lines[at].From == from ? lines[at].To : lines[at].From;
                    chain.Add((from, width / 2));
                }
                bands.AddChain(CollectionsMarshal.AsSpan(chain));
            }
        }
        side.BandsDrawn = (width, pixel, color);
        return bands;
    }

    private void Link(List<(SKPoint From, SKPoint To)> lines)
    {
        links.Clear();
        walked.Clear();
        for (var line = 0; line < lines.Count; line++)
        {
            foreach (var end in (ReadOnlySpan<SKPoint>)[lines[line].From, lines[line].To])
                links[end] = links.GetValueOrDefault(end).With(line);
            walked.Add(false);
        }
    }

    private List<(SKPoint From, SKPoint To)> Edges(Side side)
    {
        if (side.Edges is { } known)
            return known;

        var (triangles, edges, isFront) = (seen.Mesh.Triangles, seen.Mesh.Edges, side == Front);
        List<(SKPoint, SKPoint)> lines = [];
        for (var edge = 0; edge < triangles.Length; edge++)
        {
            var neighbour = edges.Neighbours[edge];
            var isRim = neighbour == MeshEdges.Open || facesCamera[neighbour] != isFront;
            if (facesCamera[edge / 3] != isFront || !(isRim || (edges.Creases[edge] && neighbour > edge / 3)))
                continue;

            var (from, to) = (projected[triangles[edge]], projected[triangles[MeshEdges.End(edge)]]);
            if (!IsInFront(from) && !IsInFront(to))
                continue;
            lines.Add((OnScreen(IsInFront(from) ? from : Vector4.Lerp(from, to, NearCrossing(from, to))),
                OnScreen(IsInFront(to) ? to : Vector4.Lerp(from, to, NearCrossing(from, to)))));
        }
        return side.Edges = lines;
    }

    public static bool IsMirrored(in Matrix4x4 localToWorld) => localToWorld.GetDeterminant() < 0;

    /// <summary>Whether projected corners run counter-clockwise; true also of triangles that reach behind the eye.</summary>
    public static bool IsCounterClockwise(Vector4 a, Vector4 b, Vector4 c) =>
        Vector3.Dot(new(a.X, a.Y, a.W),
            Vector3.Cross(new(b.X - a.X, b.Y - a.Y, b.W - a.W), new(c.X - a.X, c.Y - a.Y, c.W - a.W))) > 0;

    private static bool IsInFront(Vector4 point) => point.W >= DrawContext.NearestW;
    private static float NearCrossing(Vector4 from, Vector4 to) => (DrawContext.NearestW - from.W) / (to.W - from.W);
    private static SKPoint OnScreen(Vector4 point) => new(point.X / point.W, point.Y / point.W);

    // Skia skips a triangle whose uvs have no area.
    private static Vec2 AnyUv(int corner) => (corner == 1 ? 0.6f : 0.4f, corner == 2 ? 0.6f : 0.4f);

    private static Vec3 NormalAt(Mesh mesh, int triangle, int vertex)
    {
        if (mesh.Normals.Length > 0)
            return mesh.Normals[vertex];
        var corners = mesh.Triangles.AsSpan(3 * triangle, 3);
        var first = mesh.Vertices[corners[0]];
        return Vec3.Cross((mesh.Vertices[corners[2]] - first).Normalized, (mesh.Vertices[corners[1]] - first).Normalized);
    }

    // The light at a vertex of a smooth mesh, worked out once a view.
    private Color LitAt(Mesh mesh, int vertex, in Matrix4x4 localToWorld, Vec3 light)
    {
        if (lit[vertex] is { } known)
            return known;
        var color = Lighting(mesh.Normals[vertex], localToWorld, light);
        lit[vertex] = color;
        return color;
    }

    private static Color Lighting(Vec3 normal, in Matrix4x4 localToWorld, Vec3 light)
    {
        var facing = Vec3.Dot(Vec3.From(Vector3.TransformNormal(normal.ToNumerics(), localToWorld)).Normalized, light);
        return Color.Lerp(Shade, Color.White, Maths.InverseLerp(-0.2f, 0.75f, facing));
    }

    private void SortTriangles(Mesh mesh, bool isMirrored, bool isSolid)
    {
        facesCamera.Clear();
        drawOrder.Clear();
        for (var triangle = 0; triangle < mesh.Triangles.Length / 3; triangle++)
        {
            var corners = mesh.Triangles.AsSpan(3 * triangle, 3);
            var (a, b, c) = (projected[corners[0]], projected[corners[1]], projected[corners[2]]);
            facesCamera.Add(IsCounterClockwise(a, b, c) != isMirrored);
            if (facesCamera[triangle] || !isSolid)
                drawOrder.Add((-(a.Z + b.Z + c.Z), triangle));
        }
        if (isSolid)
            CollectionsMarshal.AsSpan(drawOrder).Sort();
    }

    public readonly record struct Corner(Vector4 Position, Vec2 Uv, Color Color);

    /// <summary>How many outline lines end at a point, and the first two of them.</summary>
    private readonly record struct Ends(int Count, int First, int Second)
    {
        public Ends With(int line) => new(Count + 1, Count == 0 ? line : First, Count == 1 ? line : Second);

        /// <summary>The line that goes on from one of the two; -1 where there are not two.</summary>
        public int Other(int line) => Count != 2 ? -1 : line == First ? Second : First;
    }

    /// <summary>The triangles that show one of their sides.</summary>
    public sealed class Side
    {
        private readonly List<Corner> corners = [];
        private SKPoint[] points = [];
        private SKPoint[] uvs = [];
        private SKColor[] colors = [];

        public SKVertices? Faces { get; private set; }
        public SKPath? Outline { get; set; }
        public List<(SKPoint From, SKPoint To)>? Edges { get; set; }
        public BandMesh? Bands { get; set; }

        /// <summary>What <see cref="Bands"/> were laid out for; unset when the view moves.</summary>
        public (float Width, float Pixel, SKColor Color)? BandsDrawn { get; set; }

        /// <summary>Adds as much of a triangle as lies in front of the eye.</summary>
        public void Add(ReadOnlySpan<Corner> triangle)
        {
            Span<Corner> kept = stackalloc Corner[4];
            var count = 0;
            for (var i = 0; i < 3; i++)
            {
                var (from, to) = (triangle[i], triangle[(i + 1) % 3]);
                if (IsInFront(from.Position))
                    kept[count++] = from;
                if (IsInFront(from.Position) == IsInFront(to.Position))
                    continue;
                var share = NearCrossing(from.Position, to.Position);
                var position = Vector4.Lerp(from.Position, to.Position, share);
                kept[count++] = new(position, Vec2.Lerp(from.Uv, to.Uv, share), Color.Lerp(from.Color, to.Color, share));
            }
            for (var i = 2; i < count; i++)
                corners.AddRange(kept[0], kept[i - 1], kept[i]);
        }

        /// <summary>
        /// Makes <see cref="Faces"/> of what was added, and gives their longer side on the screen and the most pixels
        /// that a whole picture's width and height would span over any of them.
        /// </summary>
        public (float Extent, Vec2 Span) Finish()
        {
            Faces?.Dispose();
            Outline?.Dispose();
            (Faces, Outline, Edges, BandsDrawn) = (null, null, null, null);
            if (corners.Count == 0)
                return (0, Vec2.Zero);

            if (points.Length != corners.Count)
                (points, uvs, colors) = (new SKPoint[corners.Count], new SKPoint[corners.Count], new SKColor[corners.Count]);
            var (min, max) = (Vec2.One * float.MaxValue, Vec2.One * float.MinValue);
            for (var i = 0; i < corners.Count; i++)
            {
                var (position, uv, color) = corners[i];
                (points[i], uvs[i], colors[i]) = (OnScreen(position), new(uv.X, uv.Y), color.ToSkia());
                (min, max) = (Vec2.Min(min, (points[i].X, points[i].Y)), Vec2.Max(max, (points[i].X, points[i].Y)));
            }
            corners.Clear();
            Faces = SKVertices.CreateCopy(SKVertexMode.Triangles, points, uvs, colors);
            var span = Vec2.Zero;
            for (var i = 0; i + 2 < points.Length; i += 3)
                span = Vec2.Max(span, SpanOf(i));
            return (MathF.Max(max.X - min.X, max.Y - min.Y), span);
        }

        // How far a whole unit of u and of v reaches on the screen over one triangle.
        private Vec2 SpanOf(int first)
        {
            var (a, b, c) = (points[first], points[first + 1], points[first + 2]);
            var (ta, tb, tc) = (uvs[first], uvs[first + 1], uvs[first + 2]);
            var (e1, e2) = (b - a, c - a);
            var (d1, d2) = (tb - ta, tc - ta);
            var det = d1.X * d2.Y - d2.X * d1.Y;
            if (MathF.Abs(det) < 1e-9f)
                return Vec2.Zero;
            var alongU = new Vec2(e1.X * d2.Y - e2.X * d1.Y, e1.Y * d2.Y - e2.Y * d1.Y) / det;
            var alongV = new Vec2(e2.X * d1.X - e1.X * d2.X, e2.Y * d1.X - e1.Y * d2.X) / det;
            return (alongU.Length, alongV.Length);
        }
    }
}
