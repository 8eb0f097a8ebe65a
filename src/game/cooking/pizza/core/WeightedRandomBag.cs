namespace Quorrel.Cooking.Pizza;

/// <summary>Draws items with chances in proportion to their weights.</summary>
public sealed class WeightedRandomBag<T>
{
    /// <param name="accumulatedWeight">The entry's own weight.</param>
    public readonly record struct Entry(float accumulatedWeight, T item);

    public readonly List<Entry> entries = [];

    /// <summary>The sum of the weights.</summary>
    public float accumulatedWeight { get; private set; }

    public void AddEntry(T item, float weight)
    {
        accumulatedWeight += weight;
        entries.Add(new(weight, item));
    }

    /// <summary>An item drawn by weight; the default when the bag holds no weight.</summary>
    public T? GetRandom() => Draw(Rng.Value * accumulatedWeight);

    /// <summary>The item at <paramref name="draw"/> along the weights laid end to end.</summary>
    internal T? Draw(float draw)
    {
        var last = default(T);
        foreach (var entry in entries)
        {
            if (entry.accumulatedWeight <= 0)
                continue;
            if (draw < entry.accumulatedWeight)
                return entry.item;
            draw -= entry.accumulatedWeight;
            last = entry.item;
        }
        // The draw includes the total itself, which falls just past the end: it belongs to the last weighted item.
        return last;
    }
}
