namespace Orvick;

/// <summary>A level that notes the item held, so that a popup opening mid-drag can let it go.</summary>
public interface IHoldsDragged<TItem> where TItem : DraggedItem
{
    TItem? ItemDragging { get; set; }
}

/// <summary>
/// An item dragged into a holder of one of its boxes: a pick takes it out of its holder and draws it over the rest, and
/// let go it goes to a box under it or is refused.
/// </summary>
public abstract class HolderItem<TItem, THolder> : DraggedItem
    where TItem : HolderItem<TItem, THolder>
    where THolder : PackingPlace<TItem>
{
    public THolder? targetHolder;

    public THolder? CurrentHolder { get; set; }

    /// <summary>The running level, which keeps the item held.</summary>
    protected abstract IHoldsDragged<TItem> Holding { get; }

    /// <summary>Draws the item over every other, from the level's next order.</summary>
    protected abstract void DrawOnTop();

    /// <summary>Sends the item to a box under its check point, or refuses it.</summary>
    public abstract void CheckInBox();

    /// <summary>Takes the holder at once, so that a second drop in the same moment finds it taken.</summary>
    public void Claim(THolder holder)
    {
        holder.ItemInHolder = (TItem)this;
        CurrentHolder = holder;
    }

    public bool CheckCorrectHolder(THolder? holder) => holder is not null && holder == targetHolder;

    protected override void OnPick(PointerEvent eventData)
    {
        Holding.ItemDragging = (TItem)this;
        if (CurrentHolder is { } holder)
            holder.ItemInHolder = null;
        CurrentHolder = null;
        DrawOnTop();
        Lift(eventData);
    }

    protected override void OnLetGo()
    {
        Holding.ItemDragging = null;
        Node.ScaleTo(1, SortIntoHolders.TweenTime);
        CheckInBox();
    }
}
