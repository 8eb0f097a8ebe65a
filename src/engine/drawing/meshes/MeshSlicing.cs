using System.Runtime.CompilerServices;

namespace Quorrel.Engine;

/// <summary>
/// Cuts closed meshes in two along a plane, and measures them. A cut is rare, so its code is compiled fully at once rather
/// than run slowly the first few dozen times.
/// </summary>
public static class MeshSlicing
{
    private const float Touching = 1e-5f;

    /// <summary>
    /// The parts behind the plane's normal and in front of it, each closed with a flat face where it was cut; null for a side
    /// that holds nothing. The cut faces take <paramref name="capColor"/>, or else the colour of the edge they meet.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (Mesh? Behind, Mesh? Ahead) Slice(this Mesh mesh, Vec3 point, Vec3 normal, Color? capColor = null)
    {
        normal = normal.Normalized;
        var vertices = mesh.Vertices;
        var distances = new float[vertices.Length];
        var sides = new int[vertices.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            distances[i] = Vec3.Dot(vertices[i] - point, normal);
            sides[i] = distances[i] < -Touching ? -1 : distances[i] > Touching ? 1 : 0;
        }

        var (behind, ahead) = (new Piece(mesh), new Piece(mesh));
        Dictionary<(int, int), int> crossings = [];
        List<Vec3> rim = [];
        var triangles = mesh.Triangles;
        Span<int> corners = stackalloc int[3];
        Span<int> cornerSides = stackalloc int[3];
        for (var t = 0; t < triangles.Length; t += 3)
        {
            var (least, most) = (1, -1);
            for (var i = 0; i < 3; i++)
            {
                corners[i] = triangles[t + i];
                cornerSides[i] = sides[corners[i]];
                (least, most) = (Math.Min(least, cornerSides[i]), Math.Max(most, cornerSides[i]));
            }
            if (most <= 0)
                behind.Add(-1 - corners[0], -1 - corners[1], -1 - corners[2]);
            else if (least >= 0)
                ahead.Add(-1 - corners[0], -1 - corners[1], -1 - corners[2]);
            else
                Split(corners, cornerSides);
        }

        if (behind.IsEmpty || ahead.IsEmpty)
            return (behind.IsEmpty ? null : mesh, ahead.IsEmpty ? null : mesh);

        var cap = capColor ?? (crossings.Count > 0 && mesh.Colors.Length > 0 ? behind.ColorOf(crossings.Values.First()) : Color.White);
        behind.Cap(rim, normal, cap);
        ahead.Cap(rim, -normal, cap);
        return (behind.ToMesh(), ahead.ToMesh());

        void Split(ReadOnlySpan<int> corners, ReadOnlySpan<int> sides)
        {
            // Rotate so that the lone corner, on one side with the other two on the other or on the plane, comes first.
            for (var turn = 0; turn < 3; turn++)
            {
                var (a, b, c) = (turn, (turn + 1) % 3, (turn + 2) % 3);
                if (sides[a] == 0 || sides[a] == sides[b] || sides[a] == sides[c])
                    continue;

                var lone = sides[a] < 0 ? behind : ahead;
                var rest = sides[a] < 0 ? ahead : behind;
                var ab = sides[b] == 0 ? (int?)null : Cross(corners[a], corners[b]);
                var ac = sides[c] == 0 ? (int?)null : Cross(corners[a], corners[c]);
                var onB = ab ?? -1 - corners[b];
                var onC = ac ?? -1 - corners[c];
                lone.Add(-1 - corners[a], onB, onC);
                if (sides[b] != 0)
                    rest.Add(onB, -1 - corners[b], -1 - corners[c]);
                if (sides[c] != 0)
                    rest.Add(onB, -1 - corners[c], onC);
                rim.Add(PointOf(onB));
                rim.Add(PointOf(onC));
                return;
            }
        }

        Vec3 PointOf(int vertex) => vertex < 0 ? mesh.Vertices[-1 - vertex] : behind.Position(vertex);

        // A crossing is a new vertex, numbered from 0 up; an original vertex is numbered -1 - its index.
        int Cross(int from, int to)
        {
            var key = from < to ? (from, to) : (to, from);
            if (crossings.TryGetValue(key, out var known))
                return known;
            var share = distances[key.Item1] / (distances[key.Item1] - distances[key.Item2]);
            return crossings[key] = behind.AddCrossing(key.Item1, key.Item2, share, ahead);
        }
    }

    /// <summary>The volume that a closed mesh encloses.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Volume(this Mesh mesh)
    {
        var (vertices, triangles, sum) = (mesh.Vertices, mesh.Triangles, 0f);
        for (var t = 0; t < triangles.Length; t += 3)
            sum += Vec3.Dot(vertices[triangles[t]], Vec3.Cross(vertices[triangles[t + 1]], vertices[triangles[t + 2]]));
        return MathF.Abs(sum) / 6;
    }

