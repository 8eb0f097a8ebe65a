namespace Orvick.Plovar.Remake298;

/// <summary>
/// A box of slots. A drop goes to the item's own slot, or to the nearest free one when the checks allow; a pile packs
/// itself into its first slots; dragging a placed item over a filled slot swaps that slot's item into the one it left.
/// </summary>
public class BoxHolder : Component
{
    public List<WinStateBoxHolder> winStates = [];
    public bool isCanSwap = true;
    public bool isCheckByWinState;

    /// <summary>A pile: it packs its items into its first slots, in order.</summary>
    public bool isAutoSorting;
    public bool isMoveToCorrectHolder;
    public bool isCorrectCheck;
    public bool isUseDistanceCheck;
    public required List<Holder> holders;
    public required List<Node> mins, maxs;

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    public bool IsCorrect => !isCheckByWinState ? IsFull : winStates.Any(Matches);

    private bool Matches(WinStateBoxHolder state) =>
        state.stateBoxHolder.Select((item, i) => i < holders.Count && holders[i].ItemInHolder == item).All(match => match);

    public bool IsInRestrictZone(Item item) => HolderSearch.InZones(mins, maxs, item.CheckPoint);

    public Holder? GetFirstEmptyHolder() => holders.FirstOrDefault(holder => holder.ItemInHolder is null);

    /// <summary>The free slot nearest the point; of equally near ones, the last when it is among them, else the first.</summary>
    public Holder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

    /// <summary>The slot nearest the item's check point, filled or not, at any distance; the first wins a tie.</summary>
    public Holder? GetNearestHolder(Item item) => HolderSearch.Nearest(holders, item.CheckPoint);

    /// <summary>Whether a drop onto a pile takes its first free slot.</summary>
    protected virtual bool IsStackingJoin => false;

    /// <summary>The point from which the nearest free slot and the reach are measured.</summary>
    protected virtual Vec3 JoinPoint(Item item) => item.CheckPoint;

    public virtual void OnItemJoin(Item item)
    {
        if (IsStackingJoin && isAutoSorting)
        {
            GetFirstEmptyHolder()?.OnItemJoin(item);
            return;
        }
        if (isMoveToCorrectHolder)
        {
            item.MoveToCorrectHolder();
            return;
        }
        var point = JoinPoint(item);
        var slot = GetNearestPos(point);
        if (slot is null || (isCorrectCheck && !item.CheckCorrectHolder(slot))
            || (isUseDistanceCheck && Vec2.Distance(point.XY, slot.Node.XY) >= ISortLevel.Of.DistanceCheck))
        {
            item.OnDropMiss(overAPlace: true);
            return;
        }
        slot.OnItemJoin(item);
    }

    /// <summary>
    /// The slot under the dragged item takes it over: an empty one becomes the slot it left, and the item of a filled
    /// one moves into the slot it left.
    /// </summary>
    public void SwapItem(Item item)
    {
        var level = ISortLevel.Of;
        if (!isCanSwap || level.PreHolder is not { } pre || GetNearestHolder(item) is not { } found)
            return;
        if (found.ItemInHolder is null)
        {
            level.PreHolder = found;
            return;
        }
        if (found.ItemInHolder is not { } other || other == item)
            return;
        found.ItemInHolder = null;
        pre.ItemInHolder = other;
        other.CurrentHolder = pre;
        item.Node.SetParent(found.Node);
        other.Node.SetParent(pre.Node);
        level.PreHolder = found;
        other.Node.KillTweens();
        other.SortingOrder = pre.LayerItem;
        other.Node.LocalMoveTo(Vec3.Zero, SortIntoHolders.TweenTime).OnComplete(level.CheckWin);
    }

    protected override void OnLateFrame()
    {
        if (isAutoSorting)
            SortItem();
    }

    /// <summary>Keeps the pile packed into its first slots, in order, without a sound.</summary>
    public void SortItem()
    {
        var filled = holders.Where(holder => holder.ItemInHolder is not null).Select(holder => holder.ItemInHolder!).ToList();
        for (var j = 0; j < holders.Count; j++)
        {
            if (j < filled.Count)
            {
                if (holders[j].ItemInHolder != filled[j])
                {
                    holders.First(holder => holder.ItemInHolder == filled[j]).ItemInHolder = null;
                    holders[j].OnItemJoin(filled[j], audio: false);
                }
            }
            else
                holders[j].ItemInHolder = null;
        }
    }
}
