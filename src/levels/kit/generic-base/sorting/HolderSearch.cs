namespace Orvick;

/// <summary>The searches that every sorting level's boxes make over their slots and zones.</summary>
public static class HolderSearch
{
    /// <summary>Whether the point lies in some rectangle i, from mins[i] to maxs[i], bounds included.</summary>
    public static bool InZones(IReadOnlyList<Node> mins, IReadOnlyList<Node> maxs, Vec3 p)
    {
        for (var i = 0; i < Math.Min(mins.Count, maxs.Count); i++)
        {
            var (min, max) = (mins[i].Position, maxs[i].Position);
            if (min.X <= p.X && p.X <= max.X && min.Y <= p.Y && p.Y <= max.Y)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The free slot nearest the point. The search starts from the last free slot and takes a slot only when strictly
    /// nearer, so the last free slot wins a tie it is part of, and otherwise the first of the tied.
    /// </summary>
    public static T? NearestFree<T>(IEnumerable<T> holders, Func<T, bool> isFree, Vec3 position) where T : Component
    {
        var free = holders.Where(isFree).ToList();
        if (free.Count <= 1)
            return free.FirstOrDefault();
        var nearest = free[^1];
        var best = Vec2.Distance(nearest.Node.XY, position.XY);
        foreach (var holder in free)
        {
            var distance = Vec2.Distance(holder.Node.XY, position.XY);
            if (distance < best)
                (nearest, best) = (holder, distance);
        }
        return nearest;
    }

    /// <summary>The slot nearest the point, filled or not, at any distance; the first wins a tie.</summary>
    public static T? Nearest<T>(IEnumerable<T> holders, Vec3 position) where T : Component =>
        holders.MinBy(holder => Vec2.Distance(holder.Node.XY, position.XY));
}
