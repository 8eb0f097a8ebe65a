namespace Fennick.LevelSortToyBox;

/// <summary>Sets the depth of toys let go loose: in front over an open drawer or the raised zone, behind otherwise.</summary>
public sealed class ToyHeightController : XarBehaviour
{
    public float downHeightZ = 1;
    public float upHeightZ = -1;

    /// <summary>One a drawer; the first that holds a point wins.</summary>
    public List<BoxDrawerHeightBounce> boxDrawerHeightDownBounces = [];

    /// <summary>Toys here are always in front.</summary>
    public Rect bounceUp;

    private readonly Dictionary<BoxDrawer, HashSet<NSnapObject>> _objectInDrawerZoneDic = [];
    private readonly Dictionary<NSnapObject, BoxDrawer> _toyInDrawerDic = [];

    /// <summary>The last one created; a slot of the world, so that a retry starts clean.</summary>
    public static ToyHeightController? Ins => World.Get<InstanceSlot<ToyHeightController>>().Value.OrNull();

    public void OnToyDrop(NSnapObject toy)
    {
        if (toy.IsSnap)
            return;
        if (_toyInDrawerDic.Remove(toy, out var was))
            _objectInDrawerZoneDic[was].Remove(toy);

        var point = toy.Node.XY;
        if (bounceUp.Contains(point))
        {
            toy.Node.Z = upHeightZ;
            return;
        }
        if (boxDrawerHeightDownBounces.Find(zone => zone.heightBounce.Contains(point)) is { boxDrawer: { } drawer })
        {
            toy.Node.Z = drawer.IsOpen ? upHeightZ : downHeightZ;
            _objectInDrawerZoneDic[drawer].Add(toy);
            _toyInDrawerDic[toy] = drawer;
            return;
        }
        toy.Node.Z = downHeightZ;
    }

    public void OnBoxOpen(BoxDrawer drawer)
    {
        foreach (var toy in _objectInDrawerZoneDic.GetValueOrDefault(drawer) ?? [])
            toy.Node.Z = upHeightZ;
    }

    public void OnBoxClose(BoxDrawer drawer)
    {
        foreach (var toy in _objectInDrawerZoneDic.GetValueOrDefault(drawer) ?? [])
            if (!toy.HasSnapToPoint)
                toy.Node.Z = downHeightZ;
    }

    protected override void OnCreated()
    {
        World.Get<InstanceSlot<ToyHeightController>>().Value = this;
        _objectInDrawerZoneDic.Clear();
        foreach (var zone in boxDrawerHeightDownBounces)
            _objectInDrawerZoneDic[zone.boxDrawer] = [];
    }

    protected override void OnDestroyed() => World.Get<InstanceSlot<ToyHeightController>>().Release(this);
}
