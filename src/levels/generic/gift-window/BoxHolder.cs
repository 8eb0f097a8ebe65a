namespace Orvick.Christmas.SortStore;

/// <summary>The places of one piece of furniture, and the area over which a decoration let go goes to them.</summary>
public sealed class BoxHolder : BoxHolder<ItemXmas, HolderXmas>
{
    public bool isMoveToCorrectHolder, isCorrectCheck, isUseDistanceCheck;

    public bool IsCorrect => IsFull;

    public void OnItemJoin(ItemXmas item)
    {
        if (isMoveToCorrectHolder)
        {
            item.MoveToCorrectHolder();
            return;
        }
        var holder = GetNearestPos(item.CheckPoint);
        if (holder is not null && (!isCorrectCheck || item.CheckCorrectHolder(holder)) && (!isUseDistanceCheck || item.CheckWithDistance(holder)))
            holder.OnItemJoin(item, true);
        else
            item.OnDropMiss(overAPlace: true);
    }
}
