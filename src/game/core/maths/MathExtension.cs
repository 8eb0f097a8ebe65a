namespace Utilities;

/// <summary>Angles of 2D vectors, and smoothing towards a target.</summary>
public static class MathExtension
{
    /// <summary>The frame rate that smoothing speeds are tuned for.</summary>
    private const float AVG_FRAME_RATE = 50;

    /// <summary>The vector turned a quarter turn clockwise.</summary>
    public static Vec2 GetPerpendicular(this Vec2 v) => new(v.Y, -v.X);

    /// <summary>360 less the unsigned angle from the up axis, so always from 180 to 360.</summary>
    public static float ShortestAngleFromRightVector(this Vec2 v) => 360 - Vec2.AngleBetween(Vec2.Up, v);

    /// <summary>Degrees counter-clockwise from the right axis, from 0 to 360.</summary>
    public static float SignedAngleFromRightVector(this Vec2 v) => Maths.WrapAngle(v.Angle);

    /// <summary>Wraps a value by the range's width, offsets it from the range's lower end, then clamps it.</summary>
    public static float ModularClamp(float val, float min, float max, float rangemin = -180, float rangemax = 180)
    {
        var width = MathF.Abs(rangemax - rangemin);
        var wrapped = val % width;
        return Maths.Clamp(MathF.Min(rangemin, rangemax) + (wrapped < 0 ? wrapped + width : wrapped), min, max);
    }

    /// <summary>Covers the fraction <paramref name="speed"/> of the way in each fiftieth of a second of game time.</summary>
    public static void LerpTo(this ref float current, float target, float speed) =>
        current.LerpToWithUnscaledTime(target, FrameFraction(speed));

    public static void LerpTo(this ref Vec2 current, Vec2 target, float speed) =>
        current.LerpToWithUnscaledTime(target, FrameFraction(speed));

    public static void LerpTo(this ref Vec3 current, Vec3 target, float speed) =>
        current.LerpToWithUnscaledTime(target, FrameFraction(speed));

    public static void LerpTo(this ref Rotation current, Rotation target, float speed) =>
        current.LerpToWithUnscaledTime(target, FrameFraction(speed));

    /// <summary>Covers the fraction <paramref name="speed"/> of the way on each call; reads no clock.</summary>
    public static void LerpToWithUnscaledTime(this ref float current, float target, float speed) =>
        current = Maths.Lerp(current, target, speed);

    public static void LerpToWithUnscaledTime(this ref Vec2 current, Vec2 target, float speed) =>
        current = Vec2.Lerp(current, target, speed);

    public static void LerpToWithUnscaledTime(this ref Vec3 current, Vec3 target, float speed) =>
        current = Vec3.Lerp(current, target, speed);

    public static void LerpToWithUnscaledTime(this ref Rotation current, Rotation target, float speed) =>
        current = Rotation.Lerp(current, target, speed);

    public static float FrameFraction(float speed) => GameTime.Delta * speed * AVG_FRAME_RATE;
}
