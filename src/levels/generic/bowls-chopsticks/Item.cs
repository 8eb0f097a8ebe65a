namespace Orvick.Plovar.BowlsAndChopsticks;

/// <summary>A piece of tableware, dragged into a place; a placed one takes no more presses unless a toggle allows it.</summary>
public sealed class Item : HolderItem<Item, Holder>
{
    public List<BoxHolder> boxHolders = [];

    /// <summary>Its pictures: the first two take orders of their own.</summary>
    public List<SpriteRenderer> sprs = [];

    public List<Collider2D> cols = [];

    /// <summary>A place that this piece carries, such as the rest for chopsticks on a bowl.</summary>
    public Holder? HolderChild;

    private static Level408 Level => Level408.Ins;

    public void OnInit(Vec3 newPos, int sorting, Node parent)
    {
        Node.SetParent(parent);
        Node.LocalPosition = newPos;
        Node.Angle = Rng.Range(0, 360f);
        if (sprs.Count >= 2)
            Level.maxOffsetLayer = Math.Max(Level.maxOffsetLayer, Math.Abs(sprs[0].SortingOrder - sprs[1].SortingOrder));
        ToggleLockObj(false);
        SetSortingOrder(sorting, 0, false);
    }

    /// <summary>Orders its pictures, in a place or loose, and those of the piece riding in the place it carries.</summary>
    public void SetSortingOrder(int i, int j, bool isInHolder)
    {
        var gap = Level.maxOffsetLayer;
        sprs[0].SortingOrder = isInHolder ? i : i + gap + 1;
        if (sprs.Count > 1)
            sprs[1].SortingOrder = isInHolder ? j : i + gap;
        if (HolderChild is null)
            return;
        if (HolderChild.ItemInHolder is not { } rider)
        {
            HolderChild.Node.Active = false;
            return;
        }
        var order = isInHolder ? HolderChild.itemLayer : i + HolderChild.childItemlayer - (targetHolder?.itemLayer ?? 0);
        rider.SetSortingOrder(order, order, isInHolder);
    }

    public void ToggleCol(bool on)
    {
        foreach (var col in cols)
            col.Enabled = on;
    }

    protected override bool IsBlocked => Level.IsBlocked;
    protected override Sound? PickSfx => Level.pickSfx;
    protected override IHoldsDragged<Item> Holding => Level;

    protected override void OnPick(PointerEvent eventData)
    {
        base.OnPick(eventData);
        Node.ScaleTo(SortIntoHolders.PickScale, SortIntoHolders.TweenTime);
    }

    /// <summary>Two orders, one a picture; a piece riding in the place it carries comes up with it, and an empty such place hides.</summary>
    protected override void DrawOnTop()
    {
        var level = Level;
        if (HolderChild is { } child)
        {
            if (child.ItemInHolder is { } rider)
                rider.SetSortingOrder(child.childItemlayer + level.maxLayer - child.itemLayer, 0, false);
            else
                child.Node.Active = false;
        }
        SetSortingOrder(level.maxLayer, 0, false);
        level.maxLayer += 2;
    }

    public override void CheckInBox()
    {
        var at = CheckPoint;
        if (boxHolders.FirstOrDefault(box => !box.IsFull && box.IsInRestrictZone(at)) is { } box)
            box.OnItemJoin(this);
        else
            // A full box of its own under it turns it down as a box that refuses it does.
            OnDropMiss(overAPlace: boxHolders.Any(full => full.IsInRestrictZone(at)));
    }

    public bool CheckWithDistance(Holder? holder) =>
        holder is not null && Vec2.Distance(Node.XY, holder.Node.XY) < Level.distanceCheck;
}