    /// <summary>One side's triangles, with the original's vertices copied over as they are used.</summary>
    private sealed class Piece(Mesh source)
    {
        private readonly List<Vec3> vertices = [], normals = [];
        private readonly List<Vec2> uvs = [];
        private readonly List<Color> colors = [];
        private readonly List<int> triangles = [];
        private readonly Dictionary<int, int> originals = [];

        /// <summary>A crossing has the same number in both pieces: each new one is listed in both.</summary>
        private readonly List<(int From, int To, float Share)> crossingList = [];
        private readonly Dictionary<int, int> crossingsHere = [];

        public bool IsEmpty => triangles.Count == 0;

        public void Add(int a, int b, int c) => triangles.AddRange([Use(a), Use(b), Use(c)]);

        public int AddCrossing(int from, int to, float share, Piece other)
        {
            crossingList.Add((from, to, share));
            other.crossingList.Add((from, to, share));
            return crossingList.Count - 1;
        }

        public Color ColorOf(int crossing)
        {
            var (from, to, share) = crossingList[crossing];
            return Color.Lerp(source.Colors[from], source.Colors[to], share);
        }

        /// <summary>Closes the cut with a fan about its middle, facing along <paramref name="outward"/>.</summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Cap(List<Vec3> rim, Vec3 outward, Color color)
        {
            // A seam of the source gives the same point twice, which would leave a sliver with an open edge.
            HashSet<(int, int, int)> seen = [];
            var points = rim.Where(point => seen.Add(((int)MathF.Round(point.X * 1e4f), (int)MathF.Round(point.Y * 1e4f),
                (int)MathF.Round(point.Z * 1e4f)))).ToList();
            if (points.Count < 3)
                return;

            var middle = points.Aggregate(Vec3.Zero, (sum, point) => sum + point) / points.Count;
            var across = (points[0] - middle).Normalized;
            var up = Vec3.Cross(outward, across);
            var ring = points.OrderBy(point => MathF.Atan2(Vec3.Dot(point - middle, up), Vec3.Dot(point - middle, across))).ToList();

            var centre = Append(middle, outward, color);
            var first = vertices.Count;
            ring.ForEach(point => Append(point, outward, color));
            for (var i = 0; i < ring.Count; i++)
            {
                var (a, b) = (first + i, first + (i + 1) % ring.Count);
                // A front faces the way that its corners turn counter-clockwise when seen from there.
                var isFront = Vec3.Dot(Vec3.Cross(vertices[b] - vertices[centre], vertices[a] - vertices[centre]), outward) > 0;
                triangles.AddRange(isFront ? [centre, a, b] : [centre, b, a]);
            }
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public Mesh ToMesh() => new()
        {
            Vertices = [.. vertices],
            Triangles = [.. triangles],
            Normals = source.Normals.Length > 0 ? [.. normals] : [],
            Uvs = source.Uvs.Length > 0 ? [.. uvs] : [],
            Colors = source.Colors.Length > 0 || colors.Exists(color => color != Color.White) ? [.. colors] : [],
        };

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        private int Use(int vertex)
        {
            if (vertex < 0)
            {
                var original = -1 - vertex;
                if (!originals.TryGetValue(original, out var index))
                    index = originals[original] = Append(
                        source.Vertices[original], At(source.Normals, original, Vec3.Zero),
                        At(source.Colors, original, Color.White), At(source.Uvs, original, Vec2.Zero));
                return index;
            }
            if (!crossingsHere.TryGetValue(vertex, out var here))
            {
                var (from, to, share) = crossingList[vertex];
                here = crossingsHere[vertex] = Append(
                    Position(vertex),
                    Vec3.Lerp(At(source.Normals, from, Vec3.Zero), At(source.Normals, to, Vec3.Zero), share),
                    Color.Lerp(At(source.Colors, from, Color.White), At(source.Colors, to, Color.White), share),
                    Vec2.Lerp(At(source.Uvs, from, Vec2.Zero), At(source.Uvs, to, Vec2.Zero), share));
            }
            return here;
        }

        public Vec3 Position(int crossing)
        {
            var (from, to, share) = crossingList[crossing];
            return Vec3.LerpUnclamped(source.Vertices[from], source.Vertices[to], share);
        }

        private int Append(Vec3 position, Vec3 normal, Color color, Vec2 uv = default)
        {
            vertices.Add(position);
            normals.Add(normal);
            colors.Add(color);
            uvs.Add(uv);
            return vertices.Count - 1;
        }

        private static T At<T>(T[] values, int index, T fallback) => index < values.Length ? values[index] : fallback;
    }
}
