namespace Quorrel.Cooking.Pizza;

/// <summary>Gives its object's sorting group a computed order, and says when that order changes.</summary>
public abstract class SortingOrderOverride : Component
{
    private SortingGroup? sortingGroup;
    private int lastOrder;

    /// <summary>Raised with the new order when it differs from the last.</summary>
    public readonly Callbacks<int> onUpdateSortingOrder = [];

    /// <summary>The engine's sorting layer: the counter's or the kitchen's.</summary>
    public int engineLayer = KitchenLayers.Kitchen;

    public SortingGroup Group => sortingGroup ??= Node.Find<SortingGroup>() ?? Node.Add(new SortingGroup { SortingLayer = engineLayer });

    public void SetSortingOder(int order)
    {
        Group.SortingOrder = order;
        if (order != lastOrder)
            onUpdateSortingOrder.Invoke(order);
        lastOrder = order;
    }

    public abstract int GetSortingOrder();
}
