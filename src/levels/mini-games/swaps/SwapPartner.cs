namespace Alvenor;

/// <summary>The partner of a dragged or dropped piece in the swap sorts: the first other piece in the row's own order within reach.</summary>
public static class SwapPartner
{
    /// <summary>The first of <paramref name="row"/>, skipping <paramref name="moved"/>, at most <paramref name="reach"/> from it in x and y.</summary>
    public static T? Find<T>(IEnumerable<T> row, T moved, float reach) where T : Component =>
        row.FirstOrDefault(other => other != moved && Vec2.Distance(other.Node.XY, moved.Node.XY) <= reach);

    /// <summary>
    /// The partner for a piece that trades places while it is dragged: the first within reach whose place the dragged piece is
    /// nearer than its own. A partner hops past the dragged piece on its way to its new place, and without that test the two
    /// would trade back at once, frame after frame.
    /// </summary>
    public static T? FindWhileDragged<T>(IEnumerable<T> row, T moved, float reach, Func<T, Vec2> placeOf) where T : Component =>
        row.FirstOrDefault(other => other != moved && Vec2.Distance(other.Node.XY, moved.Node.XY) <= reach
            && MathF.Abs(placeOf(other).X - moved.Node.X) < MathF.Abs(placeOf(moved).X - moved.Node.X));

    /// <summary>Whether the pieces stand, in the row's order, from left to right or from right to left; equal x counts as either.</summary>
    public static bool IsInOrder<T>(IReadOnlyList<T> row) where T : Component
    {
        var xs = row.Select(piece => piece.Node.X).ToArray();
        var pairs = xs.Zip(xs.Skip(1)).ToArray();
        return pairs.All(pair => pair.First <= pair.Second) || pairs.All(pair => pair.First >= pair.Second);
    }
}
