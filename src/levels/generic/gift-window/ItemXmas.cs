namespace Orvick.Christmas.SortStore;

/// <summary>A decoration: it waits in the gift box, pops out, and is dragged to its place, where it stays.</summary>
public sealed class ItemXmas : PellinDraggable
{
    public List<BoxHolder> boxHolders = [];
    public HolderXmas? targetHolder;

    /// <summary>The loop it hangs by; the item itself when it has none.</summary>
    public Node? hangPos;

    /// <summary>The point tested against the furniture's areas; the item itself when unset.</summary>
    public Node? posCheck;

    public Sound? putSfx;
    public required SpriteRenderer spr;
    public required Collider2D col;
    public bool isUseOffset;
    public Vec3 offsetPick;
    public PellinLockObjectInScreen? lockObjectInScreen;

    private bool isHeld;

    public HolderXmas? CurrentHolder { get; set; }

    public Vec3 CheckPoint => (posCheck ?? Node).Position;

    /// <summary>From the item's middle to its loop, as it hangs upright.</summary>
    public Vec3 HangOffset => hangPos is null ? Vec3.Zero : hangPos.LocalPosition;

    private static Level429 Level => Level429.Ins;

    public void SetSortingOrder(int order) => spr.SortingOrder = order;

    public void ToggleCol(bool on) => col.Enabled = on;

    public void ToggleLockObj(bool on)
    {
        if (lockObjectInScreen is not null)
            lockObjectInScreen.Enabled = on;
    }

    internal void EndHold() => isHeld = false;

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
        ToggleLockObj(true);
        SetSortingOrder(level.maxLayer++);
        Grab(eventData, isUseOffset, offsetPick);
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
        level.ItemDragging = null;
        ToggleLockObj(false);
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

    /// <summary>Straight to its own place, unless something is already there.</summary>
    public void MoveToCorrectHolder()
    {
        if (targetHolder is { ItemInHolder: null } holder)
            holder.OnItemJoin(this, true);
        else
            OnDropMiss();
    }

    public bool CheckCorrectHolder(HolderXmas? holder) => holder is not null && holder == targetHolder;

    public bool CheckWithDistance(HolderXmas? holder) =>
        holder is not null && Vec2.Distance((holder.IsHang && hangPos is not null ? hangPos : Node).XY, holder.Node.XY) < Level.distanceCheck;
}
