/*
 * Accepts an item whose ItemType is in itemTypes, then moves it onto the place and gives it the
 * place's sorting order. Tools must also be in the Drop state, and become Done once hung.
 */
namespace Marrowin.TurkeyHouse;

/// <summary>A place that a part, a loose thing or a put-away tool belongs on. It takes one, once.</summary>
public sealed class ItemPoint : ItemIdleBase
{
    public LevelStep_1.ItemType[] itemTypes = [];
    public required SortingGroup orderlayer;
    public required Collider2D collider;

    /// <summary>
    /// Writes are ignored: the order comes from the sorting group, and Place copies it to the item.
    /// </summary>
    public override int OrderLayer { get => orderlayer.SortingOrder; set { } }

    /// <summary>
    /// Needs at least one entry in itemTypes; the default empty array would throw here.
    /// </summary>
    public LevelStep_1.ItemType Item => itemTypes[0];

    public bool IsCompetiable(LevelStep_1.ItemType type) => Utilities.Contains(itemTypes, type);

    public override bool OnTake(IItemMoving item)
    {
        switch (item)
        {
            case ItemPhysic part when IsCompetiable(part.Item):
                Place(part);
                return true;
            case YardItem loose when IsCompetiable(loose.Item):
                Place(loose);
                return true;
            case ActionItem tool when tool.IsState(ActionItem.State.Drop) && IsCompetiable(tool.Item):
                Place(tool);
                tool.ChangeState(ActionItem.State.Done);
                return true;
            default:
                return false;
        }
    }

    private void Place(IItemMoving item)
    {
        // Switching the collider off is what closes the place to a second item.
        collider.Enabled = false;
        item.OnMove(Node.Position, Node.Rotation, 0.2f);
        item.OrderLayer = OrderLayer;
    }
}
