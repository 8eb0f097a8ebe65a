namespace Orvick.Plovar.BowlsAndChopsticks;

/// <summary>The places of one tray, rack or piece, and the areas over which a piece let go goes to them.</summary>
public sealed class BoxHolder : PellinUnit
{
    public bool isAutoSorting, isMoveToCorrectHolder, isCorrectCheck, isUseDistanceCheck;
    public List<Holder> holders = [];
    public List<Node> mins = [];
    public List<Node> maxs = [];

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    public Holder? GetFirstEmptyHolder() => holders.FirstOrDefault(holder => holder.ItemInHolder is null);

    public Holder? GetNearestPos(Vec3 pos) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, pos);

    public bool IsInRestrictZone(Vec3 point) => HolderSearch.InZones(mins, maxs, point);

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
