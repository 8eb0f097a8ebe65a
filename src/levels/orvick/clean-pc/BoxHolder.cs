/*
 * Takes in a part that was let go: Item.CheckInBox calls OnItemJoin, which seats the part or
 * leaves it where it fell, then lets the level check its progress. Fullness is read from each
 * holder's ItemInHolder, so a box without holders counts as full.
 */
namespace Orvick.Quorrel.CleanPC;

/// <summary>A set of places in the PC: a part let go over it goes to its own place or to the nearest free one.</summary>
public sealed class BoxHolder : PellinUnit
{
    public List<Holder> holders = [];
    public bool isMoveToCorrectHolder, isCorrectCheck, isUseDistanceCheck;
    public SortingGroup? sortingGroup;

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);
    public int SortingOrder => sortingGroup?.SortingOrder ?? 0;

    public Holder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

    public void OnItemJoin(Item item)
    {
        var holder = GetNearestPos(item.CheckPoint);
        // The part's own targetHolder decides here, whichever free place is nearest.
        if (isMoveToCorrectHolder)
            item.MoveToHolder(null, audioPlay: true, isSwapToTarget: true);
        else
        {
            var isAccepted = isUseDistanceCheck
                ? isCorrectCheck ? item.CheckCorrectHolder(holder) : item.CheckWithDistance(holder)
                : !isCorrectCheck || item.CheckHolder(holder);
            if (isAccepted && holder is not null)
                item.MoveToHolder(holder, audioPlay: true, isSwapToTarget: false);
            else
                item.OnDropFail();
        }
        // Picking raised the part's order to maxLayer, so it is set back to 0. CheckStep6 comes
        // last because it needs the filled holder.
        SortingLayerItem();
        LevelCleanPC.Ins.CheckStep6();
    }

    public void SortingLayerItem()
    {
        foreach (var holder in holders)
            holder.ItemInHolder?.SetSortingOrder(0);
    }
}
