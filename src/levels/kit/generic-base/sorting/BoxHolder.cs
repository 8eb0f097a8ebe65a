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

    public bool IsInRestrictZone(Item item) =>
        HolderSearch.InZones(mins, maxs, item.Rules.mode == SortMode.Swap ? item.CheckPoint : item.Node.Position);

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

    /// <summary>Drop mode: the free slot nearest the point; of equally near ones, the last when it is among them, else the first.</summary>
    public Holder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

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
