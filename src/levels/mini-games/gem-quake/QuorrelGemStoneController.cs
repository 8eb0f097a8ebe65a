/*
 * Switches a gem between falling under physics and being carried by the pointer. Its body is
 * dynamic while it falls and kinematic while it is held or placed, which Hold sets. MouseDown
 * lifts it, MouseDrag keeps it with the pointer, and MouseUp either snaps it home and fires
 * OnCheckWin or lets it fall. While IsBlock is set, these three return at once.
 */
namespace Alvenor;

/// <summary>
/// A gem that a quake shook out of its box. Held, it floats above the finger; let go away from its place, it falls again.
/// </summary>
public sealed class QuorrelGemStoneController : SnapDragItem
{
    /// <summary>
    /// The drop sound depends on this name: a floor node called anything else is landed on in
    /// silence.
    /// </summary>
    public const string FloorName = "Bottom";
    private const float SettleTime = 0.15f;

    public required Node placeHolder;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required Sound dropSfx;
    public int minLayer = 3;
    public float dropDistance = 0.35f;

    /// <summary>How far the gem is lifted from the finger while held.</summary>
    public required Vec3 offsetVector;

    private Node gemTf = null!;
    private Body2D rb = null!;
    private SpriteRenderer sprite = null!;

    public bool IsBlock { get; set; }
    public bool IsCorrect { get; private set; }

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3.5f;

    protected override bool IsLocked => IsBlock;

    protected override int FirstLayer => 25;

    public void DropGem() => rb.Kind = BodyKind.Dynamic;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        sprite.SortingOrder = RaiseLayer();
        Hold();
        Grip(offsetVector);
        gemTf.XY = (GetMouseWorldPos() + mOffset).XY;
        gemTf.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
        gemTf.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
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
        gemTf.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (!IsWithin(placeHolder, dropDistance))
        {
            // Velocity is cleared before physics takes over, so the gem drops from where it was
            // let go instead of being thrown.
            rb.Velocity = Vec2.Zero;
            rb.Kind = BodyKind.Dynamic;
            return;
        }
        AudioManager.PlaySFX(placeSfx);
        sprite.SortingOrder = minLayer;
        // Kept kinematic, the gem can slide home without gravity pulling against the move.
        Hold();
        gemTf.MoveTo(placeHolder.XY, SettleTime);
        // Both flags go up before the callbacks run, so a listener counting correct gems includes
        // this one, and the gem can't be taken again unless IsBlock is cleared.
        IsBlock = IsCorrect = true;
        OnCheckWin.Invoke();
    }

    protected override void OnCreated()
    {
        // DropGem and the pointer methods use these fields, so this must run before them; the body
        // and the sprite must sit on the gem's own node.
        gemTf = Node;
        rb = Node.Get<Body2D>();
        sprite = Node.Get<SpriteRenderer>();
    }

    protected override void OnFirstFrame() => MaxLayer = 28;

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherNode.Name == FloorName)
            AudioManager.PlaySFX(dropSfx);
    }

    /// <summary>Upright, still and moved only by the hand.</summary>
    private void Hold()
    {
        rb.Angle = 0;
        (rb.AngularVelocity, rb.Velocity, rb.Kind) = (0, Vec2.Zero, BodyKind.Kinematic);
    }
}
