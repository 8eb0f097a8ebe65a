using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Game;

public static partial class MGUtils
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array is null or [];

    /// <summary>Consecutive numbers; <paramref name="to"/> is how many, not the last.</summary>
    public static int[] GetArrayFromRange(int from, int to) => [.. Enumerable.Range(from, to)];
}
