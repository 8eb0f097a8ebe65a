namespace Utilities;

public static class ArrayExtension
{
    public static T GetElementClamp<T>(this IReadOnlyList<T> items, int index) => items[Math.Clamp(index, 0, items.Count - 1)];

    /// <summary>Removes an element in constant time by moving the last one into its place.</summary>
    public static void RemoveBySwapBack<T>(this List<T> list, int index)
    {
        list[index] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>Shuffles in place and returns the same array.</summary>
    public static T[] Shuffle<T>(this T[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var other = i + Rng.Range(0, array.Length - i);
            (array[i], array[other]) = (array[other], array[i]);
        }
        return array;
    }

    public static int[] ArrayRange(int n) => [.. Enumerable.Range(0, n)];
}
