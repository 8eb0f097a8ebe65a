namespace Orvick.Campain.Wardrobe;

/// <summary>A thing to put away: dragged by the finger, it goes into the box it is dropped on if that box is one of its own.</summary>
public sealed class Item : PellinDraggable
{
    public static readonly Vec3 haveHangerPos = (0, 8, 0), unHaveHangerPos = (0, -2, 0);
    public static int maxLayer;
    private const float JumpSeconds = 0.05f, SettleSeconds = 0.15f, TiltDegrees = 5, PickScale = 1.1f, UnfoldFrom = 0.45f, UnfoldSeconds = 0.2f;

    /// <summary>The picture's own scale, to which a towel's look springs back as it opens or folds.</summary>
    private Vec3? lookScale;

    public List<BoxController> targetBoxs = [];
    public Holder? targetHolder;
    public Node? posCheck;
    public required SpriteRenderer spriteRenderer;
    public bool isHaveHanger;

    /// <summary>A towel: unfolded while held, folded again when a drop fails.</summary>
    public bool isChangeSpriteWhenPick;
    public Sprite? pickTowel, unPickTowel;
    public required BoxShape collider;
    public bool isScaleWhenPick;
    public Vec3 sizePickUp = Vec3.One;
    public bool IsOnDrawer;
    public DrawerType drawerType;
    public Sound? putSfx;
    public Vec3 offsetPick;

    public Holder? CurrentHolder { get; set; }
    public bool IsCorrect => CurrentHolder is not null && CurrentHolder == targetHolder;

    private static Level295 Level => Level295.Ins;

    public void SetOrder(int order) => spriteRenderer.SortingOrder = order;

    public void Spawn()
    {
        var r = Rng.Range(-2f, 2f);
        Node.ScaleTo(Vec3.One, 0.25f).Ease(Ease.OutQuad);
        Node.LocalMoveTo((isHaveHanger ? haveHangerPos : unHaveHangerPos) + (r, 0, 0), isHaveHanger ? 0.5f : 0.25f).Ease(Ease.OutQuad);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        var level = Level;
        if (level.IsBlocked || level.itemDrag is not null)
            return;
        level.itemDrag = this;
        Haptics.Play(HapticPattern.MediumImpact);
        ClearHolder();
        if (isChangeSpriteWhenPick)
            ShowTowel(pickTowel);
        SetOrder(maxLayer++);
        Node.KillTweens();
        Node.MoveTo(eventData.WorldPosition.WithZ(0), JumpSeconds);
        Node.RotateTo(Vec3.Zero, SettleSeconds);
        Node.ScaleTo(Vec3.All(PickScale), SettleSeconds);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (Level.IsBlocked || Level.itemDrag != this)
            return;
        Node.Position = eventData.WorldPosition.WithZ(0) + offsetPick;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        var level = Level;
        if (level.IsBlocked || level.itemDrag != this)
            return;
        level.itemDrag = null;
        Haptics.Play(HapticPattern.MediumImpact);
        CheckInBox();
    }

    public void CheckInBox()
    {
        var level = Level;
        var box = Physics.AllAtPoint((posCheck ?? Node).XY).Select(Osgar_Cache<BoxController>.Get).FirstOrDefault(found => found is not null);
        if (box is null || !targetBoxs.Contains(box))
        {
            level.DropFailed(this);
            return;
        }
        AudioManager.PlaySFX(putSfx ?? level.putSfx);
        Node.ScaleTo(isScaleWhenPick ? sizePickUp : Vec3.One, SettleSeconds);
        box.OnItemJoin(this);
    }

    public bool CheckWithDistance(Holder? holder) => holder is not null && holder == targetHolder;

    /// <summary>Goes to the place, or to its own when none is given, and is recorded there at once.</summary>
    public void MoveToHolder(Holder? holder)
    {
        var destination = holder ?? targetHolder!;
        Node.MoveTo(destination.Node.Position with { Z = Node.Z }, SettleSeconds);
        SetOrder(destination.layerItem);
        destination.ItemInHolder = this;
        CurrentHolder = destination;
    }

    private void ClearHolder()
    {
        if (CurrentHolder is { } holder && holder.ItemInHolder == this)
            holder.ItemInHolder = null;
        CurrentHolder = null;
    }

    private void ShowTowel(Sprite? look)
    {
        if (look is null)
            return;
        spriteRenderer.Sprite = look;
        var picture = spriteRenderer.Node;
        lookScale ??= picture.LocalScale;
        (collider.Size, collider.Offset) = (look.Size * lookScale.Value.XY, Vec2.Zero);
        // The towel drops open, or gathers up, from a squashed look rather than turning into the other in one frame.
        picture.KillTweens();
        picture.LocalScale = lookScale.Value with { Y = lookScale.Value.Y * UnfoldFrom };
        _ = picture.ScaleYTo(lookScale.Value.Y, UnfoldSeconds).Ease(Ease.OutBack);
    }

    private void Settle()
    {
        Node.ScaleTo(Vec3.One, SettleSeconds);
        Node.RotateTo(new Vec3(0, 0, TiltDegrees), SettleSeconds);
        Refusal.Play(Node, isGoingBack: true);
    }

    public void OnDropFail295()
    {
        Settle();
        if (isChangeSpriteWhenPick)
            ShowTowel(unPickTowel);
    }

    // The bedroom's second scene has no failed drop of its own in the rules; a thing let go there settles like the rest.
    public void OnDropFail296() => Settle();

    public void OnDropFail297() => Settle();

    public void OnDropFail298() => Settle();

    public void OnDropFail299() => Settle();
}
