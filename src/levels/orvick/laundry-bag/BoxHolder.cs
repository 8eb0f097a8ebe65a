/*
 * Sends a dropped item to its own target or to the nearest free place, whose Holder.OnItemJoin
 * fills ItemInHolder on arrival, the value IsFull and IsCorrect read.
 */
namespace Orvick.Plovar.Remake295;

/// <summary>A rail or a box: its places take the things dropped on it, each by its hang point.</summary>
public class BoxHolder : PellinDraggable
{
    public List<WinStateBoxHolder> winStates = [];
    public bool isCheckByWinState;
    public bool isMoveToCorrectHolder;
    public bool isCorrectCheck;
    public bool isUseDistanceCheck;
    public List<Holder> holders = [];
    public required List<Node> mins, maxs;

    /// <summary>
    /// All is true on an empty list, so without the count test a box with no places would be full.
    /// </summary>
    public bool IsFull => holders.Count > 0 && holders.All(holder => holder.ItemInHolder is not null);

    /// <summary>
    /// Entries match places by index: two entries against three places leave the third unchecked,
    /// three against two never match.
    /// </summary>
    public virtual bool IsCorrect => !isCheckByWinState ? IsFull
        : winStates.Any(state => state.stateBoxHolder.Select((item, i) => i < holders.Count && holders[i].ItemInHolder == item).All(match => match));

    public bool IsInRestrictZone(Item item) => HolderSearch.InZones(mins, maxs, item.CheckPoint);

    public virtual void OnItemJoin(Item item)
    {
        if (isMoveToCorrectHolder)
        {
            item.MoveToCorrectHolder();
            return;
        }
        var candidate = HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, item.CheckPoint);
        // Null is tested first because the later tests read candidate; a distance equal to
        // DistanceCheck already misses.
        var isWrong = candidate is null || (isCorrectCheck && candidate != item.targetHolder)
            || (isUseDistanceCheck && Vec2.Distance(item.HangPoint, candidate.Node.XY) >= IHangLevel.Of.DistanceCheck);
        if (isWrong)
            item.OnDropMiss(overAPlace: true);
        else
            candidate!.OnItemJoin(item, audio: true);
    }
}
