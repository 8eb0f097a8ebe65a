namespace Orvick.Plovar.Remake298;

/// <summary>A thing from the cart, dragged into a slot of a box; taken out of a slot, it swaps with what it passes over.</summary>
public class Item : PellinDraggable
{
    /// <summary>The drawing order of the item picked next.</summary>
    public static int MAX_LAYER;

    public List<BoxHolder> boxHolders = [];
    public required Holder targetHolder;
    public Node? posCheck;
    public Sound? putSfx;
    public required SpriteRenderer spr;
    public bool isUseOffset;
    public Vec3 offsetPick;
    public PellinLockObjectInScreen? lockObjectInScreen;

    private bool isHeld;

    public Holder? CurrentHolder { get; set; }
    public Vec3 CheckPoint => (posCheck ?? Node).Position;
    public bool IsHeld => isHeld;

    public int SortingOrder
    {
        get => spr.SortingOrder;
        set => spr.SortingOrder = value;
    }

    protected static ISortLevel Level => ISortLevel.Of;

    public void ToggleLockObj(bool isOn) => lockObjectInScreen?.Enabled = isOn;

    public override void MouseDown(PointerEvent eventData)
    {
        var level = Level;
        if (level.IsBlocked || isHeld)
            return;
        isHeld = true;
        level.ItemDragging = this;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(level.PickSfx);
        level.PreHolder = CurrentHolder;
        ClearHolder();
        ToggleLockObj(true);
        SortingOrder = MAX_LAYER++;
        OnPick();
        Node.KillTweens();
        var pointer = eventData.WorldPosition.WithZ(0);
        if (isUseOffset)
            Node.MoveTo(pointer + offsetPick, SortIntoHolders.JumpTime);
        else
            offset = Node.Position with { Z = 0 } - pointer;
        Node.RotateTo(Vec3.Zero, SortIntoHolders.TweenTime);
    }

    /// <summary>What else a pick does, before the item follows the pointer.</summary>
    protected virtual void OnPick() { }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!isHeld || Level.IsBlocked)
            return;
        var to = eventData.WorldPosition + offset.XY + (isUseOffset ? offsetPick.XY : Vec2.Zero);
        Node.Position = to.WithZ(Node.Z);
        CheckSwap();
    }

    public virtual void CheckSwap() => GetBox()?.SwapItem(this);

    public override void MouseUp(PointerEvent eventData)
    {
        var level = Level;
        if (!isHeld || level.IsBlocked)
            return;
        EndHold();
        level.ItemDragging = null;
        level.PreHolder = null;
        ToggleLockObj(false);
        OnLetGo();
        CheckInBox();
    }

    /// <summary>What else a release does, before the item goes into a box.</summary>
    protected virtual void OnLetGo() { }

    public void EndHold() => isHeld = false;

    public virtual void CheckInBox()
    {
        if (GetBox() is { } box)
            box.OnItemJoin(this);
        else
        {
            ClearHolder();
            OnDropMiss();
        }
    }

    /// <summary>The first of its boxes whose zone holds the check point and that has room.</summary>
    public BoxHolder? GetBox() => boxHolders.FirstOrDefault(box => !box.IsFull && box.IsInRestrictZone(this));

    public void ClearHolder()
    {
        if (CurrentHolder is { } holder && holder.ItemInHolder == this)
            holder.ItemInHolder = null;
        CurrentHolder = null;
    }

    public void MoveToCorrectHolder() => targetHolder.OnItemJoin(this);

    public bool CheckCorrectHolder(Holder holder) => holder == targetHolder;

    /// <summary>Stays where it was let go, tilted a little, and says so.</summary>
    public void OnDropMiss()
    {
        Node.ScaleTo(Vec3.One, SortIntoHolders.TweenTime);
        Node.RotateTo(new Vec3(0, 0, Rng.Chance(0.5f) ? SortIntoHolders.TiltDegrees : -SortIntoHolders.TiltDegrees), SortIntoHolders.TweenTime);
        Refusal.Play(Node, isGoingBack: true);
    }
}
