namespace Orvick.Christmas.SortStore;

/// <summary>The places of one piece of furniture, and the area over which a decoration let go goes to them.</summary>
public sealed class BoxHolder : PellinUnit
{
    public bool isMoveToCorrectHolder, isCorrectCheck, isUseDistanceCheck;
    public List<HolderXmas> holders = [];
    public List<Node> mins = [];
    public List<Node> maxs = [];

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    public bool IsCorrect => IsFull;

    public HolderXmas? GetFirstEmptyHolder() => holders.FirstOrDefault(holder => holder.ItemInHolder is null);

    public bool IsInRestrictZone(Vec3 point) => HolderSearch.InZones(mins, maxs, point);

    public HolderXmas? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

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
