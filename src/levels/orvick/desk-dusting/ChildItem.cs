namespace Orvick.Quorrel.SortDesk;

/// <summary>
/// A thing whose boxes sit on other things: a box is found only among those, and each shows only while it is of use,
/// holding something, or its carrier lying in a place or being carried.
/// </summary>
public sealed class ChildItem : Item
{
    /// <summary>For each of its boxes, the thing that carries it.</summary>
    public List<Item> parentItems = [];

    public override void CheckInBox() => JoinOrFail(PolledPick.BoxUnder<BoxHolder>(CheckPoint.XY, box => box.Node.Tag == NodeTag));

    protected override void OnFrame()
    {
        base.OnFrame();
        if (parentItems.Count != boxHolders.Count)
            return;
        for (var i = 0; i < boxHolders.Count; i++)
        {
            var (box, carrier) = (boxHolders[i], parentItems[i]);
            box.Node.Active = box.holders.Any(holder => holder.ItemInHolder is not null) || carrier.CurrentHolder is not null || carrier.IsPicking;
        }
    }
}
