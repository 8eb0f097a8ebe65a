namespace Orvick.Christmas.XepKeoGS;

/// <summary>A sweet or a treat, dragged into a slot of one of its boxes; once placed it stays.</summary>
public class Item : PellinDraggable
{
    public List<BoxHolder> boxHolders = [];
    public Holder? targetHolder;
    public Node? posCheck;
    public Sound? putSfx;
    public SpriteRenderer? spr;
    public bool isUseOffset;
    public Vec3 offsetPick;
    public PellinLockObjectInScreen? lockObjectInScreen;

    private bool isHeld;

    public Holder? CurrentHolder { get; set; }

    public Collider2D? Col => Node.Get<Collider2D>();

    private static LevelKGS Level => LevelKGS.Ins;

    public void SetSortingOrder(int order)
    {
        if (spr is not null)
            spr.SortingOrder = order;
    }

    public void ToggleCol(bool on)
    {
        if (Col is { } col)
            col.Enabled = on;
    }

    public void ToggleLockObj(bool on)
    {
        if (lockObjectInScreen is not null)
            lockObjectInScreen.Enabled = on;
    }

    internal void EndHold() => isHeld = false;

    public void OnInit(Vec3 position, int order)
    {
        Node.Position = position;
        Node.Angle = Rng.Range(0, 360f);
        ToggleLockObj(false);
        SetSortingOrder(order);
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
        if (!isHeld || Level.IsBlocked)
            return;
        isHeld = false;
        Level.ItemDragging = null;
        ToggleLockObj(false);
        Node.ScaleTo(1, 0.15f);
        CheckInBox();
    }

    public virtual void CheckInBox()
    {
        var at = (posCheck ?? Node).Position;
        if (boxHolders.FirstOrDefault(box => !box.Node.IsDestroyed && !box.IsFull && box.Contains(at)) is { } box)
            box.OnItemJoin(this);
        else
            OnDropMiss();
    }

    public void OnDropMiss()
    {
        Node.RotateTo(new Vec3(0, 0, Rng.Chance(0.5f) ? 5 : -5), 0.15f);
        Refusal.Play(Node, isGoingBack: true);
    }
}
