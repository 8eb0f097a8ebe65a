namespace Orvick.Plovar.BowlsAndChopsticks;

/// <summary>The places of one tray, rack or piece, and the areas over which a piece let go goes to them.</summary>
public sealed class BoxHolder : BoxHolder<Item, Holder>
{
    public bool isAutoSorting, isMoveToCorrectHolder, isCorrectCheck, isUseDistanceCheck;

    public void OnItemJoin(Item item)
    {
        Holder? holder;
        if (isAutoSorting)
            holder = GetFirstEmptyHolder();
        else if (isMoveToCorrectHolder)
            holder = item.targetHolder is { ItemInHolder: null } target ? target : null;
        else
        {
            holder = GetNearestPos(item.Node.Position);
            if ((isCorrectCheck && !item.CheckCorrectHolder(holder)) || (isUseDistanceCheck && !item.CheckWithDistance(holder)))
                holder = null;
        }
        if (holder is null)
            item.OnDropMiss(overAPlace: true);
        else
            holder.OnItemJoin(item, true, true);
    }
}
