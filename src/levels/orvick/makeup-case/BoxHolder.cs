namespace Orvick.Quorrel.MakeUp;

/// <summary>A stand or a rack: a thing dropped on it goes to the nearest free place, and is full once all are finished.</summary>
public class BoxHolder : PellinUnit
{
    public List<WinStateBoxHolder> winStates = [];
    public bool isCheckByWinState;
    public bool isMoveToCorrectHolder;
    public bool isCorrectCheck;
    public bool isUseDistanceCheck;
    public List<Holder> holders = [];

    public bool IsFull => holders.All(holder => holder.ItemInHolder is { IsPerfect: true });

    public virtual bool IsCorrect => !isCheckByWinState ? IsFull
        : winStates.Any(state => state.stateBoxHolder.Select((item, i) => i < holders.Count && holders[i].ItemInHolder == item).All(match => match));

    public virtual void OnItemJoin(Item item)
    {
        var candidate = GetNearestPos(item.CheckPoint);
        if (isMoveToCorrectHolder)
            item.MoveToHolder(null, audioPlay: true, isSwapToTarget: true);
        else
        {
            var isAccepted = isUseDistanceCheck
                ? isCorrectCheck ? item.CheckCorrectHolder(candidate) : item.CheckWithDistance(candidate)
                : !isCorrectCheck || item.CheckHolder(candidate);
            if (isAccepted && candidate is not null)
                item.MoveToHolder(candidate, audioPlay: true, isSwapToTarget: false);
            else
                item.OnDropFail();
        }
        SortingLayerItem();
        Level297.Ins.CheckWin();
    }

    /// <summary>The free place nearest the point; of equally near ones, the last when it is among them, else the first.</summary>
    public Holder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

    /// <summary>The thing in place i of n is drawn at order i − n.</summary>
    public void SortingLayerItem()
    {
        for (var i = 0; i < holders.Count; i++)
            holders[i].ItemInHolder?.SetOrder(i + 1 - holders.Count);
    }
}
