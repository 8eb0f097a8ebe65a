using System.Globalization;

namespace Quorrel.Game;

public static partial class MGExtensionMethods
{
    public static void AddOrSet<TKey, TValue>(this IDictionary<TKey, TValue> dict, TKey key, TValue value) => dict[key] = value;

    public static void Merge<TKey, TValue>(this IDictionary<TKey, TValue> target, IDictionary<TKey, TValue> source)
    {
        foreach (var (key, value) in source)
            target[key] = value;
    }

    /// <summary>Copies the dictionary and its lists; the elements are shared.</summary>
    public static Dictionary<TKey, List<TValue>> Clone<TKey, TValue>(this Dictionary<TKey, List<TValue>> dict)
        where TKey : notnull => dict.ToDictionary(pair => pair.Key, pair => pair.Value.ToList());

    public static T GetLastElement<T>(this T[] array) => array[^1];

    public static T GetRandomElement<T>(this IReadOnlyList<T> items) => Rng.Pick(items);

    public static void Shuffle<T>(this List<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var other = Rng.Range(0, last + 1);
            (list[other], list[last]) = (list[last], list[other]);
        }
    }

    /// <summary>Appends the item unless the list has it; true if it was appended.</summary>
    public static bool AddDistinct<T>(this List<T> list, T item)
    {
        if (list.Contains(item))
            return false;
        list.Add(item);
        return true;
    }

    public static bool RemoveSafely<T>(this List<T> list, T element) => list.Remove(element);

    /// <summary>Removes null entries and destroyed scene objects.</summary>
    public static void RemoveNulls<T>(this List<T> list) where T : class? =>
        list.RemoveAll(static item => item is null or Entity { IsDestroyed: true });

    /// <summary>Lazily moves a section to stand before the source index <paramref name="insertionPoint"/>.</summary>
    public static IEnumerable<T> MoveSection<T>(this IEnumerable<T> source, int insertionPoint, int startIndex, int numElements)
    {
        var section = source.Skip(startIndex).Take(numElements);
        using var items = source.GetEnumerator();
        for (var index = 0; ; index++)
        {
            if (index == insertionPoint)
            {
                foreach (var moved in section)
                    yield return moved;
            }
            if (!items.MoveNext())
                yield break;
            if (index < startIndex || index >= startIndex + numElements)
                yield return items.Current;
        }
    }

    public static bool In<T>(this T value, params ReadOnlySpan<T> values) where T : IEquatable<T> => values.Contains(value);

    /// <exception cref="FormatException">A part is empty or not a whole number.</exception>
    public static int[] ToIntArray(this string text, char separator = ',') =>
        [.. text.Split(separator).Select(part => int.Parse(part, CultureInfo.InvariantCulture))];

    public static string ToLongString(this List<string> items) => string.Join(',', items);

    /// <summary>Appends the numbers from <paramref name="from"/> up to and including <paramref name="to"/>.</summary>
    public static void AddSequenceIncl(this List<int> list, int to, int from = 0) =>
        list.AddRange(Enumerable.Range(from, Math.Max(0, to - from + 1)));
}
