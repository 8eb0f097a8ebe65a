/*
 * Provides arithmetic for points and directions in space, and the bridge to System.Numerics, whose
 * Vector3 does the work for Cross, Min and Max. Pairs and Vec2 values convert implicitly with z 0,
 * so plane code can call these methods directly. Lerp clamps its fraction before handing it to
 * LerpUnclamped, while SmoothDamp treats the axes separately and keeps its progress in the
 * caller's velocity.
 */
using System.Numerics;

namespace Quorrel.Engine;

/// <summary>A point or direction in space. A <see cref="Vec2"/> or a pair widens to it with z 0; <see cref="XY"/> narrows.</summary>
public record struct Vec3(float X, float Y, float Z)
{
    public static Vec3 Zero => default;
    public static Vec3 One => new(1, 1, 1);
    public static Vec3 Up => new(0, 1, 0);
    public static Vec3 Down => new(0, -1, 0);
    public static Vec3 Left => new(-1, 0, 0);
    public static Vec3 Right => new(1, 0, 0);

    /// <summary>Away from the camera.</summary>
    public static Vec3 Forward => new(0, 0, 1);
    public static Vec3 Back => new(0, 0, -1);

    public readonly Vec2 XY => new(X, Y);
    public readonly float Length => MathF.Sqrt(LengthSquared);
    public readonly float LengthSquared => Dot(this, this);

    /// <summary>The same direction with length 1, or zero when there is no direction.</summary>
    public readonly Vec3 Normalized => Length is > 1e-5f and var length ? this / length : Zero;

    /// <summary>
    /// Only shortens: a vector already within maxLength comes back unchanged, not stretched to it.
    /// </summary>
    public readonly Vec3 Limited(float maxLength) => Length > maxLength ? Normalized * maxLength : this;
    public readonly Vector3 ToNumerics() => new(X, Y, Z);

    public static Vec3 From(Vector3 v) => new(v.X, v.Y, v.Z);
    public static Vec3 All(float value) => new(value, value, value);
    public static float Distance(Vec3 a, Vec3 b) => (a - b).Length;
    public static float Dot(Vec3 a, Vec3 b) => a.X * b.X + a.Y * b.Y + a.Z * b.Z;
    /// <summary>
    /// Order matters: Right crossed with Up gives Forward, and swapping them gives Back.
    /// </summary>
    public static Vec3 Cross(Vec3 a, Vec3 b) => From(Vector3.Cross(a.ToNumerics(), b.ToNumerics()));
    /// <summary>
    /// Unsigned, from 0 to 180. Atan2 stays precise for nearly parallel vectors, where an arccosine
    /// of the dot would not, and needs no unit lengths.
    /// </summary>
    public static float AngleBetween(Vec3 a, Vec3 b) => MathF.Atan2(Cross(a, b).Length, Dot(a, b)) * Maths.ToDegrees;
    public static Vec3 Min(Vec3 a, Vec3 b) => From(Vector3.Min(a.ToNumerics(), b.ToNumerics()));
    public static Vec3 Max(Vec3 a, Vec3 b) => From(Vector3.Max(a.ToNumerics(), b.ToNumerics()));
    public static Vec3 Lerp(Vec3 a, Vec3 b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));
    public static Vec3 LerpUnclamped(Vec3 a, Vec3 b, float t) => t == 1 ? b : a + (b - a) * t;
    /// <summary>
    /// Only the direction of onto counts: (3, 4, 0) onto (2, 0, 0) gives (3, 0, 0). An onto too
    /// short to normalize gives zero.
    /// </summary>
    public static Vec3 Project(Vec3 v, Vec3 onto) => onto.Normalized * Dot(v, onto.Normalized);
    public static Vec3 Reflect(Vec3 direction, Vec3 normal) => direction - 2 * Dot(direction, normal) * normal;

    /// <summary>
    /// Lands exactly on the target once step covers the gap: from 0 to 10 along x, step 3 gives 3
    /// and step 12 gives 10. The separate test for a zero gap keeps a negative step from dividing
    /// zero by zero.
    /// </summary>
    public static Vec3 MoveTowards(Vec3 from, Vec3 to, float step) =>
        Distance(from, to) is var gap && (gap <= step || gap == 0) ? to : from + (to - from) / gap * step;

    /// <inheritdoc cref="Maths.SmoothDamp"/>
    public static Vec3 SmoothDamp(Vec3 from, Vec3 to, ref Vec3 velocity, float smoothTime)
    {
        // Properties cannot be passed by ref, so the velocity is unpacked into locals and stored
        // back after the three calls. Without the write-back, the next call would start from the
        // old speed.
        var (x, y, z) = velocity;
        Vec3 next = (
            Maths.SmoothDamp(from.X, to.X, ref x, smoothTime),
            Maths.SmoothDamp(from.Y, to.Y, ref y, smoothTime),
            Maths.SmoothDamp(from.Z, to.Z, ref z, smoothTime));
        velocity = (x, y, z);
        return next;
    }

    public static Vec3 operator +(Vec3 a, Vec3 b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);
    public static Vec3 operator -(Vec3 a, Vec3 b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);
    public static Vec3 operator -(Vec3 a) => new(-a.X, -a.Y, -a.Z);
    public static Vec3 operator *(Vec3 a, Vec3 b) => new(a.X * b.X, a.Y * b.Y, a.Z * b.Z);
    public static Vec3 operator *(Vec3 a, float k) => new(a.X * k, a.Y * k, a.Z * k);
    public static Vec3 operator *(float k, Vec3 a) => a * k;
    public static Vec3 operator /(Vec3 a, float k) => new(a.X / k, a.Y / k, a.Z / k);
    public static implicit operator Vec3(Vec2 v) => new(v.X, v.Y, 0);
    public static implicit operator Vec3((float X, float Y) pair) => new(pair.X, pair.Y, 0);
    public static implicit operator Vec3((float X, float Y, float Z) v) => new(v.X, v.Y, v.Z);

    public override readonly string ToString() => FormattableString.Invariant($"({X:0.###}, {Y:0.###}, {Z:0.###})");
}
