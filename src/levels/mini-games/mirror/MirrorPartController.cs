/*
 * Lets a shard be dragged to its place by switching its body between two modes: kinematic while
 * the hand or the frame holds it, dynamic while it flies or falls. MouseDown and MouseDrag both
 * call Hold, and MouseUp either gives the shard back to physics or locks it at placeHolder.
 * IsBlock turns away all three handlers, and a correct placement sets it for good unless a caller
 * clears it.
 */
namespace Alvenor;

/// <summary>A shard of the broken mirror. Held, it stays under the finger; let go away from its place, it falls again.</summary>
public sealed class MirrorPartController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required Node mirrorPart;
    public required Node placeHolder;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required Sound dropSfx;
    public required float dropDistance;
    public int minLayer = 2;

    private Body2D rb = null!;
    private SpriteRenderer sprite = null!;

    public bool IsBlock { get; set; }
    public bool IsCorrect { get; private set; }

    public Action? OnCheckWin { get; set; }

    protected override float FloorY => -3;

    protected override bool IsLocked => IsBlock;

    protected override int FirstLayer => 25;

    public void Addforce(float x, float y)
    {
        // The body has to be dynamic first, since an impulse does not move a kinematic one.
        rb.Kind = BodyKind.Dynamic;
        rb.AddImpulse((x, y));
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        sprite.SortingOrder = RaiseLayer();
        Hold();
        Grip();
        mirrorPart.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
        mirrorPart.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Answer(pickSfx);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        Hold();
        Follow();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        Answer();
        mirrorPart.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (!IsWithin(placeHolder, dropDistance))
        {
            AudioManager.PlaySFX(dropSfx);
            // From rest, the shard drops where it was let go instead of being thrown.
            rb.Velocity = Vec2.Zero;
            rb.Kind = BodyKind.Dynamic;
            return;
        }
        AudioManager.PlaySFX(placeSfx);
        sprite.SortingOrder = minLayer;
        // Kinematic again, so gravity cannot pull the shard away as it slides home.
        Hold();
        mirrorPart.MoveTo(placeHolder.XY, SettleTime);
        // Set before the callback, so a listener that checks IsCorrect counts this shard too,
        // though its 0.15 s slide is still running.
        IsBlock = IsCorrect = true;
        OnCheckWin?.Invoke();
    }

    protected override void OnCreated()
    {
        rb = Node.Get<Body2D>();
        sprite = Node.Get<SpriteRenderer>();
    }

    /// <summary>Upright, still and moved only by the hand.</summary>
    private void Hold()
    {
        rb.Angle = 0;
        (rb.AngularVelocity, rb.Velocity, rb.Kind) = (0, Vec2.Zero, BodyKind.Kinematic);
    }
}
