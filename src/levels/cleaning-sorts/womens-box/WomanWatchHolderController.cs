namespace Alvenor;

/// <summary>A cushion for the watch, which stays put once it is in the box, and not beside the other.</summary>
public sealed class WomanWatchHolderController : ItemWomanBoxController
{
    public WomanWatchHolderController? otherHolder;

    public bool IsHavingWatch { get; set; }

    public bool IsNearToOtherHolder() => otherHolder is not null && SortDrag.Within(Node, otherHolder.Node, dropDistance);

    protected override void CheckItemPlacement()
    {
        var target = IsNearToOtherHolder() ? null : FirstInReach();
        if (target is null)
            Miss();
        else
            Snap(target, lockIt: true);
    }
}
