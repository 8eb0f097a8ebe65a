using System.Buffers.Binary;
using System.IO.Hashing;

namespace Utilities;

/// <summary>
/// Random draws. The forms that take <c>data</c> and <c>seed</c> are pure: the same pair gives the same result on every
/// run and machine. The others use the engine's shared source.
/// </summary>
public static partial class RandomUtility
{
    public static int GetRandomInt => Rng.Range(int.MinValue, int.MaxValue);

    public static int GetHash(int data, int seed)
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, data);
        return (int)XxHash32.HashToUInt32(bytes, seed);
    }

    public static bool GetRandomBool(int data, int seed) => (GetHash(data, seed) & 1) == 0;

    /// <summary>A value in [0, 1], both ends possible.</summary>
    public static float GetValue01(int data, int seed) => (uint)GetHash(data, seed) / 4294967296f;

    public static int GetRange(int minInclusive, int maxExclusive) => Rng.Range(minInclusive, maxExclusive);

    public static float GetRange(float min, float max) => Rng.Range(min, max);

    public static int GetRange(int minInclusive, int maxExclusive, int data, int seed)
    {
        var span = (long)maxExclusive - minInclusive;
        return span <= 0 ? minInclusive : (int)(minInclusive + (GetHash(data, seed) % span + span) % span);
    }

    public static float GetRange(float min, float max, int data, int seed) => GetValue01(data, seed) * (max - min) + min;

    public static float GetRandomWithVariant(float baseValue, float variant) => baseValue + Rng.Range(-variant, variant);

    public static int GetRandomWithVariant(int baseValue, int variant) => baseValue + Rng.Range(-variant, variant + 1);

    /// <summary>A point of the unit disc; points gather towards the centre.</summary>
    public static Vec2 RandomInsideInitCircle(int data, int seed)
    {
        var (sin, cos) = MathF.SinCos(GetRange(0f, MathF.Tau, data + seed, seed));
        var radius = GetRange(0f, 1f, data - seed, seed);
        return new Vec2(cos * radius, sin * radius);
    }

    /// <summary>The middle of slot <paramref name="index"/> of 0..1, jittered by up to half a slot at randomness 1.</summary>
    public static float GetRandomProgressNormByIndex(int index, int total, float randomness) =>
        (index + 0.5f + Rng.Range(-0.5f, 0.5f) * randomness) / total;

    public static float GetRandomValueInsideRangeByIndex(int index, int total, float min, float max, float randomness) =>
        min + (max - min) * GetRandomProgressNormByIndex(index, total, randomness);

    public static float GetRandomValueInsideRangeByIndex(int index, int total, Vec2 range, float randomness) =>
        GetRandomValueInsideRangeByIndex(index, total, range.X, range.Y, randomness);

    public static float GetRandomAngleInsideRangeByIndex(int index, int total, float angleRange, float randomness) =>
        (GetRandomProgressNormByIndex(index, total, randomness) - 0.5f) * angleRange;
}
