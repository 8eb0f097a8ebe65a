/*
 * Takes a worm from its apple to the chick's beak. It hangs without gravity until a drag is
 * released, then falls, and contact with the ground sets isInGround. From then on a press sends
 * the chick instead of starting a drag, and the beak's trigger calls OnDead, which reports the
 * worm to Level147.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A worm: dragged and dropped while it is aloft, and tapped once it is on the ground.</summary>
public sealed class Level147Worm : Component
{
    public required SpriteRenderer sprite;
    public required Body2D rb;
    public required Node highlight;
    public required Level147Chick chick;
    public required Sound startDrag, endDrag;
    public HapticPattern hapticStartDrag = HapticPattern.LightImpact;
    public HapticPattern hapticEndDrag = HapticPattern.SoftImpact;

    /// <summary>Seconds in which an eaten worm is gulped down into the beak, rather than vanishing whole.</summary>
    private const float GulpTime = 0.15f;

    /// <summary>
    /// Pointer minus worm at the press; taking it off again while dragging keeps the worm from
    /// jumping to the finger.
    /// </summary>
    private Vec2 startOffset;
    private bool isDragging, isEaten;

    public bool isInGround { get; private set; }

    public void OnDead()
    {
        // A beak that brushes a worm still aloft does nothing, and isEaten keeps a second touch
        // during the gulp from counting the worm twice.
        if (!isInGround || !Node.Active || isEaten)
            return;
        (isEaten, highlight.Active) = (true, false);
        rb.Stop();
        Node.ShrinkAway(GulpTime, Ease.InQuad);
        Level147.Instance.OnChickEatWorm();
    }

    public void OnGroundCollide() => (isInGround, highlight.Active, rb.AngularVelocity, rb.FreezeRotation) = (true, true, 0, true);

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.Other.Node.Find<Level147Ground>() is not null)
            OnGroundCollide();
    }

    protected override void OnPointerPressed()
    {
        if (isEaten)
            return;
        if (isInGround)
        {
            chick.SelectWorm(this);
            return;
        }

        (sprite.Node.LocalScale, sprite.SortingOrder) = (Vec3.All(1.05f), 5);
        (startOffset, isDragging) = (Input.PointerInWorld - Node.XY, true);
        Haptics.Play(hapticStartDrag);
        AudioManager.PlaySFX(startDrag);
    }

    protected override void OnPointerDragged()
    {
        if (!isDragging)
            return;
        Node.XY = Input.PointerInWorld - startOffset;
        // The drag sets the place directly, so the body must not carry speed of its own.
        rb.Stop();
    }

    protected override void OnPointerReleased()
    {
        sprite.Node.LocalScale = Vec3.All(1 / 1.05f);
        // A press on a grounded or eaten worm starts no drag, so its release must not play the
        // drop.
        if (!isDragging)
            return;

        (isDragging, rb.GravityScale) = (false, 0.5f);
        Haptics.Play(hapticEndDrag);
        AudioManager.PlaySFX(endDrag);
    }
}
