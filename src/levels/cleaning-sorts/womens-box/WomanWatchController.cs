/*
 * Puts the watch on a correctly placed, empty cushion when it is dropped inside the range, and
 * keeps that cushion's IsHavingWatch in step with currentHolder. Pressing the watch frees its
 * cushion first, so the next drop may choose the same one again.
 */
namespace Alvenor;

/// <summary>The watch, which goes onto a cushion already in the box when let go anywhere over the box.</summary>
public sealed class WomanWatchController : ItemWomanBoxController
{
    public required WomanWatchHolderController[] watchHolders;
    public bool isInRange;
    public WomanWatchHolderController? currentHolder;

    public override bool IsInPlace => base.IsInPlace && currentHolder is not null;

    protected override void OnHandleMouseDown() => FreeHolder();

    protected override void CheckItemPlacement()
    {
        if (!isUseRange || range is null)
            return;
        isInRange = SortDrag.Inside(range, Node.Position);
        // Takes the first match in array order, not the nearest: with both cushions free, a drop
        // over the second still goes to the first.
        var holder = isInRange ? watchHolders.FirstOrDefault(holder => holder.IsCorrect && !holder.IsHavingWatch) : null;
        if (holder is null)
        {
            HandlePlacementResult(false, Node.Position);
            return;
        }
        // Set before HandlePlacementResult invokes OnCheckWin, since a listener reading IsInPlace
        // needs currentHolder to be non-null by then.
        currentHolder = holder;
        holder.IsHavingWatch = true;
        HandlePlacementResult(true, holder.Node.Position);
    }

    public void HandlePlacementResult(bool isCorrect, Vec3 endPos)
    {
        if (isCorrect)
        {
            Node.MoveTo(endPos, 0.15f);
            Node.ScaleTo(sizeInit, 0.3f);
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            OnCheckWin.Invoke();
            return;
        }
        FreeHolder();
        Miss();
    }

    private void FreeHolder()
    {
        if (currentHolder is null)
            return;
        currentHolder.IsHavingWatch = false;
        currentHolder = null;
    }
}
