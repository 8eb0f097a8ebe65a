namespace Utilities;

/// <summary>
/// Tests on enumerations, and 32-bit masks over them. The single-value functions number bits by the value, the others by its
/// position among the sorted values; the two agree for an enumeration that counts from 0.
/// </summary>
public static class EnumExtension
{
    public static bool IsOneOf<T>(this T self, params ReadOnlySpan<T> values) where T : struct, Enum =>
        values.Contains(self, EqualityComparer<T>.Default);

    public static bool IsNotOf<T>(this T self, params ReadOnlySpan<T> values) where T : struct, Enum => !self.IsOneOf(values);

    public static bool IsEnumPositive<T>(this int mask, T enumValue) where T : struct, Enum => (mask & Bit(enumValue)) != 0;

    public static void SetPositive<T>(this ref int mask, T enumValue) where T : struct, Enum => mask |= Bit(enumValue);

    public static void SetNegative<T>(this ref int mask, T enumValue) where T : struct, Enum => mask &= ~Bit(enumValue);

    public static List<T> GetEnumValues<T>(this int mask) where T : struct, Enum =>
        [.. Ascending<T>().Take(32).Where((_, index) => (mask & 1 << index) != 0)];

    /// <summary>Visits every value with whether its bit is set.</summary>
    public static void ForeachEnum<T>(this int mask, Action<T, bool> onIterate) where T : struct, Enum
    {
        foreach (var (index, value) in Ascending<T>().Take(32).Index())
            onIterate(value, (mask & 1 << index) != 0);
    }

    public static T GetRandomEnum<T>(this int mask, T defaultValue = default) where T : struct, Enum =>
        mask.GetEnumValues<T>() is [_, ..] values ? values.GetRandomElement() : defaultValue;

    // The runtime's own order puts negative values last.
    internal static T[] Ascending<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    private static int Bit<T>(T value) where T : struct, Enum => 1 << Convert.ToInt32(value);
}
