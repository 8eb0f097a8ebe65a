namespace Orvick.Christmas.XepKeoGS;

/// <summary>A box of slots; a full one turns into its finished treat.</summary>
public sealed class BoxHolder : PellinUnit
{
    public bool isCorrectCheck, isUseDistanceCheck;
    public List<Holder> holders = [];
    public List<Node> mins = [];
    public List<Node> maxs = [];
    public Item? itemFull;
    public bool isFullPiece;

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    public bool IsCorrect => IsFull;

    public Holder? GetFirstEmptyHolder() => holders.FirstOrDefault(holder => holder.ItemInHolder is null);

    public bool Contains(Vec3 p)
    {
        for (var i = 0; i < Math.Min(mins.Count, maxs.Count); i++)
        {
            var (min, max) = (mins[i].Position, maxs[i].Position);
            if (min.X <= p.X && p.X <= max.X && min.Y <= p.Y && p.Y <= max.Y)
                return true;
        }
        return false;
    }

    /// <summary>The free slot nearest the item; the last free slot wins a tie it is part of.</summary>
    private Holder? GetNearestPos(Vec2 at)
    {
        var free = holders.Where(holder => holder.ItemInHolder is null).ToList();
        if (free.Count == 0)
            return null;
        var nearest = free[^1];
        var best = Vec2.Distance(nearest.Node.XY, at);
        foreach (var holder in free)
        {
            var distance = Vec2.Distance(holder.Node.XY, at);
            if (distance < best)
                (nearest, best) = (holder, distance);
        }
        return nearest;
    }

    public void OnItemJoin(Item item)
    {
        var holder = GetNearestPos(item.Node.XY);
        var ok = holder is not null
            && (!isCorrectCheck || holder == item.targetHolder)
            && (!isUseDistanceCheck || Vec2.Distance(item.Node.XY, holder.Node.XY) < LevelKGS.Ins.distanceCheck);
        if (ok)
            holder!.OnItemJoin(item, true, false);
        else
            item.OnDropMiss(overAPlace: true);
    }

    public bool CheckCorrect()
    {
        if (isFullPiece)
            return true;
        if (!IsCorrect)
            return false;
        isFullPiece = true;
        if (itemFull is not null)
        {
            // The filled jar or plate shrinks away as the packed treat that takes its place fades in, rather than one
            // swapping for the other in a frame.
            itemFull.Node.SetParent(null);
            itemFull.Node.FadeIn(0.3f);
            itemFull.Node.Scale = Vec3.All(0.85f);
            itemFull.Node.ScaleTo(1, 0.3f).Ease(Ease.OutBack);
            Node.ScaleTo(0.1f, 0.3f).Ease(Ease.InQuad).OnComplete(() => Node.Destroy());
        }
        return true;
    }
}
