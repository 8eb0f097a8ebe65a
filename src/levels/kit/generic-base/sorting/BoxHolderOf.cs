namespace Orvick;

/// <summary>A box of a level's own holders, and the areas over which an item let go goes to them.</summary>
public abstract class BoxHolder<TItem, THolder> : PellinUnit
    where TItem : class
    where THolder : PackingPlace<TItem>
{
    public List<THolder> holders = [];
    public List<Node> mins = [];
    public List<Node> maxs = [];

    public bool IsFull => holders.All(holder => holder.ItemInHolder is not null);

    public THolder? GetFirstEmptyHolder() => holders.FirstOrDefault(holder => holder.ItemInHolder is null);

    public THolder? GetNearestPos(Vec3 position) => HolderSearch.NearestFree(holders, holder => holder.ItemInHolder is null, position);

    public bool IsInRestrictZone(Vec3 point) => HolderSearch.InZones(mins, maxs, point);
}
