namespace Orvick.Quorrel.CapiBuilding;

/// <summary>
/// The mailbox, knocked over until the camp is built. Dragged onto its stand it stands up, and each tap on its door then
/// lets out one of the things inside; the tap after the last shuts it.
/// </summary>
public sealed class Mailbox : PellinDraggable
{
    private const float SettleSeconds = 0.15f, FlashSeconds = 1, PopSeconds = 0.05f;

    public required Color colorTween;
    public required Node target;

    /// <summary>The body's collider, by which it is dragged, then the door's.</summary>
    public required List<Collider2D> colliders;
    public required SpriteRenderer goc, coc, open, close, co;

    /// <summary>The box on the post, drawn over the post's top and the flag's pole, as a box stands on its post.</summary>
    public required SpriteRenderer box;
    public required Sprite cocDone;
    public bool isStand, isPicking, isEmpty;

    private Tween? flash;
    private DrawerLooks? door;

    public bool IsCanInteract { get; set; }

    private static Level325 Level => Level325.Ins;

    protected override void OnFirstFrame() => Level.onBlockChanged.Add(OnBlockChanged);

    private void OnBlockChanged() => isPicking = false;

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        if (!IsCanInteract)
        {
            Level.ShowEmoji(false);
            return;
        }
        isPicking = true;
        if (isStand)
        {
            if (isEmpty)
                return;
            flash?.Kill();
            close.Color = Color.White;
            Door.Show(isOpen: true);
            SpawnItem();
            return;
        }
        Node.KillTweens();
        Node.RotateTo(Vec3.Zero, SettleSeconds);
        TakeOffset(eventData);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (Level.IsBlocked || !IsCanInteract || isStand || !isPicking)
            return;
        FollowFinger(eventData);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (Level.IsBlocked || !IsCanInteract)
            return;
        isPicking = false;
        if (isStand || Vec2.Distance(Node.XY, target.XY) >= Level.distanceCheck)
            return;
        Node.MoveTo(target.Position with { Z = Node.Z }, SettleSeconds).OnComplete(Stand);
    }

    private void Stand()
    {
        Level.OnMailboxStand();
        AudioManager.PlaySFX(Level.putSfx, 1);
        isStand = true;
        coc.Sprite = cocDone;
        goc.Node.Destroy();
        colliders[0].Destroy();
        flash = close.ColorTo(colorTween, FlashSeconds).Loops(-1, LoopMode.Yoyo);
    }

    protected override void OnLateFrame()
    {
        if (isPicking && Level.ItemDragging is not null)
            Level.ItemDragging = null;
        if (Level.ItemDragging is not null)
            return;
        if (goc.IsAlive())
            goc.SortingOrder = Item.maxLayer + 1;
        coc.SortingOrder = co.SortingOrder = Item.maxLayer + 1;
        box.SortingOrder = Item.maxLayer + 2;
        open.SortingOrder = close.SortingOrder = Item.maxLayer + 3;
    }

    public void SpawnItem()
    {
        AudioManager.PlaySFX(Level.tapSfx, 1);
        Level.SpawnItemFromMailbox();
        Node.KillTweens();
        Tween.Sequence(open).Append(open.Node.ScaleTo(0.9f, PopSeconds)).Append(open.Node.ScaleTo(1, PopSeconds));
    }

    /// <summary>Empty, it shuts and can no longer be tapped.</summary>
    public void DestroyCol()
    {
        isEmpty = true;
        colliders[1].Destroy();
        Door.Show(isOpen: false);
    }

    /// <summary>The door drops open and swings shut with its two looks fading into each other, not in one frame.</summary>
    private DrawerLooks Door
    {
        get
        {
            if (door is null)
            {
                door = new([close.Node], [open.Node]);
                door.Show(isOpen: open.Node.Active);
            }
            return door;
        }
    }
}
