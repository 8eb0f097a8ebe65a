namespace Alvenor;

/// <summary>
/// The bar of a matching game: filled from the left without gaps, each newcomer set just after the last of its kind so
/// that alike things sit together.
/// </summary>
public sealed class MatchBar<T>(int size, Func<T, T, bool> alike) where T : class
{
    private readonly T?[] slots = new T?[size];

    public int Count { get; private set; }
    public bool IsFull => Count == size;

    /// <summary>The things in the bar with their slots, left to right.</summary>
    public IEnumerable<(int Slot, T Item)> Placed => slots.Take(Count).Select((item, slot) => (slot, item!));

    /// <summary>Sets a thing in beside its kind, moving those after it along, and gives its slot; -1 when the bar is full.</summary>
    public int Insert(T item)
    {
        if (IsFull)
            return -1;
        var index = Count;
        for (var i = 0; i < Count; i++)
        {
            if (alike(slots[i]!, item))
                index = i + 1;
        }
        Array.Copy(slots, index, slots, index + 1, Count - index);
        slots[index] = item;
        Count++;
        return index;
    }

    public int IndexOf(T item) => Array.IndexOf(slots, item);

    public List<T> AlikeTo(T item) => [.. Placed.Select(each => each.Item).Where(each => alike(each, item))];

    /// <summary>Takes out the things alike to one, when there are at least <paramref name="least"/>, and closes the gaps.</summary>
    public List<T> TakeAlike(T item, int least = 3)
    {
        var taken = AlikeTo(item);
        if (taken.Count < least)
            return [];
        var kept = Placed.Select(each => each.Item).Except(taken).ToArray();
        Array.Clear(slots);
        kept.CopyTo(slots, 0);
        Count = kept.Length;
        return taken;
    }
}
