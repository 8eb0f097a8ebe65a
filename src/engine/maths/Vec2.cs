/*
 * Provides plane arithmetic on pairs of floats, with angles in degrees growing counter-clockwise
 * from +x. Rotation builds on FromAngle, and the angle measurements build on Dot and Cross.
 * MoveTowards borrows the Vec3 version by widening to z 0 and narrowing the result, so both types
 * share one stopping rule.
 */
namespace Quorrel.Engine;

/// <summary>A point or direction in the plane. A pair converts to it: <c>at: (0, -0.5f)</c>.</summary>
public record struct Vec2(float X, float Y)
{
    public static Vec2 Zero => default;
    public static Vec2 One => new(1, 1);
    public static Vec2 Up => new(0, 1);
    public static Vec2 Down => new(0, -1);
    public static Vec2 Left => new(-1, 0);
    public static Vec2 Right => new(1, 0);

    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => X * X + Y * Y;

    /// <summary>The same direction with length 1, or zero when there is no direction.</summary>
    public readonly Vec2 Normalized => Length is > 1e-5f and var length ? this / length : Zero;

    /// <summary>Degrees counter-clockwise from +x, in (-180, 180].</summary>
    public readonly float Angle => MathF.Atan2(Y, X) * Maths.ToDegrees;

    /// <summary>Turned a quarter counter-clockwise.</summary>
    public readonly Vec2 Perpendicular => new(-Y, X);

    public readonly Vec3 WithZ(float z) => new(X, Y, z);

    public readonly Vec2 Rotated(float degrees)
    {
        // Multiplies by the unit vector of the angle, as with complex numbers: (1, 0) turned by 90
        // gives (0, 1).
        var turn = FromAngle(degrees);
        return new(X * turn.X - Y * turn.Y, X * turn.Y + Y * turn.X);
    }

    public readonly Vec2 Limited(float maxLength) => Length > maxLength ? Normalized * maxLength : this;

    /// <summary>
    /// CosPi and SinPi take half turns, so quarter turns come out exact: 90 gives (0, 1), with no
    /// residue from a rounded pi.
    /// </summary>
    public static Vec2 FromAngle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));
    public static float Distance(Vec2 a, Vec2 b) => (a - b).Length;
    public static float Dot(Vec2 a, Vec2 b) => a.X * b.X + a.Y * b.Y;
    /// <summary>
    /// Positive when b lies counter-clockwise of a, negative when clockwise, and zero when they are
    /// parallel.
    /// </summary>
    public static float Cross(Vec2 a, Vec2 b) => a.X * b.Y - a.Y * b.X;
    public static float AngleBetween(Vec2 a, Vec2 b) => MathF.Abs(SignedAngle(a, b));
    /// <summary>
    /// Both arguments scale with the two lengths, which cancel, so neither vector needs
    /// normalizing. From (2, 0) to (0, 3) is Atan2(6, 0), or 90 degrees.
    /// </summary>
    public static float SignedAngle(Vec2 from, Vec2 to) => MathF.Atan2(Cross(from, to), Dot(from, to)) * Maths.ToDegrees;
    public static Vec2 Min(Vec2 a, Vec2 b) => new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
    public static Vec2 Max(Vec2 a, Vec2 b) => new(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    public static Vec2 Lerp(Vec2 a, Vec2 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));
    /// <summary>
    /// At t 1 this returns b itself, because a + (b - a) can miss b by a rounding error.
    /// </summary>
    public static Vec2 LerpUnclamped(Vec2 a, Vec2 b, float t) => t == 1 ? b : a + (b - a) * t;
    public static Vec2 MoveTowards(Vec2 from, Vec2 to, float step) => Vec3.MoveTowards(from, to, step).XY;
    /// <summary>
    /// The normal must have length 1: (1, -1) off (0, 1) has dot -1 and becomes (1, 1).
    /// </summary>
    public static Vec2 Reflect(Vec2 direction, Vec2 normal) => direction - 2 * Dot(direction, normal) * normal;

    public static Vec2 operator +(Vec2 a, Vec2 b) => new(a.X + b.X, a.Y + b.Y);
    public static Vec2 operator -(Vec2 a, Vec2 b) => new(a.X - b.X, a.Y - b.Y);
    public static Vec2 operator -(Vec2 a) => new(-a.X, -a.Y);
    public static Vec2 operator *(Vec2 a, Vec2 b) => new(a.X * b.X, a.Y * b.Y);
    public static Vec2 operator *(Vec2 a, float k) => new(a.X * k, a.Y * k);
    public static Vec2 operator *(float k, Vec2 a) => a * k;
    public static Vec2 operator /(Vec2 a, Vec2 b) => new(a.X / b.X, a.Y / b.Y);
    public static Vec2 operator /(Vec2 a, float k) => new(a.X / k, a.Y / k);
    public static implicit operator Vec2((float X, float Y) pair) => new(pair.X, pair.Y);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###})");
}
