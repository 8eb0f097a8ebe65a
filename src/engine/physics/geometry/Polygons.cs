using Clipper2Lib;

namespace Quorrel.Engine;

/// <summary>Work on closed paths.</summary>
public static class Polygons
{
    private const int Decimals = 4;
    private const int MaxCorners = 8;

    /// <summary>Positive for a counter-clockwise path.</summary>
    public static float SignedArea(ReadOnlySpan<Vec2> path)
    {
        var twice = 0f;
        for (var i = 2; i < path.Length; i++)
            twice += Vec2.Cross(path[i - 1] - path[0], path[i] - path[0]);
        return twice / 2;
    }

    /// <summary>
    /// The area that any of the paths covers, within a rectangle and outside all that <paramref name="except"/> covers, as
    /// closed paths of its own: one shape for several pictures that overlap, whose outlines laid over each other would
    /// cancel where they cross under the even-odd rule. Each path is filled by the non-zero rule, so a hole wound against
    /// its outline stays a hole.
    /// </summary>
    public static Vec2[][] UnionWithin(IEnumerable<IEnumerable<Vec2>> paths, Rect within, IEnumerable<IEnumerable<Vec2>>? except = null)
    {
        PathsD box = [new RectD(within.Left, within.Bottom, within.Right, within.Top).AsPath()];
        var inside = Clipper.Intersect(Clipper.Union(ToPaths(paths), [], FillRule.NonZero, Decimals), box, FillRule.NonZero, Decimals);
        if (except is not null)
            inside = Clipper.Difference(inside, Clipper.Union(ToPaths(except), [], FillRule.NonZero, Decimals), FillRule.NonZero, Decimals);
        return [.. inside.Select(path => path.Select(point => new Vec2((float)point.x, (float)point.y)).ToArray())];

        static PathsD ToPaths(IEnumerable<IEnumerable<Vec2>> paths) =>
            new(paths.Select(path => new PathD(path.Select(point => new PointD(point.X, point.Y)))));
    }

    /// <summary>Cuts any paths, filled by the even-odd rule, into the small convex pieces that the solver can handle.</summary>
    internal static List<Vec2[]> ConvexPieces(IEnumerable<Vec2[]> paths)
    {
        var pieces = new List<Vec2[]>();
        var outlines = new PathsD(paths.Select(path => new PathD(path.Select(point => new PointD(point.X, point.Y)))));
        foreach (var outline in WithoutHoles(Clipper.Union(outlines, [], FillRule.EvenOdd, Decimals)))
            pieces.AddRange(Merge(Triangles([.. outline.Select(point => new Vec2((float)point.x, (float)point.y))])));
        return pieces;
    }

    /// <summary>A cut through a hole leaves two halves that only have a notch.</summary>
    private static IEnumerable<PathD> WithoutHoles(PathsD paths)
    {
        if (paths.Find(path => Clipper.Area(path) < -1e-4) is not { } hole)
            return paths.Where(Clipper.IsPositive);
        var all = Clipper.GetBounds(paths);
        var cut = Clipper.GetBounds(hole).MidPoint().x;
        PathsD left = [new RectD(all.left - 1, all.top - 1, cut, all.bottom + 1).AsPath()];
        return WithoutHoles(Clipper.Intersect(paths, left, FillRule.EvenOdd, Decimals))
            .Concat(WithoutHoles(Clipper.Difference(paths, left, FillRule.EvenOdd, Decimals)));
    }

    /// <summary>Clips ears, the one with the shortest cut first, which keeps slivers rare.</summary>
    private static List<Vec2[]> Triangles(List<Vec2> ring)
    {
        var triangles = new List<Vec2[]>();
        while (ring.Count >= 3)
        {
            var best = -1;
            var shortest = float.PositiveInfinity;
            for (var i = 0; i < ring.Count; i++)
            {
                var (a, b, c) = Corner(ring, i);
                var cut = (c - a).LengthSquared;
                if (cut < shortest && IsEar(ring, a, b, c))
                    (best, shortest) = (i, cut);
            }
            if (best < 0)
                break;
            var ear = Corner(ring, best);
            triangles.Add([ear.Before, ear.At, ear.After]);
            ring.RemoveAt(best);
        }
        return triangles;
    }

    private static bool IsEar(List<Vec2> ring, Vec2 a, Vec2 b, Vec2 c) =>
        Turn(a, b, c) >= 0 &&
        (Turn(a, b, c) == 0 ||
         !ring.Exists(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0));

    private static List<Vec2[]> Merge(List<Vec2[]> pieces)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            for (var j = i + 1; j < pieces.Count; j++)
            {
                if (Joined(pieces[i], pieces[j]) is not { } joined)
                    continue;
                pieces[i] = joined;
                pieces.RemoveAt(j);
                j = i;
            }
        }
        return pieces;
    }

    /// <summary>The two pieces as one, if they share an edge and the result is small and convex.</summary>
    private static Vec2[]? Joined(Vec2[] a, Vec2[] b)
    {
        if (a.Length + b.Length - 2 > MaxCorners)
            return null;
        for (var i = 0; i < a.Length; i++)
        {
            var j = Array.IndexOf(b, a[i]);
            if (j < 0 || Corner(b, j).Before != Corner(a, i).After)
                continue;
            Vec2[] joined = [.. a[(i + 1)..], .. a[..i], .. b[j..], .. b[..j]];
            joined = joined[..^1];
            var corners = Enumerable.Range(0, joined.Length).Select(k => Corner(joined, k));
            return corners.All(corner => Turn(corner.Before, corner.At, corner.After) >= 0) ? joined : null;
        }
        return null;
    }

    private static (Vec2 Before, Vec2 At, Vec2 After) Corner(IReadOnlyList<Vec2> ring, int i) =>
        (ring[(i + ring.Count - 1) % ring.Count], ring[i], ring[(i + 1) % ring.Count]);

    private static float Turn(Vec2 a, Vec2 b, Vec2 c) => Vec2.Cross(b - a, c - a);
}
