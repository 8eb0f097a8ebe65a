/*
 * Answers geometric questions for 2D play: angle ranges, point and segment tests, cell paths and
 * wedge textures. The private Unit, Approximately and Cross carry the shared arithmetic, and
 * Unit's zero result for tiny vectors shapes what its callers do with degenerate input. RotatePos
 * serves both the rotated mesh test and level positions, while ToSimpleDirection gives
 * GetLineCross its step on straight lines. The methods here keep no state between calls, though
 * the random ones draw from Rng and RayCastUnit asks the physics scene.
 */
namespace Quorrel.Cooking.Pizza;

// Angles in degrees, directions, small 2D geometry and grid cells.
public static partial class Helper
{
    /// <summary>
    /// Vectors no longer than 0.00001 give zero, which avoids dividing by a vanishing length;
    /// callers must expect a zero direction.
    /// </summary>
    private static Vec2 Unit(Vec2 w) => w.Length > 0.00001f ? w / w.Length : Vec2.Zero;

    /// <summary>
    /// The tolerance scales with the larger value, so compared with 0 it shrinks to 8 times
    /// float.Epsilon: 0.000001 does not count as 0.
    /// </summary>
    private static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>
    /// Positive when b lies counter-clockwise from a, and 0 when they are parallel.
    /// </summary>
    private static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;

    public static float getAngle(Vec2 dir) => getAngle(dir.X, dir.Y);

    /// <summary>
    /// The result lies in 0 to 360 with both ends possible: 360 stays 360, and 720 also ends there,
    /// while -30 becomes 330.
    /// </summary>
    public static float Get360Angle(float angle)
    {
        while (angle < 0)
            angle += 360;
        while (angle > 360)
            angle -= 360;
        return angle;
    }

    /// <summary>
    /// Both -180 and 180 are left as they are; 190 becomes -170.
    /// </summary>
    public static float Get180Anlge(float angle)
    {
        while (angle > 180)
            angle -= 360;
        while (angle < -180)
            angle += 360;
        return angle;
    }

    /// <summary>The angle equal to <paramref name="a"/> that lies in (b − 360, b].</summary>
    public static float NormalizeAngleTo(float a, float b)
    {
        // The remainder takes the sign of a - b, so a positive one is moved back a full turn. For
        // a = 90 and b = 0 it goes from 90 to -270, which is the result.
        var turn = (a - b) % 360;
        if (turn > 0)
            turn -= 360;
        return b + turn;
    }

    /// <summary>Whether the angle lies on the arc from <paramref name="start"/> counter-clockwise to <paramref name="end"/>.</summary>
    public static bool IsAngleInRange(float angle, float start, float end)
    {
        (angle, start, end) = ((angle + 360) % 360, (start + 360) % 360, (end + 360) % 360);
        // When start is not below end the arc passes through 0: from 350 to 10, 5 is inside
        // because it is at most 10. Equal ends, such as 0 and 360 after wrapping, cover the full
        // circle. The wrapping expects angles of -360 or more.
        return start < end ? angle >= start && angle <= end : angle >= start || angle <= end;
    }

    public static float Sin(float angle) => MathF.Sin(angle * MathF.PI / 180);

    public static float Cos(float angle) => MathF.Cos(angle * MathF.PI / 180);

    /// <summary><paramref name="pos"/> turned about the origin by <paramref name="angle"/>, counter-clockwise.</summary>
    public static Vec2 RotatePos(Vec2 pos, float angle) => Vec2.FromAngle(Get2DAngle(pos) + angle) * pos.Length;

    /// <summary>A direction scattered within <paramref name="angle"/> degrees about <paramref name="baseDirection"/>.</summary>
    public static Vec2 GetRecoilDirection(Vec2 baseDirection, float angle) =>
        Approximately(angle, 0) ? baseDirection : Vec2.FromAngle(Get2DAngle(baseDirection) + Rng.Range(-angle / 2, angle / 2));

    /// <summary>
    /// Dividing by X makes the result's Y positive for any line that is not vertical, so opposite
    /// directions share one perpendicular: (2, 2) and (-2, -2) both give the direction of (-1, 1).
    /// </summary>
    public static Vec2 GetPerpendicular2D(Vec2 line) => line == Vec2.Zero ? Vec2.Zero : line.X != 0 ? Unit(new(-line.Y / line.X, 1)) : new(1, 0);

    public static int RandomDirection() => Rng.Range(0, 2) == 0 ? 1 : -1;

    /// <summary>True with a chance of <paramref name="rate"/> percent.</summary>
    public static bool ConditionExcute(float rate) => Rng.Range(0f, 100f) < rate;

    public static bool IsPointInTriangle(Vec2 p, Vec2 a, Vec2 b, Vec2 c)
    {
        static float Side(Vec2 q, Vec2 r, Vec2 t) => (q.X - t.X) * (r.Y - t.Y) - (r.X - t.X) * (q.Y - t.Y);
        // Only agreement of the three signs matters, so either winding works for inner points. A
        // point on an edge gives 0, which counts as not negative: it is inside a counter-clockwise
        // triangle and outside a clockwise one.
        var (ab, bc, ca) = (Side(p, a, b) < 0, Side(p, b, c) < 0, Side(p, c, a) < 0);
        return ab == bc && bc == ca;
    }

