/*
 * Receives toys released over a box. Item.CheckInBox calls OnItemJoin, which finds the nearest
 * free place, tests it as the flags ask, and seats or refuses the toy. Each drop then restacks the
 * box and has Level299 check IsCorrect.
 */
namespace Orvick.Plovar.Toy;

/// <summary>A toy box. A toy let go over it goes to the nearest free place, as the box's checks allow.</summary>
public sealed class BoxHolder : PellinUnit
{
    public List<WinStateBoxHolder> winStates = [];
    public bool isCheckByWinState;
    public bool isMoveToCorrectHolder;
    public bool isCorrectCheck;
    public bool isUseDistanceCheck;
    public List<Holder> holders = [];

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    /// <summary>
    /// Without win states a full box counts as correct, so the placing checks alone must keep wrong
    /// toys out.
    /// </summary>
    public bool IsCorrect => !isCheckByWinState ? IsFull : winStates.Any(Matches);

    private bool Matches(WinStateBoxHolder state) =>
        state.stateBoxHolder.Select((item, i) => i < holders.Count && holders[i].ItemInHolder == item).All(match => match);

    public Holder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

    public void OnItemJoin(Item item)
    {
        var holder = GetNearestPos(item.posCheck.Position);
        if (isMoveToCorrectHolder)
            item.MoveToHolder(null, true, true);
        else if (isUseDistanceCheck ? isCorrectCheck ? item.CheckCorrectHolder(holder) : item.CheckWithDistance(holder)
                 : !isCorrectCheck || item.CheckHolder(holder))
            item.MoveToHolder(holder, true, false);
        else
            item.OnDropFail();
        SortingLayerItem();
        Level299.Ins.CheckWin();
    }

    /// <summary>The first place's toy lies lowest.</summary>
    public void SortingLayerItem()
    {
        // Three places give orders -3, -2 and -1, under the loose toys, which start at 1.
        for (var i = 0; i < holders.Count; i++)
        {
            if (holders[i].ItemInHolder is { } held)
                held.Order = i - holders.Count;
        }
    }
}
