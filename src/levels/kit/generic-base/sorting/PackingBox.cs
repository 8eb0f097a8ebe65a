namespace Orvick;

/// <summary>A place in a packing box, for one thing.</summary>
public abstract class PackingPlace<TItem> : PellinUnit where TItem : class
{
    public TItem? ItemInHolder { get; set; }

    /// <summary>Frees the place as <paramref name="item"/> leaves it, unless another has been put there since.</summary>
    public void Release(TItem item)
    {
        if (ItemInHolder == item)
            ItemInHolder = null;
    }
}

/// <summary>One accepted content of a packing box's places, in order; a none entry stands for an empty place.</summary>
public abstract class PackingState<TItem> where TItem : class
{
    public List<TItem?> stateBoxHolder = [];
}

/// <summary>
/// A box whose things each take a place of its own: a thing dropped on it goes to the nearest free place, or, with
/// <see cref="isSorting"/>, to the first, the box keeping its things packed to the front. The level's own box says
/// whether it takes a thing, how the thing moves and is drawn, and how the level hears of it.
/// </summary>
public abstract class PackingBox<TItem, THolder> : PellinUnit
    where TItem : PellinUnit
    where THolder : PackingPlace<TItem>
{
    public List<THolder> holders = [];
    public bool isCheckByWinState;
    public List<PackingState<TItem>> winStates = [];
    public bool isSorting;
    public bool isMoveToCorrectHolder;
    public bool isCorrectCheck;
    public bool isUseDistanceCheck;

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    public bool IsCorrect => !isCheckByWinState ? IsFull
        : winStates.Any(state => state.stateBoxHolder.Select((item, i) => i < holders.Count && holders[i].ItemInHolder == item).All(match => match));

    /// <summary>The point of a thing that says where it was let go.</summary>
    protected abstract Vec3 CheckPointOf(TItem item);

    /// <summary>Whether the box takes the thing at <paramref name="place"/>, the free place nearest it, if any.</summary>
    protected abstract bool Accepts(TItem item, THolder? place);

    /// <summary>The thing is refused: it goes back.</summary>
    protected abstract void Refuse(TItem item);

    /// <summary>Moves the thing to the place, or to its own target where none is given.</summary>
    protected abstract void MoveTo(TItem item, THolder? place, bool audioPlay, bool isSwapToTarget);

    protected abstract void SetOrder(TItem item, int order);

    /// <summary>Tells the level that a thing has come in or been refused.</summary>
    protected abstract void CheckWin();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isSorting)
            SortItem();
    }

    public void OnItemJoin(TItem item)
    {
        var holder = GetNearestPos(CheckPointOf(item));
        if (isSorting)
            MoveTo(item, GetFirstEmptyHolder(), audioPlay: true, isSwapToTarget: true);
        else if (isMoveToCorrectHolder)
            MoveTo(item, null, audioPlay: true, isSwapToTarget: true);
        else if (!Accepts(item, holder))
            Refuse(item);
        else if (holder is null)
            // A full box leaves the thing where it was let go, but not without a sign.
            Refusal.Play(item.Node);
        else
            MoveTo(item, holder, audioPlay: true, isSwapToTarget: false);
        SortingLayerItem();
        CheckWin();
    }

    /// <summary>The free place nearest the point; of equally near ones, the last when it is among them, else the first.</summary>
    public THolder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

    public THolder? GetFirstEmptyHolder() => holders.FirstOrDefault(holder => holder.ItemInHolder is null);

    /// <summary>The thing in place k of n is drawn at order k − n.</summary>
    public void SortingLayerItem()
    {
        for (var k = 0; k < holders.Count; k++)
            if (holders[k].ItemInHolder is { } item)
                SetOrder(item, k + 1 - holders.Count);
    }

    /// <summary>Moves the things up to the front places, in their order, once a place before them has come free.</summary>
    public void SortItem()
    {
        var packed = 0;
        var isPacked = true;
        foreach (var holder in holders)
        {
            if (holder.ItemInHolder is null)
                continue;
            isPacked &= holders[packed].ItemInHolder == holder.ItemInHolder;
            packed++;
        }
        if (isPacked)
            return;
        var things = holders.Select(holder => holder.ItemInHolder).OfType<TItem>().ToList();
        foreach (var holder in holders)
            holder.ItemInHolder = null;
        for (var k = 0; k < things.Count; k++)
            MoveTo(things[k], holders[k], audioPlay: false, isSwapToTarget: true);
    }
}
