namespace Orvick.Quorrel.KitchenUtensil;

/// <summary>
/// A plate, a shelf or a rack: a thing dropped on it goes to the nearest free place, or, with <see cref="isSorting"/>,
/// to the first, the box keeping its things packed to the front.
/// </summary>
public sealed class BoxHolder : PellinUnit
{
    public List<WinStateBoxHolder> winStates = [];
    public bool isCheckByWinState;
    public bool isSorting;
    public bool isMoveToCorrectHolder;
    public bool isCorrectCheck;
    public bool isUseDistanceCheck;
    public List<Holder> holders = [];

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    public bool IsCorrect => !isCheckByWinState ? IsFull
        : winStates.Any(state => state.stateBoxHolder.Select((item, i) => i < holders.Count && holders[i].ItemInHolder == item).All(match => match));

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isSorting)
            SortItem();
    }

    public void OnItemJoin(Item item)
    {
        var level = Level271.Ins;
        var candidate = GetNearestPos(item.CheckPoint);
        if (isSorting)
            item.MoveToHolder(GetFirstEmptyHolder(), audioPlay: true, isSwapToTarget: true);
        else if (isMoveToCorrectHolder)
            item.MoveToHolder(null, audioPlay: true, isSwapToTarget: true);
        else
        {
            var isAccepted = isUseDistanceCheck
                ? candidate is not null && Vec2.Distance(item.CheckPoint.XY, candidate.Node.XY) < level.distanceCheck && (!isCorrectCheck || candidate == item.targetHolder)
                : !isCorrectCheck || candidate == item.targetHolder;
            if (!isAccepted)
                item.DropFailed();
            else if (candidate is null)
                // A full box leaves the thing where it was let go, but not without a sign.
                Refusal.Play(item.Node);
            else
                item.MoveToHolder(candidate, audioPlay: true, isSwapToTarget: false);
        }
        SortingLayerItem();
        level.CheckWin();
    }

    /// <summary>The free place nearest the point; of equally near ones, the last when it is among them, else the first.</summary>
    public Holder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

    public Holder? GetFirstEmptyHolder() => holders.FirstOrDefault(holder => holder.ItemInHolder is null);

    /// <summary>The thing in place i of n is drawn at order i − n.</summary>
    public void SortingLayerItem()
    {
        for (var i = 0; i < holders.Count; i++)
            holders[i].ItemInHolder?.SetOrder(i + 1 - holders.Count);
    }

    /// <summary>Moves the things up to the front places, in their order, once a place before them has come free.</summary>
    public void SortItem()
    {
        var packed = 0;
        var isPacked = true;
        foreach (var holder in holders)
        {
            if (holder.ItemInHolder is null)
                continue;
            isPacked &= holders[packed].ItemInHolder == holder.ItemInHolder;
            packed++;
        }
        if (isPacked)
            return;
        var things = holders.Select(holder => holder.ItemInHolder).OfType<Item>().ToList();
        foreach (var holder in holders)
            holder.ItemInHolder = null;
        for (var k = 0; k < things.Count; k++)
            things[k].MoveToHolder(holders[k], audioPlay: false, isSwapToTarget: true);
    }
}
