/*
 * Lets the finger carry one loose keycap: a press straightens and enlarges it, and the release
 * either fixes it to its frameHolder or leaves it loose at a new random tilt. The outcome goes
 * into keycap.IsCorrect, which NewLv40 reads to find the win. Once NewLv40 is blocked, presses and
 * releases are ignored.
 */
namespace Alvenor;

/// <summary>A loose keycap carried to its switch: near enough, it clicks on and rides with the keyboard; else it lies tilted.</summary>
public sealed class KeycapController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required Keycap keycap;
    public required Node frameHolder;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public float dropDistance = 0.4f;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public int minLayer = 1;
    public float rdMin = -15, rdMax = 15;

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => NewLv40.Instance.IsBlocked;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Answer(NewLv40.Instance.pickSfx);
        Grip();
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(frameHolder, dropDistance))
        {
            AudioManager.PlaySFX(NewLv40.Instance.placeSfx);
            coll2D.Enabled = false;
            // Order 1 lies just above the bare switch's picture and letter, both at 0.
            spriteRenderer.SortingOrder = minLayer;
            keycap.IsCorrect = true;
            // The holder is a child of the keyboard, so from here the keycap travels along when
            // the board slides. The win check waits for the glide to end, because a win sets the
            // keyboard itself moving.
            Node.SetParent(frameHolder);
            Node.MoveTo(frameHolder.Position, SettleTime).Ease(Ease.OutBounce).OnComplete(NewLv40.Instance.CheckWinLevel);
            return;
        }
        keycap.IsCorrect = false;
        spriteRenderer.SortingOrder = MaxLayer;
        Node.RotateTo(Rng.Range(rdMin, rdMax), SettleTime).Ease(Ease.OutBounce);
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        Node.Angle = Rng.Range(rdMin, rdMax);
    }
}