    public static bool IsPointInMesh(Vec2 point, Mesh mesh)
    {
        var (vertices, triangles) = (mesh.Vertices, mesh.Triangles);
        // The indices are read in threes, one triangle each, and an incomplete group at the end is
        // ignored.
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            if (IsPointInTriangle(point, vertices[triangles[i]].XY, vertices[triangles[i + 1]].XY, vertices[triangles[i + 2]].XY))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Moves the point into the mesh's own frame, undoing the position before the rotation, which
    /// spares transforming each vertex.
    /// </summary>
    public static bool IsPointInPolygon(Vec2 point, Mesh mesh, Vec2 position, float rotation) =>
        IsPointInMesh(RotatePos(point - position, -rotation), mesh);

    /// <summary>Where two closed segments cross, or none.</summary>
    public static Vec2? IntersectionPoint(Vec2 start1, Vec2 end1, Vec2 start2, Vec2 end2)
    {
        var (r, s) = (end1 - start1, end2 - start2);
        var d = Cross(r, s);
        // Parallel segments give none, even when they lie on one line and overlap.
        if (Approximately(d, 0))
            return null;
        // Solves start1 + r * t = start2 + s * u; both shares must lie in 0 to 1. For (0, 0) to
        // (2, 2) and (0, 2) to (2, 0), d is -8 and both shares are -4 / -8 = 0.5, so they cross at
        // (1, 1).
        var u = Cross(start2 - start1, r) / d;
        var t = Cross(start2 - start1, s) / d;
        return u is >= 0 and <= 1 && t is >= 0 and <= 1 ? start1 + r * t : null;
    }

    public static bool AreSegmentsIntersecting(Vec2 start1, Vec2 end1, Vec2 start2, Vec2 end2, out Vec2 intersection)
    {
        // Without a crossing this is zero, which could also be a real crossing at the origin, so
        // callers must go by the returned bool.
        intersection = IntersectionPoint(start1, end1, start2, end2) ?? Vec2.Zero;
        return IntersectionPoint(start1, end1, start2, end2) is not null;
    }

    /// <summary>The mirror image of <paramref name="point"/> across the line through <paramref name="a"/> and <paramref name="b"/>.</summary>
    public static Vec2 GetReflect(Vec2 point, Vec2 a, Vec2 b)
    {
        // The point is projected onto the line and carried as far beyond it. If a equals b, n is
        // zero and the point is mirrored through a instead.
        var n = Unit(b - a);
        return (a + n * Vec2.Dot(point - a, n)) * 2 - point;
    }

    public static Vec2 GetClosestPointOnRect(Rect rect, Vec2 point) =>
        new(Math.Clamp(point.X, rect.X, rect.X + rect.Width), Math.Clamp(point.Y, rect.Y, rect.Y + rect.Height));

    public static float GetDistanceOnVector(Vec2 a, Vec2 b, Vec2 dir)
    {
        var n = Unit(dir);
        var p = new Vec2(-n.Y, n.X);
        var d = a - b;
        return (d + p * Vec2.Dot(d, p)).Length;
    }

    /// <summary>
    /// The sign is reversed, so a positive rotation turns the cell clockwise.
    /// </summary>
    public static Vec2 GetInLevelPosition(Cell nodePos, int rotation) => RotatePos(nodePos.ToVec2(), -rotation);

    public static Vec2[] GenerateUv(Vec3[] vertices, float uvScale) => [.. vertices.Select(vertex => vertex.XY * uvScale)];

    public static List<Vec3>? ConvertToVector3(List<Vec2>? lstV2) => lstV2?.Select(v => v.WithZ(0)).ToList();

    /// <summary>
    /// Each channel, alpha included, may differ by less than 0.1.
    /// </summary>
    public static bool Equivalent(Color _color, Color _target) =>
        MathF.Abs(_color.R - _target.R) < 0.1f && MathF.Abs(_color.G - _target.G) < 0.1f
        && MathF.Abs(_color.B - _target.B) < 0.1f && MathF.Abs(_color.A - _target.A) < 0.1f;

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;

    /// <summary>Whether a 2D collider covers the point.</summary>
    public static bool RayCastUnit(Vec3 pos) => Physics.AtPoint(pos.XY) is not null;

    /// <summary>
    /// Lower positions get higher numbers: y = 2 gives 9900 and y = -1 gives 10050. The cast drops
    /// fractions, so heights less than 0.02 apart can share a number.
    /// </summary>
    public static int GetSortingOder(float transformY) => 10000 + (int)(-50 * transformY);

    /// <summary>One of the eight neighbour directions, or none.</summary>
    public static Cell ToSimpleDirection(Cell input) => Cell.Nearest(Unit(input.ToVec2()));

    /// <summary>
    /// The averages use integer division, which cuts towards zero: (0, 0) and (1, 0) give (0, 0).
    /// </summary>
    public static Cell GetCenter(IReadOnlyList<Cell> lstPos) => lstPos.Count switch
    {
        0 => Cell.Zero,
        1 => lstPos[0],
        _ => new(lstPos.Sum(cell => cell.X) / lstPos.Count, lstPos.Sum(cell => cell.Y) / lstPos.Count),
    };

    /// <summary>The one to four cells around a point.</summary>
    public static List<Cell> GetFourPairGrid(Vec2 pos)
    {
        var c = Cell.Nearest(pos).ToVec2();
        // Moves half a unit from the nearest cell towards the point, so that floor and ceiling
        // span the neighbours on that side. From (0.3, 0) it reaches (0.5, 0), giving cells (0, 0)
        // and (1, 0); exactly on a cell it stays put and gives one.
        var q = c + Unit(pos - c) * 0.5f;
        List<Cell> cells = [];
        for (var i = (int)MathF.Floor(q.X); i <= (int)MathF.Ceiling(q.X); i++)
        {
            for (var j = (int)MathF.Floor(q.Y); j <= (int)MathF.Ceiling(q.Y); j++)
                cells.Add(new(i, j));
        }
        return cells;
    }

    /// <summary>The cells along a segment, from <paramref name="start"/>, ending with <paramref name="end"/>.</summary>
    public static List<Cell> GetLineCross(Cell start, Cell end)
    {
        List<Cell> cells = [start];
        void Add(Cell cell)
        {
            if (!cells.Contains(cell))
                cells.Add(cell);
        }
        if (start == end)
            return cells;
        if (start.X == end.X || start.Y == end.Y)
        {
            // On a row or column the unit step lands exactly on end, which is what stops the loop.
            var step = ToSimpleDirection(end - start);
            for (var cell = start; cell != end; cell += step)
                Add(cell);
        }
        else
        {
            // Here the X values differ, so the slope is finite. The line is sampled every 0.1
            // along X.
            var m = (float)(end.Y - start.Y) / (end.X - start.X);
            var b = start.Y - m * start.X;
            var dx = MathF.Sign(end.X - start.X) * 0.1f;
            for (var moved = 0f; moved < MathF.Abs(end.X - start.X); moved += 0.1f)
            {
                var x = start.X + MathF.Sign(dx) * moved;
                var point = new Vec2(x, m * x + b);
                Add(Cell.Nearest(point));
                // The four nudges also take in cells whose border the line passes within 0.1.
                foreach (var nudge in (Vec2[])[(0, -0.1f), (0, 0.1f), (-0.1f, 0), (0.1f, 0)])
                    Add(Cell.Nearest(point + nudge));
            }
        }
        // Appended without the duplicate check so that end comes last even if sampling has already
        // met it; it can then appear twice.
        cells.Add(end);
        return cells;
    }

    /// <summary>Whether every cell has its mirror across the vertical axis.</summary>
    public static bool IsParallel(IReadOnlyList<Cell> lst)
    {
        var copy = lst.ToList();
        foreach (var cell in lst)
        {
            if (copy.Contains(new Cell(-cell.X, cell.Y)))
                copy.Remove(cell);
        }
        return copy.Count == 0;
    }

    /// <summary>A 512 × 512 white wedge from <paramref name="angleStart"/> counter-clockwise to <paramref name="angleEnd"/>.</summary>
    public static Texture GenerateArcTriangleTexture(float angleStart, float angleEnd)
    {
        const int size = 512;
        var texture = new Texture(size, size);
        var (s, e) = ((angleStart + 360) % 360, (angleEnd + 360) % 360);
        for (var i = 0; i < size; i++)
        {
            for (var j = 0; j < size; j++)
            {
                var u = Unit(new Vec2(j - 256, i - 256));
                // Measured from texel (256, 256), with i as the upward axis; that texel itself has
                // no direction and counts as angle 0.
                var theta = (MathF.Atan2(u.Y, u.X) * 180 / MathF.PI + 360) % 360;
                // The same wrap rule as IsAngleInRange, with the ends wrapped once before the
                // loops; equal ends fill the whole square.
                var inside = s < e ? theta >= s && theta <= e : theta >= s || theta <= e;
                texture[j, i] = inside ? new Texel(255, 255, 255, 255) : default;
            }
        }
        return texture;
    }

    /// <summary>
    /// Each call computes 262,144 texels anew, so keep the sprite if it is needed repeatedly.
    /// </summary>
    public static Sprite GenerateArcleSprite(float angleStart, float angleEnd) => GenerateArcTriangleTexture(angleStart, angleEnd).ToSprite();

    public static Texture CoppyTexture(Texture tex) => tex.Copy();

    public static Sprite CoppySprite(Texture texture) => CoppyTexture(texture).ToSprite();
}
