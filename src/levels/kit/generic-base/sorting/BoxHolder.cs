namespace Orvick;

/// <summary>A box of slots, correct when full or when it holds one of its accepted arrangements.</summary>
public class BoxHolder : PellinUnit
{
    public List<WinStateBoxHolder> winStates = [];
    public bool isCheckByWinState;
    public bool isMoveToCorrectHolder;
    public bool isCorrectCheck;
    public bool isUseDistanceCheck;
    public List<Holder> holders = [];

    /// <summary>The box's zones: rectangle i spans from mins[i] to maxs[i].</summary>
    public List<Node> mins = [];
    public List<Node> maxs = [];

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    public bool IsCorrect => !isCheckByWinState ? IsFull : winStates.Any(Matches);

    private bool Matches(WinStateBoxHolder state) =>
        state.stateBoxHolder.Select((item, i) => i < holders.Count && holders[i].ItemInHolder == item).All(match => match);

    public bool IsInRestrictZone(Item item)
    {
        var p = item.Rules.mode == SortMode.Swap ? item.CheckPoint : item.Node.Position;
        for (var i = 0; i < Math.Min(mins.Count, maxs.Count); i++)
        {
            var (min, max) = (mins[i].Position, maxs[i].Position);
            if (min.X <= p.X && p.X <= max.X && min.Y <= p.Y && p.Y <= max.Y)
                return true;
        }
        return false;
    }

    /// <summary>Swap mode: the slot nearest the item, strictly within reach; the earlier slot wins a tie.</summary>
    public Holder? GetNearestHolder(Item item)
    {
        Holder? nearest = null;
        var best = SortIntoHolders.SwapReach;
        foreach (var holder in holders)
        {
            var distance = Vec2.Distance(holder.Node.XY, item.Node.XY);
            if (distance < best)
                (nearest, best) = (holder, distance);
        }
        return nearest;
    }

    public void SwapItem(Item item)
    {
        var found = GetNearestHolder(item);
        if (found is null || found == item.CurrentHolder || found.ItemInHolder is not { } other || other == item)
            return;
        var old = item.CurrentHolder;
        found.ItemInHolder = item;
        if (old is not null)
            old.ItemInHolder = other;
        (item.CurrentHolder, other.CurrentHolder) = (found, old);
        var (itemParent, otherParent) = (item.Node.Parent, other.Node.Parent);
        other.Node.SetParent(itemParent);
        item.Node.SetParent(otherParent);
        other.Node.KillTweens();
        other.Node.LocalMoveTo(Vec3.Zero, SortIntoHolders.TweenTime);
    }

    /// <summary>
    /// Drop mode: the free slot nearest the point. The search starts from the last free slot and takes a slot only when
    /// strictly nearer, so the last free slot wins a tie it is part of, and otherwise the first of the tied.
    /// </summary>
    public Holder? GetNearestPos(Vec3 position)
    {
        var free = holders.Where(holder => holder.ItemInHolder is null).ToList();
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

    public virtual void OnItemJoin(Item item)
    {
        if (GetNearestPos(item.CheckPoint) is not { } holder)
        {
            item.OnDropFail();
            return;
        }
        if (isMoveToCorrectHolder)
        {
            item.MoveToCorrectHolder();
            return;
        }
        if ((!isCorrectCheck || item.CheckCorrectHolder(holder)) && (!isUseDistanceCheck || item.CheckWithDistance(holder)))
            holder.OnItemJoin(item);
        else
            item.OnDropFail();
    }
}
