namespace AlvenorLvExtra;

/// <summary>
/// A part of a themed object that falls when it is let go away from its place: picked up it hangs still from the finger and
/// grows a little, and once placed it is there for good. It knocks when it lands on the floor named "Bottom".
/// </summary>
public abstract class FallingAssemblyPart : SnapDragItem
{
    protected const float SettleTime = 0.15f;

    public required Node placeHolder;
    public required Vec3 sizeInit, sizeIncrease;
    public required Sound pickSfx, placeSfx;
    public float dropDistance = 0.5f;

    protected Body2D rb = null!;
    protected SpriteRenderer sprite = null!;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsBlock { get; set; }

    public bool IsCorrect { get; protected set; }

    /// <summary>The sound of landing on the floor.</summary>
    protected abstract Sound LandingSfx { get; }

    /// <summary>Where the part goes from the finger, beyond where it was taken.</summary>
    protected virtual Vec3 GripOffset => default;

    protected override float FloorY => -3.5f;

    protected override bool IsLocked => IsBlock;

    protected override int FirstLayer => 25;

    protected override void OnCreated()
    {
        rb = Node.Get<Body2D>();
        sprite = Node.Get<SpriteRenderer>();
    }

    protected override void OnFirstFrame() => MaxLayer = FirstLayer;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        sprite.SortingOrder = RaiseLayer();
        Hold();
        Grip(GripOffset);
        Follow();
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
        Answer(pickSfx);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Hold();
        Follow();
    }

    /// <summary>Lets it fall from where it is.</summary>
    protected void Drop()
    {
        rb.IsKinematic = false;
        rb.Stop();
    }

    /// <summary>Keeps it still at rest, as placed or held.</summary>
    protected void Hold()
    {
        rb.Stop();
        rb.IsKinematic = true;
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherNode.Name == "Bottom")
            AudioManager.PlaySFX(LandingSfx, 1);
    }
}
