namespace Orvick.Christmas.SortStore;

/// <summary>A decoration: it waits in the gift box, pops out, and is dragged to its place, where it stays.</summary>
public sealed class ItemXmas : HolderItem<ItemXmas, HolderXmas>
{
    public List<BoxHolder> boxHolders = [];

    /// <summary>The loop it hangs by; the item itself when it has none.</summary>
    public Node? hangPos;

    public required SpriteRenderer spr;
    public required Collider2D col;

    /// <summary>From the item's middle to its loop, as it hangs upright.</summary>
    public Vec3 HangOffset => hangPos is null ? Vec3.Zero : hangPos.LocalPosition;

    private static Level429 Level => Level429.Ins;

    public void SetSortingOrder(int order) => spr.SortingOrder = order;

    public void ToggleCol(bool on) => col.Enabled = on;

    /// <summary>Packed into the gift box, out of sight until it pops out.</summary>
    public void OnInit(Node box, int order)
    {
        Node.Active = false;
        Node.SetParent(box, keepWorldPose: false);
        Node.LocalPosition = Vec3.Zero;
        Node.Angle = Rng.Range(-30, 30f);
        ToggleLockObj(false);
        SetSortingOrder(order);
    }

    public void Spawn(Vec3 position)
    {
        Node.Active = true;
        Node.SetParent(null);
        Node.LocalEuler = Vec3.Zero;
        Node.ScaleTo(1, 0.25f).Ease(Ease.OutQuad);
        Node.MoveTo(position, 0.25f).Ease(Ease.OutQuad);
    }

    protected override bool IsBlocked => Level.IsBlocked;
    protected override Sound? PickSfx => Level.pickSfx;
    protected override IHoldsDragged<ItemXmas> Holding => Level;

    protected override void DrawOnTop() => SetSortingOrder(Level.maxLayer++);

    public override void CheckInBox()
    {
        var at = CheckPoint;
        if (boxHolders.FirstOrDefault(box => !box.IsFull && box.IsInRestrictZone(at)) is { } box)
            box.OnItemJoin(this);
        else
            // A full box of its own under it turns it down as a box that refuses it does.
            OnDropMiss(overAPlace: boxHolders.Any(full => full.IsInRestrictZone(at)));
    }

    /// <summary>Straight to its own place, unless something is already there.</summary>
    public void MoveToCorrectHolder()
    {
        if (targetHolder is { ItemInHolder: null } holder)
            holder.OnItemJoin(this, true);
        else
            OnDropMiss();
    }

    public bool CheckWithDistance(HolderXmas? holder) =>
        holder is not null && Vec2.Distance((holder.IsHang && hangPos is not null ? hangPos : Node).XY, holder.Node.XY) < Level.distanceCheck;
}
