namespace Orvick.Campain.Wardrobe;

/// <summary>A box whose places fill as things are dropped on it: the nearest free place, or a towel's own place.</summary>
public class BoxController : Component
{
    public bool isSortingLayerItem;

    /// <summary>Each towel goes to its own place, wherever it is dropped on the box.</summary>
    public bool isTowelBox;

    /// <summary>Correct only with every thing in its own place, or, with <see cref="isSortAscAndDesc"/>, the row reversed.</summary>
    public bool isSortingItem;
    public bool isSortAscAndDesc;

    /// <summary>Each thing is taken only into its own place.</summary>
    public bool isCorrectCheck;
    public List<Holder> holders = [];

    public virtual bool IsCorrect => holders.All(holder => holder.ItemInHolder is not null)
        && (!isSortingItem || holders.All(holder => holder.IsCorrect)
            || (isSortAscAndDesc && holders.Select((holder, i) => holder.ItemInHolder!.targetHolder == holders[^(i + 1)]).All(match => match)));

    public virtual void OnItemJoin(Item item)
    {
        var level = Level295.Ins;
        var holder = isTowelBox ? null : GetNearestPos(item);
        // A full box, or a towel's own place taken by another, turns the thing away rather than crowd a place.
        if ((holder ?? item.targetHolder) is not { } destination || (destination.ItemInHolder is { } other && other != item))
        {
            level.DropFailed(item);
            return;
        }
        if (isCorrectCheck)
        {
            if (item.CheckWithDistance(holder))
                item.MoveToHolder(holder);
            else
                item.OnDropFail295();
        }
        else
            item.MoveToHolder(holder);
        if (isSortingLayerItem)
            SortingLayerItem();
        level.CheckWin();
    }

    /// <summary>The free place nearest the thing; of equally near ones, the last when it is among them, else the first.</summary>
    public Holder? GetNearestPos(Item item) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, item.Node.Position);

    /// <summary>The thing in place i of n is drawn at order i − n.</summary>
    public void SortingLayerItem()
    {
        for (var i = 0; i < holders.Count; i++)
            holders[i].ItemInHolder?.SetOrder(i + 1 - holders.Count);
    }
}
