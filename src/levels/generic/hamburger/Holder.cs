/*
 * Takes an item in: OnItemJoin moves it under this node, and when the move ends it opens the
 * dependent places, records the link on both sides and runs the caller's action.
 */
namespace Orvick.Cooking.RM_Hamburger;

/// <summary>A place that one item fits; filling it switches on the places that depend on it.</summary>
public sealed class Holder : PellinUnit
{
    public int itemLayer = -1;
    public List<Holder> holdersDepend = [];

    public ItemCooking? ItemInHolder { get; set; }

    public void OnItemJoin(ItemCooking item, Action? action = null)
    {
        // A place not yet switched on refuses the item, and the action is not run.
        if (!Node.IsActiveInScene)
        {
            item.OnResetInit();
            return;
        }
        item.Node.SetParent(Node);
        item.Node.LocalRotateTo(Vec3.Zero, 0.15f);
        item.MoveToHolder(this, () =>
        {
            foreach (var depend in holdersDepend.Where(depend => !depend.Node.Active))
                depend.Node.Active = true;
            item.SortingOrder = itemLayer;
            // Set before the action, so a win check there already sees this place filled.
            ItemInHolder = item;
            item.CurrentHolder = this;
            action?.Invoke();
        });
    }
}
