namespace Quorrel.Engine;

/// <summary>The number functions that <see cref="MathF"/> lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds: the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;
    public static float Clamp01(float value) => Clamp(value, 0, 1);

    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));
    public static float LerpUnclamped(float a, float b, float t) => t == 1 ? b : a + (b - a) * t;

    /// <summary>Where a value lies between two others, clamped to 0..1.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0 : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(a, b, t * t * (3 - 2 * t));
    }

    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + Sign(to - from) * step;

    /// <summary>One frame of a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * GameTime.Delta);
        var drift = (velocity + stiffness * (from - to)) * GameTime.Delta;
        velocity = (velocity - stiffness * drift) * decay;
        return to + (from - to + drift) * decay;
    }

    /// <summary>Into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        var rest = value % length;
        return rest >= 0 ? MathF.Abs(rest) : rest + length < length ? rest + length : 0;
    }

    public static int Wrap(int value, int length) => (value % length + length) % length;

    /// <summary>Runs from 0 up to the length and back down, over and over.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, 2 * length) - length);

    public static float WrapAngle(float degrees) => Wrap(degrees, 360);

    /// <summary>The short way from one angle to another, in (-180, 180].</summary>
    public static float AngleDelta(float from, float to) => WrapAngle(to - from) is var turn && turn > 180 ? turn - 360 : turn;
    public static float LerpAngle(float a, float b, float t) => a + AngleDelta(a, b) * Clamp01(t);

    /// <summary>-1 below zero, otherwise 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);
    public static int FloorToInt(float value) => (int)MathF.Floor(value);
    public static int CeilingToInt(float value) => (int)MathF.Ceiling(value);

    public static bool Nearly(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
}
