namespace Alvenor;

/// <summary>The watch, which goes onto a cushion already in the box when let go anywhere over the box.</summary>
public sealed class GiftBoxWatch : GiftBoxItem
{
    public required WatchCushion[] watchHolders;
    public WatchCushion? currentHolder;

    public override bool IsInPlace => base.IsInPlace && currentHolder is not null;

    protected override void OnPicked() => FreeHolder();

    protected override void CheckItemPlacement()
    {
        if (!isUseRange || range is null)
            return;
        var isInRange = SortDrag.Inside(range, Node.Position);
        // The free cushion nearest where it is let go, so that it settles on the one it was dropped over.
        var holder = isInRange
            ? watchHolders.Where(holder => holder.IsCorrect && !holder.IsHavingWatch)
                .MinBy(holder => Vec3.Distance(holder.Node.Position, Node.Position))
            : null;
        if (holder is null)
        {
            FreeHolder();
            Miss();
            return;
        }
        currentHolder = holder;
        holder.IsHavingWatch = true;
        Snap(holder.Node, lockIt: false);
    }

    private void FreeHolder()
    {
        if (currentHolder is null)
            return;
        currentHolder.IsHavingWatch = false;
        currentHolder = null;
    }
}
