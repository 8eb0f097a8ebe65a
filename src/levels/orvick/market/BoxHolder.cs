namespace Orvick.Plovar.SMarket;

/// <summary>A row of places on a shelf, or a pile that packs itself; correct when every place is filled.</summary>
public sealed class BoxHolder : PellinUnit
{
    /// <summary>A pile: an item takes the first free place, and only the top one can be picked.</summary>
    public bool isAutoSorting;
    public bool isMoveToCorrectHolder;
    public bool isCorrectCheck;
    public bool isUseDistanceCheck;
    public required List<Holder> holders;
    public required List<Node> mins, maxs;

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);
    public bool IsCorrect => IsFull;

    public Holder? GetFirstEmptyHolder() => holders.FirstOrDefault(holder => holder.ItemInHolder is null);

    public bool IsInRestrictZone(Item item) => HolderSearch.InZones(mins, maxs, item.CheckPoint);

    /// <summary>The free place nearest the point; of equally near ones, the last when it is among them, else the first.</summary>
    public Holder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

    public void OnItemJoin(Item item)
    {
        if (isAutoSorting)
        {
            GetFirstEmptyHolder()?.OnItemJoin(item, isCheckDoor: true, audio: true);
            return;
        }
        if (isMoveToCorrectHolder)
        {
            item.MoveToCorrectHolder();
            return;
        }
        var slot = GetNearestPos(item.Node.Position);
        if (slot is null || (isCorrectCheck && !item.CheckCorrectHolder(slot)) || (isUseDistanceCheck && !item.CheckWithDistance(slot)))
        {
            item.OnDropMiss(overAPlace: true);
            return;
        }
        slot.OnItemJoin(item, isCheckDoor: true, audio: true);
    }

    protected override void OnLateFrame()
    {
        if (isAutoSorting)
            SortItem();
    }

    /// <summary>Keeps the pile packed into its first places, in order, with only its top item to be picked.</summary>
    public void SortItem()
    {
        var top = holders.LastOrDefault(holder => holder.ItemInHolder is not null)?.ItemInHolder;
        var filled = holders.Where(holder => holder.ItemInHolder is not null).Select(holder => holder.ItemInHolder!).ToList();
        foreach (var item in filled)
            item.col.Enabled = item == top;
        for (var j = 0; j < holders.Count; j++)
        {
            if (j < filled.Count)
            {
                if (holders[j].ItemInHolder != filled[j])
                    holders[j].OnItemJoin(filled[j], isCheckDoor: false, audio: false);
            }
            else
                holders[j].ItemInHolder = null;
        }
    }
}
