namespace Orvick.Quorrel.CleanPC;

/// <summary>
/// A part that sits on another part: it goes in only where its carrier has room for it, comes out with its carrier,
/// and its places show only while they can be used.
/// </summary>
public sealed class ChildItem : Item
{
    /// <summary>For each of its boxes, the part that carries it.</summary>
    public List<Item> parentItems = [];

    /// <summary>The box it joined last.</summary>
    public int indexBox = -1;

    public override int SortingOrder =>
        spriteRenderer.SortingOrder
        + (CurrentHolder is not null && boxHolders.FirstOrDefault() is { } box ? box.SortingOrder + (parentItems.FirstOrDefault()?.SortingOrder ?? 0) : 0);

    public override bool IsOut => parentItems.FirstOrDefault()?.IsOut ?? base.IsOut;

    public override void CheckInBox()
    {
        if (PolledPick.BoxUnder<BoxHolder>(CheckPoint.XY, box => box.Node.Tag == NodeTag) is not { } box || !boxHolders.Contains(box))
            return;
        indexBox = boxHolders.IndexOf(box);
        box.OnItemJoin(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        for (var i = 0; i < Math.Min(boxHolders.Count, parentItems.Count); i++)
        {
            var (box, carrier) = (boxHolders[i], parentItems[i]);
            box.Node.Active = box.holders.Any(holder => holder.ItemInHolder is not null) || carrier.CurrentHolder is not null || carrier.IsPicking;
        }
    }
}
