namespace Fennick.Level74;

/// <summary>Stays for good on a free place of its size; dropped anywhere else, it falls back into the heap.</summary>
public sealed class DropItem74 : XarBehaviour, IPressListener, IDragListener
{
    private const float GrowTime = 0.15f, SettleTime = 0.1f, Faint = 0.1f;

    /// <summary>A drop within this many times its own squared reach of a mark that does not take it was meant for that mark.</summary>
    private const float NearMarkShare = 4;

    public required int placementSize;
    public required SpriteRenderer sprite;
    public required Sound pickSfx, dropSfx, placedSfx, fallSfx;

    private bool isPlaySoundFall;
    private bool isDelaySoundFall;
    private Tween? tween;
    private Tween? sequence;
    private int itemId;
    private Vec3 initRotation;
    private Body2D rb = null!;
    private Collider2D collider = null!;

    private enum OrderLayer { Placed = -1, Default, Hold }

    public ItemPlacement74? placement { get; private set; }
    public bool isPlaced => placement is not null;

    private static Level74 MainLevel => Level74.Instance;
    private bool IsLoose => !isPlaced && !MainLevel.isEndingGame;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (MainLevel.isEndingGame)
            return;
        if (isPlaced)
        {
            AudioManager.PlaySFX(placedSfx, Faint);
            tween?.Complete();
            tween = Node.ShakeRotation(10, 0.2f);
            return;
        }

        Haptics.Play(HapticPattern.LightImpact);
        AudioManager.PlaySFX(pickSfx);
        rb.Kind = BodyKind.Static;
        // Carried through the heap, it passes over the other clocks instead of knocking them about.
        collider.IsTrigger = true;
        Animate(OrderLayer.Hold, scale: 1.05f).Join(Node.RotateTo(Rng.Range(-10, 10), GrowTime).Ease(Ease.OutBounce));
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A mouse can leave the window, and what is dropped behind the walls never comes back.
        if (IsLoose)
            Node.Position = MainLevel.Camera.ScreenToPlane(Screen.Rect.Clamp(pointer.Position));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!IsLoose)
            return;

        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(dropSfx);
        placement = MainLevel.GetPlacementItems(placementSize)
            .Find(place => DistanceToInSqr(place) < MainLevel.config.dropDistanceOffset);
        if (placement is null)
        {
            // Let go on a mark of another size, or on one that is taken: it is turned down, and falls back to the heap.
            if (Scenes.All<ItemPlacement74>().Any(place => DistanceToInSqr(place) < MainLevel.config.dropDistanceOffset * NearMarkShare))
                Refusal.Play(Node, isGoingBack: true);
            Fall();
        }
        else
            SettleOn(placement);
        MainLevel.SetPlacedObject(itemId, isPlaced);
    }

    protected override void OnFirstFrame()
    {
        this.WaitToDo(() => isDelaySoundFall = true, 0.1f);
        rb = Node.Get<Body2D>();
        collider = Node.Get<Collider2D>();
        sprite.SortingOrder = (int)OrderLayer.Default;
        initRotation = Node.LocalEuler;
        itemId = MainLevel.SetPlacedObject(false);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (isPlaySoundFall || isPlaced || !isDelaySoundFall)
            return;
        isPlaySoundFall = true;
        AudioManager.PlaySFX(fallSfx, Faint);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    private void Fall()
    {
        Animate(OrderLayer.Default, scale: 1);
        rb.Kind = BodyKind.Dynamic;
        collider.IsTrigger = false;
        isPlaySoundFall = false;
    }

    private void SettleOn(ItemPlacement74 place)
    {
        MainLevel.RemovePlacementItem(place);
        rb.Destroy();
        collider.IsTrigger = true;
        Animate(OrderLayer.Placed, scale: 0.95f)
            .Join(Node.MoveTo(place.Node.Position, SettleTime).Ease(Ease.OutBounce))
            .Join(Node.LocalRotateTo(initRotation, SettleTime).Ease(Ease.OutBounce));
    }

    private TweenSequence Animate(OrderLayer order, float scale)
    {
        sprite.SortingOrder = (int)order;
        sequence?.Complete();
        var started = Tween.Sequence(this).Append(Node.ScaleTo(scale, GrowTime).Ease(Ease.OutBounce));
        sequence = started;
        return started;
    }
}
