namespace Orvick.Plovar.Freezer;

/// <summary>A compartment of places. An item let go over it goes to its nearest free place, if the compartment's checks allow.</summary>
public class BoxHolder : Component
{
    public List<Holder> holders = [];
    public bool isCorrectCheck;
    public bool isUseDistanceCheck;

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    public Holder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

    public virtual void OnItemJoin(Item item)
    {
        var holder = GetNearestPos(item.posCheck.Position);
        var accepted = isUseDistanceCheck ? item.CheckWithDistance(holder) : !isCorrectCheck || item.CheckHolder(holder);
        if (accepted)
            item.MoveToHolder(holder);
        else
            item.OnDropFail();
        // The first place's item lies lowest.
        for (var k = 0; k < holders.Count; k++)
        {
            if (holders[k].ItemInHolder is { } held)
                held.SortingOrder = k - holders.Count;
        }
        LevelFreezer.Ins.CheckWin();
    }
}
