namespace Orvick.Plovar.BowlsAndChopsticks;

/// <summary>A piece of tableware, dragged into a place; a placed one takes no more presses unless a toggle allows it.</summary>
public sealed class Item : PellinDraggable
{
    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public Node? posCheck;
    public Sound? putSfx;

    /// <summary>Its pictures: the first two take orders of their own.</summary>
    public List<SpriteRenderer> sprs = [];

    public List<Collider2D> cols = [];
    public bool isUseOffset;
    public Vec3 offsetPick;
    public PellinLockObjectInScreen? lockObjectInScreen;

    /// <summary>A place that this piece carries, such as the rest for chopsticks on a bowl.</summary>
    public Holder? HolderChild;

    private bool isHeld;

    public Holder? CurrentHolder { get; set; }

    public Vec3 CheckPoint => (posCheck ?? Node).Position;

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

    public void ToggleLockObj(bool on)
    {
        if (lockObjectInScreen is not null)
            lockObjectInScreen.Enabled = on;
    }

    internal void EndHold() => isHeld = false;

    public override void MouseDown(PointerEvent eventData)
    {
        var level = Level;
        if (level.IsBlocked || isHeld)
            return;
        isHeld = true;
        level.ItemDragging = this;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(level.pickSfx);
        if (CurrentHolder is { } holder)
            holder.ItemInHolder = null;
        CurrentHolder = null;
        if (HolderChild is { } child)
        {
            if (child.ItemInHolder is { } rider)
                rider.SetSortingOrder(child.childItemlayer + level.maxLayer - child.itemLayer, 0, false);
            else
                child.Node.Active = false;
        }
        ToggleLockObj(true);
        SetSortingOrder(level.maxLayer, 0, false);
        level.maxLayer += 2;
        Grab(eventData, isUseOffset, offsetPick);
        Node.ScaleTo(1.1f, 0.15f);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!isHeld || Level.IsBlocked)
            return;
        Follow(eventData, isUseOffset, offsetPick);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        var level = Level;
        if (!isHeld || level.IsBlocked)
            return;
        isHeld = false;
        ToggleLockObj(false);
        level.ItemDragging = null;
        Node.ScaleTo(1, 0.15f);
        CheckInBox();
    }

    public void CheckInBox()
    {
        var at = CheckPoint;
        if (boxHolders.FirstOrDefault(box => !box.IsFull && box.IsInRestrictZone(at)) is { } box)
            box.OnItemJoin(this);
        else
            OnDropMiss();
    }

    public void OnDropMiss()
    {
        Node.RotateTo(new Vec3(0, 0, Rng.Chance(0.5f) ? 5 : -5), 0.15f);
        Refusal.Play(Node, isGoingBack: true);
    }

    public bool CheckCorrectHolder(Holder? holder) => holder is not null && holder == targetHolder;

    public bool CheckWithDistance(Holder? holder) =>
        holder is not null && Vec2.Distance(Node.XY, holder.Node.XY) < Level.distanceCheck;
}
