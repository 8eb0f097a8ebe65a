/*
 * Connects the items in _allItems with the containers in _containers: when a drag ends, it picks
 * one container and hands it the item. OnCreated subscribes to the drag events once, so _allItems
 * has to be filled before then, while _containers is read afresh at each drop. A container under
 * the item comes first, and _actionWhenNoContainer decides when there is none. AddItem of the
 * chosen container then does the parenting and the snap, and may still refuse.
 */
namespace Brimwell.Levels;

/// <summary>Decides which container a dropped item goes into.</summary>
public sealed class ContainerAndItemGroup : Component
{
    public enum ActionWhenNoContainer
    {
        None = 0,
        AutoPlaceNearestContainer = 1,
        ReturnLastContainer = 2,
    }

    public CookItemAbstract[] _allItems = [];
    public CookItemContainer[] _containers = [];
    public ActionWhenNoContainer _actionWhenNoContainer = ActionWhenNoContainer.ReturnLastContainer;

    public void OnStartDragItem(CookItemAbstract item) { }

    public void OnEndDragItem(CookItemAbstract item)
    {
        var candidates = _containers.Where(container => IsCandidate(container, item)).ToList();
        // Where containers overlap, the one nearest the camera wins. On equal depth the earlier
        // one in _containers stays, since only a strictly positive comparison replaces it.
        var target = candidates.Where(container => container.IsCanAddItemAtPosition(item))
            .Aggregate((CookItemContainer?)null, (nearest, container) =>
                nearest is null || CookItemAbstract.CompareZPos(container, nearest) > 0 ? container : nearest);
        // An item that was never in a container has a null Container, so ReturnLastContainer then
        // leaves it where it was dropped.
        target ??= _actionWhenNoContainer switch
        {
            ActionWhenNoContainer.ReturnLastContainer => item.Container,
            ActionWhenNoContainer.AutoPlaceNearestContainer => candidates.Where(container => container.IsAllowAddItem(item))
                .Aggregate((CookItemContainer?)null, (nearest, container) =>
                    nearest is null || Distance(container) < Distance(nearest) ? container : nearest),
            _ => null,
        };
        target?.AddItem(item, isPlayAnimSnapItem: true);

        float Distance(CookItemContainer container) => Vec3.Distance(container.Node.Position, item.Node.Position);
    }

    protected override void OnCreated()
    {
        foreach (var item in _allItems)
        {
            item.onStartDragItem.Add(OnStartDragItem);
            item.onEndDragItem.Add(OnEndDragItem);
        }
    }

    /// <summary>A carried container goes neither into itself nor into what it holds.</summary>
    private static bool IsCandidate(CookItemContainer container, CookItemAbstract item) =>
        container != item && !(item is CookItemContainer carried && carried.IsContainsItem(container));
}
