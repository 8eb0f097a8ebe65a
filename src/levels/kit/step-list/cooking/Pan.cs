namespace Marrowin.Cooking;

/// <summary>A container that takes a list of items group by group: a later group only once the one before is in.</summary>
public sealed class Pan : ItemIdleBase
{
    public Callbacks OnDoneEvent { get; } = [];

    public List<Item> items = [];

    public override bool OnTake(IItemMoving item)
    {
        if (items.Count == 0)
            return false;
        var group = items[0].index;
        var entry = items.TakeWhile(entry => entry.index == group).FirstOrDefault(entry => entry.item == item);
        if (entry is null)
            return false;
        entry.item.OnDone();
        entry.target.Active = true;
        items.Remove(entry);
        if (items.Count == 0)
            OnDoneEvent.Invoke();
        return true;
    }

    /// <summary>An item the pan waits for, what shows once it is in, and the group it belongs to.</summary>
    public sealed class Item
    {
        public required ItemMovingBase item;
        public required Node target;
        public int index;
    }
}
