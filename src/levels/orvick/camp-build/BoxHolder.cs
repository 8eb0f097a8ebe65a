namespace Orvick.Quorrel.CapiBuilding;

/// <summary>
/// A box of places. An item let go over it goes to its nearest free place, as the box's checks allow; the lake, the roof
/// and the stove take their seed bags instead.
/// </summary>
public class BoxHolder : PellinUnit
{
    public bool isCheckByWinState;
    public bool isMoveToCorrectHolder;
    public bool isCorrectCheck;
    public bool isUseDistanceCheck;
    public List<Holder> holders = [];

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    /// <summary>This box has no arrangements of its own to match, so one judged by them is never right.</summary>
    public bool IsCorrect => !isCheckByWinState && IsFull;

    public virtual void OnItemJoin(Item item)
    {
        var holder = GetNearestPos(item.CheckPoint);
        if (isMoveToCorrectHolder)
            item.MoveToHolder(null, audioPlay: true, isSwapToTarget: true);
        else if (Accepts(item, holder))
            item.MoveToHolder(holder, audioPlay: true, isSwapToTarget: false);
        else if (isCorrectCheck || isUseDistanceCheck)
            item.OnDropFail();
        SortingLayerItem();
        Level325.Ins.CheckWin();
    }

    private bool Accepts(Item item, Holder? holder) => (isUseDistanceCheck, isCorrectCheck) switch
    {
        (true, true) => item.CheckCorrectHolder(holder),
        (true, false) => item.CheckWithDistance(holder),
        (false, true) => item.CheckHolder(holder),
        _ => true,
    };

    /// <summary>The free place nearest the point; with one free place, that one wherever it is.</summary>
    public Holder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

    /// <summary>Items resting in the box lie under anything picked up, the first place's item on top.</summary>
    public void SortingLayerItem()
    {
        for (var k = 0; k < holders.Count; k++)
            holders[k].ItemInHolder?.SetSortingOrder(-1 - k);
    }
}
