namespace Alvenor;

/// <summary>
/// A bottle that stands in a slot of the shelf or lies loose on the floor under physics. Taken from the floor it goes into
/// a free slot; taken from a slot it trades places with the bottle it is let go on.
/// </summary>
public sealed class ColorBottle : Component
{
    public required BottleSlot correctSlot;
    public required Body2D rb;
    public required SpriteRenderer sprite;
    public required Vec2 sizeInit, sizeIncrease;
    public required Sound pickSfx, placeSfx, dropSfx;
    public float minY = -6;

    private BottleSlot? currentSlot;
    private Vec3 mOffset;

    public Callbacks<ColorBottle> OnSnapToSlot { get; } = [];
    public Callbacks<ColorBottle> OnSwapBottle { get; } = [];

    public BottleSlot? CurrentSlot => currentSlot;

    public bool IsBlock { get; set; }

    /// <summary>It stands in a slot, whichever.</summary>
    public bool IsCorrectSort { get; set; }

    public bool IsCorrectSwap => currentSlot == correctSlot;

    private static int maxLayer
    {
        get => World.Get<Layer>().Value;
        set => World.Get<Layer>().Value = value;
    }

    public void OnInitPhase1() => rb.IsKinematic = IsCorrectSort;

    public void SetCurrentSlot(BottleSlot? slot) => currentSlot = slot;

    public void MouseDown()
    {
        if (IsBlock)
            return;
        SortDrag.Answer(pickSfx);
        sprite.SortingOrder = ++maxLayer;
        Node.ScaleTo(new Vec3(sizeIncrease.X, sizeIncrease.Y, 0), 0.15f);
        Node.RotateTo(0, 0.15f);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        if (!IsCorrectSort)
        {
            rb.Angle = 0;
            rb.Stop();
            rb.IsKinematic = true;
        }
    }

    public void MouseDrag()
    {
        if (!IsBlock)
            Node.Position = SortDrag.DragClamp(ScreenEdges.PointerWorld() + mOffset, minY);
    }

    public void MouseUp()
    {
        if (IsBlock)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(new Vec3(sizeInit.X, sizeInit.Y, 0), 0.15f);
        if (IsCorrectSort)
            OnSwapBottle.Invoke(this);
        else
            OnSnapToSlot.Invoke(this);
    }

    public void SnapToSlot(BottleSlot slot)
    {
        rb.IsKinematic = true;
        AudioManager.PlaySFX(placeSfx);
        Node.MoveTo(slot.Node.Position, 0.15f);
    }

    public void Drop() => rb.IsKinematic = false;

    public void MoveToCurrentSlot(Action? onEndMove = null)
    {
        var move = Node.MoveTo(currentSlot!.Node.Position, 0.15f);
        if (onEndMove is not null)
            move.OnComplete(onEndMove);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherNode.Name == "Bottom")
            AudioManager.PlaySFX(dropSfx);
    }

    /// <summary>The bottles' top sorting order, 20 at first and never reset, as a player's eye would not notice.</summary>
    private sealed class Layer
    {
        public int Value = 20;
    }
}
