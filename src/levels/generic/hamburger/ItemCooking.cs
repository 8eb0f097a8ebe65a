namespace Orvick.Cooking.RM_Hamburger;

/// <summary>
/// A thing of the hamburger that is dragged: it remembers where it started, snaps into its <see cref="Holder"/>s and goes
/// home when dropped anywhere else. A hot one sends its plate away and calls the dish when it goes into the pan.
/// </summary>
public class ItemCooking : PellinDraggable
{
    public List<Holder> targetHolders = [];
    public PellinLockObjectInScreen? lockObjectInScreen;
    public required SpriteRenderer spr;
    public float timeResetToInit = 0.5f;
    public Node? tfPlate;
    public bool isPlateMoveOutOnRight;
    public Node? posCheck;
    public bool blockInteract;

    protected Vec3 initLocalPos;
    protected int initOrder;

    /// <summary>The angle a tool rests at, which it turns back to on its way home; others come home upright.</summary>
    protected Vec3? restRotation;
    protected SpriteRenderer currentSpr = null!;

    /// <summary>Whether a press of this item is under way, so that only its own release ends it.</summary>
    protected bool isHeld;

    public Holder? CurrentHolder { get; set; }
    public bool IsCookDone { get; set; }

    protected static Level479 Level => Level479.Ins;
    protected Node PosCheck => posCheck ?? Node;

    public virtual int SortingOrder
    {
        get => currentSpr.SortingOrder;
        set => currentSpr.SortingOrder = value;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        currentSpr = spr;
        initOrder = SortingOrder;
        initLocalPos = Node.LocalPosition;
        lockObjectInScreen?.Enabled = false;
    }

    public void ToggleLock(bool value) => lockObjectInScreen?.Enabled = value;

    /// <summary>The way home: back to where it started, upright, and back to its own order once there.</summary>
    public virtual void OnResetInit()
    {
        isHeld = false;
        Node.LocalMoveTo(initLocalPos, timeResetToInit);
        Node.LocalRotateTo(restRotation ?? Vec3.Zero, timeResetToInit).OnComplete(() => SortingOrder = initOrder);
    }

    /// <summary>Home after a drop that was not taken; one let go far from home says so.</summary>
    protected void GoHome()
    {
        if (Vec2.Distance(Node.LocalPosition.XY, initLocalPos.XY) > 0.6f)
            Refusal.Play(Node, isGoingBack: true);
        OnResetInit();
    }

    protected bool IsPressBlocked => Level.IsBlocked || blockInteract;

    /// <summary>The usual pick: this is held, drawn above everything picked before and follows the finger from where it was taken.</summary>
    protected void StandardPick(PointerEvent eventData, bool rotate)
    {
        var level = Level;
        isHeld = true;
        Haptics.Play(HapticPattern.MediumImpact);
        ToggleLock(true);
        level.ItemDragging = this;
        TakeOffset(eventData);
        Node.KillTweens();
        SortingOrder = level.NextLayer();
        if (rotate)
            Node.RotateTo(Vec3.Zero, 0.15f);
    }

    /// <summary>A tool that is held by its working end: it comes to the finger and stands upright, keeping its order.</summary>
    protected void ToolPick(PointerEvent eventData)
    {
        isHeld = true;
        Haptics.Play(HapticPattern.MediumImpact);
        ToggleLock(true);
        Level.ItemDragging = this;
        Node.KillTweens();
        // It comes to the finger over a moment while already following it.
        var start = Node.Position - eventData.WorldPosition.WithZ(Node.Z);
        offset = start;
        Tween.Value(Node, 1, 0, 0.15f, t => offset = start * t);
        Node.RotateTo(Vec3.Zero, 0.15f);
    }

    protected void FollowPointer(PointerEvent eventData)
    {
        FollowFinger(eventData);
    }

    /// <summary>What every drop does first: the finger lets go.</summary>
    protected void DropPrelude()
    {
        isHeld = false;
        Haptics.Play(HapticPattern.MediumImpact);
        if (Level.ItemDragging == this)
            Level.ItemDragging = null;
        ToggleLock(false);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (!IsPressBlocked)
            StandardPick(eventData, rotate: false);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (isHeld && !IsPressBlocked)
            FollowPointer(eventData);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (!isHeld || IsPressBlocked)
            return;
        DropPrelude();
        OnDrop();
    }

    /// <summary>The item's own drop test; by default nothing takes it.</summary>
    protected virtual void OnDrop() => GoHome();

    /// <summary>The nearest free slot within the level's reach; the earlier of two as near.</summary>
    public Holder? GetHolderNearest()
    {
        Holder? best = null;
        var bestDistance = Level.distanceCheck;
        foreach (var holder in targetHolders)
        {
            if (holder.ItemInHolder is not null)
                continue;
            var distance = Vec2.Distance(holder.Node.XY, PosCheck.XY);
            if (distance < bestDistance)
                (best, bestDistance) = (holder, distance);
        }
        return best;
    }

    public void MoveToHolder(Holder holder, Action action)
    {
        var by = holder.Node.Position - PosCheck.Position;
        Node.MoveTo(Node.Position + by with { Z = 0 }, 0.15f).OnComplete(action);
    }

    /// <summary>The hot item is in the pan: its plate goes, and the dish comes in its place.</summary>
    public void OnPlateOut(ItemCooking item)
    {
        var level = Level;
        level.ItemOnStove = item;
        if (tfPlate is not { } plate)
            return;
        level.PosPlateIn = plate.Position;
        Tween.Sequence(level)
            .Append(plate.MoveXTo(isPlateMoveOutOnRight ? 20 : -20, 1))
            .Append(() =>
            {
                level.OnDishAndSpatulaAct(true);
                plate.Destroy();
            });
    }
}
