namespace Orvick;

/// <summary>Random places for things strewn about, kept from landing in a heap.</summary>
public static class ScatterPoint
{
    private const int Tries = 30;

    /// <summary>
    /// A random point that keeps its distance from those taken, drawn again a few times while it would not; when no draw
    /// keeps clear, the one farthest from the others stands. The point is added to those taken.
    /// </summary>
    public static Vec2 Draw(Func<Vec2> random, List<Vec2> taken, float spacing)
    {
        var (best, room) = (Vec2.Zero, float.NegativeInfinity);
        for (var tries = 0; tries < Tries && room < spacing; tries++)
        {
            var at = random();
            var clear = taken.Count == 0 ? float.PositiveInfinity : taken.Min(other => Vec2.Distance(other, at));
            if (clear > room)
                (best, room) = (at, clear);
        }
        taken.Add(best);
        return best;
    }
}
