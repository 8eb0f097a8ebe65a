namespace Quorrel.Cooking.Pizza;

/// <summary>Draws its object just above or below another one, following every change of that one's order.</summary>
public sealed class SortingOrderFollower : SortingOrderOverride
{
    public SortingOrderController? target;
    public int offset;

    private SortingOrderController? followed;

    protected override void OnFirstFrame() => Follow(target);

    /// <summary>Follows <paramref name="controller"/> from now on.</summary>
    public void Follow(SortingOrderController? controller)
    {
        followed?.onUpdateSortingOrder.Remove(FetchSortingOrder);
        target = followed = controller;
        if (controller is null)
            return;
        controller.onUpdateSortingOrder.Add(FetchSortingOrder);
        SetSortingOder(GetSortingOrder());
    }

    public override int GetSortingOrder() => (target?.GetSortingOrder() ?? 0) + offset;

    private void FetchSortingOrder(int _)
    {
        if (target is not null)
            SetSortingOder(target.GetSortingOrder() + offset);
    }
}
