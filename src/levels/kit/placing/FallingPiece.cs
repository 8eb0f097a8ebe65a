namespace Alvenor;

/// <summary>
/// A piece that falls when it is let go away from its place, such as a gem shaken out of its case or a shard of a broken
/// mirror. Held, it stands upright and still under the finger, lifted by its offset; let go near its place, it settles
/// there for good.
/// </summary>
public sealed class FallingPiece : SnapDragItem
{
    /// <summary>The floor whose touch is heard as a landing.</summary>
    public const string FloorName = "Bottom";

    private const float SettleTime = 0.15f;

    public required Node placeHolder;
    public required Vec3 sizeInit, sizeIncrease;
    public required Sound pickSfx, placeSfx, dropSfx;
    public required float dropDistance;
    public int minLayer = 2;

    /// <summary>How far the piece is lifted from the finger while held.</summary>
    public Vec3 offsetVector;

    /// <summary>Its drop is heard as it lands on the floor, not as it is let go.</summary>
    public bool isDropHeardOnLanding;

    public float floorY = -3;

    /// <summary>The drawing order that the first pick rises above.</summary>
    public int startLayer = 25;

    private Body2D rb = null!;
    private SpriteRenderer sprite = null!;

    public bool IsBlock { get; set; }
    public bool IsCorrect { get; private set; }

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => floorY;

    protected override bool IsLocked => IsBlock;

    protected override int FirstLayer => 25;

    public void Drop() => rb.Kind = BodyKind.Dynamic;

    /// <summary>Drops it with a push, as a blow that breaks it off.</summary>
    public void Push(float x, float y)
    {
        rb.Kind = BodyKind.Dynamic;
        rb.AddImpulse((x, y));
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        sprite.SortingOrder = RaiseLayer();
        Hold();
        Grip(offsetVector);
        Node.XY = (GetMouseWorldPos() + mOffset).XY;
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
        Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Answer(pickSfx);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        Follow();
        Hold();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        Answer();
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (!IsWithin(placeHolder, dropDistance))
        {
            if (!isDropHeardOnLanding)
                AudioManager.PlaySFX(dropSfx);
            rb.Velocity = Vec2.Zero;
            rb.Kind = BodyKind.Dynamic;
            return;
        }
        AudioManager.PlaySFX(placeSfx);
        sprite.SortingOrder = minLayer;
        Hold();
        Node.MoveTo(placeHolder.XY, SettleTime);
        IsBlock = IsCorrect = true;
        OnCheckWin.Invoke();
    }

    protected override void OnCreated()
    {
        rb = Node.Get<Body2D>();
        sprite = Node.Get<SpriteRenderer>();
    }

    protected override void OnFirstFrame() => MaxLayer = startLayer;

    protected override void OnContactBegan(Contact2D contact)
    {
        if (isDropHeardOnLanding && contact.OtherNode.Name == FloorName)
            AudioManager.PlaySFX(dropSfx);
    }

    /// <summary>Upright, still and moved only by the hand.</summary>
    private void Hold()
    {
        rb.Angle = 0;
        (rb.AngularVelocity, rb.Velocity, rb.Kind) = (0, Vec2.Zero, BodyKind.Kinematic);
    }
}
