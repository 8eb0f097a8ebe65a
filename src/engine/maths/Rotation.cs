using System.Numerics;

namespace Quorrel.Engine;

/// <summary>A turn in space. Euler angles are degrees, applied about z, then x, then y.</summary>
public readonly record struct Rotation(Quaternion Quaternion)
{
    public static Rotation None => new(Quaternion.Identity);

    public Rotation Inverse => new(Quaternion.Conjugate(Quaternion));

    /// <summary>The three angles, each in [0, 360).</summary>
    public Vec3 Euler
    {
        get
        {
            double x = Quaternion.X, y = Quaternion.Y, z = Quaternion.Z, w = Quaternion.W;
            var sinPitch = 2 * (w * x - y * z);
            // Looking straight up or down, y and z turn about the same axis; y takes all of it.
            if (Math.Abs(sinPitch) > 0.9999995)
                return new(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

            return new(
                Degrees(Math.Asin(sinPitch)),
                Degrees(Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z)),
                Degrees(Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z)));

            static float Degrees(double radians) => Maths.WrapAngle((float)Math.Round(double.RadiansToDegrees(radians), 4));
        }
    }

    public static Rotation FromEuler(Vec3 degrees) =>
        new(Quaternion.CreateFromYawPitchRoll(degrees.Y * Maths.ToRadians, degrees.X * Maths.ToRadians, degrees.Z * Maths.ToRadians));

    /// <summary>A turn in the plane of the screen, counter-clockwise.</summary>
    public static Rotation FromAngle(float degrees) => About(Vec3.Forward, degrees);

    public static Rotation About(Vec3 axis, float degrees) =>
        axis == Vec3.Zero ? None : new(Quaternion.CreateFromAxisAngle(axis.Normalized.ToNumerics(), degrees * Maths.ToRadians));

    /// <summary>The shortest turn that takes one direction to the other.</summary>
    public static Rotation Between(Vec3 from, Vec3 to)
    {
        var axis = Vec3.Cross(from.Normalized, to.Normalized);
        if (axis.LengthSquared < 1e-10f)
            axis = from.Z == 0 ? Vec3.Forward : Vec3.Cross(from, Vec3.Right);
        return About(axis, Vec3.AngleBetween(from, to));
    }

    /// <summary>The turn that points +z along <paramref name="forward"/> and +y as near <paramref name="up"/> as it can.</summary>
    public static Rotation Facing(Vec3 forward, Vec3 up) =>
        Vec3.Cross(forward, up).LengthSquared < 1e-10f
            ? Between(Vec3.Forward, forward)
            : new(Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(default, -forward.ToNumerics(), up.ToNumerics())));

    public static float AngleBetween(Rotation a, Rotation b)
    {
        var gap = (a.Inverse * b).Quaternion;
        return 2 * MathF.Atan2(new Vector3(gap.X, gap.Y, gap.Z).Length(), MathF.Abs(gap.W)) * Maths.ToDegrees;
    }

    public static Rotation Lerp(Rotation a, Rotation b, float t) => LerpUnclamped(a, b, Maths.Clamp01(t));

    public static Rotation LerpUnclamped(Rotation a, Rotation b, float t) =>
        new(Quaternion.Normalize(Quaternion.Slerp(a.Quaternion, b.Quaternion, t)));

    public static Rotation MoveTowards(Rotation from, Rotation to, float degrees) =>
        AngleBetween(from, to) is var gap && gap <= degrees ? to : Lerp(from, to, degrees / gap);

    /// <summary>The right-hand turn, then the left-hand one.</summary>
    public static Rotation operator *(Rotation a, Rotation b) => new(a.Quaternion * b.Quaternion);
    public static Vec3 operator *(Rotation turn, Vec3 v) => Vec3.From(Vector3.Transform(v.ToNumerics(), turn.Quaternion));

    public override string ToString() => Euler.ToString();
}
