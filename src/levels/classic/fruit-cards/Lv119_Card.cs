/*
 * Handles one card from press to rest. A press lifts and straightens it and frees its slot, a drag
 * moves it within the level's area, and a release shrinks it before Settle looks for a free slot
 * nearby. Level119 deals the place and angle through OnInit, and owns the slots, the layers and
 * the win check.
 */
namespace Quorrel.Levels.Classic;

/// <summary>A card that straightens in the hand. Dropped away from the slots, it sinks back to where it lay.</summary>
public sealed class Lv119_Card : Component
{
    private const float SettleTime = 0.15f;
    private const float SinkTime = 0.5f;
    private const int minLayer = -20;

    /// <summary>The card's pictures.</summary>
    public required SortingGroup spriteRenderer;
    public required Vec3 sizeInit, sizePickUp;

    private Vec2 offset;
    /// <summary>
    /// Only the height is kept, so a card that misses the slots sinks straight down from where it
    /// was dropped, not back to its old column.
    /// </summary>
    private float initPosY;
    private float initEulerAngle;

    public Lv119_Target? currentTarget { get; private set; }

    private static Level119 Level => Level119.Instance;

    public void OnInit(Vec2 at, float angle) => (Node.XY, initPosY, Node.Angle) = (at, at.Y, initEulerAngle = angle);

    protected override void OnPointerPressed()
    {
        if (Level.IsBlocked)
            return;

        // Stops a card that is still sinking or turning from being pulled out of the hand.
        Node.KillTweens();
        Answer(Level.pickSfx, sizePickUp);
        Node.RotateTo(0, SettleTime).Linear();
        // Keeps the card under the same point of the finger instead of jumping to centre on it.
        offset = Node.XY - Input.PointerInWorld;
        spriteRenderer.SortingOrder = Level.NextLayer();
        currentTarget?.IsPlaced = false;
        currentTarget = null;
    }

    protected override void OnPointerDragged()
    {
        var (goal, area) = (Input.PointerInWorld + offset, Level.DragArea);
        // Below the area the card stops sideways too: with the bottom at -3.95, a goal of (1,
        // -4.2) leaves a card at x 0.5 on (0.5, -3.95).
        if (!Level.IsBlocked)
            Node.XY = goal.Y > area.Bottom ? area.Clamp(goal) : (Node.X, area.Bottom);
    }

    protected override void OnPointerReleased()
    {
        if (!Level.IsBlocked)
            Answer(Level.putSfx, sizeInit).OnComplete(Settle);
    }

    private Tween Answer(Sound sound, Vec3 size)
    {
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(sound);
        return Node.ScaleTo(size, SettleTime).Linear();
    }

    private void Settle()
    {
        currentTarget = Level.CheckNearTarget(this);
        if (currentTarget is null)
        {
            Node.MoveYTo(initPosY, SinkTime).Ease(Ease.InSine);
            Node.RotateTo(initEulerAngle, SinkTime).Linear();
            return;
        }

        // The slot is taken at once, before the glide ends, so no other card can settle on it
        // meanwhile.
        var settling = Node.MoveTo(currentTarget.Node.XY, SettleTime).Linear();
        (spriteRenderer.SortingOrder, currentTarget.IsPlaced) = (minLayer, true);
        // It lies on a slot of another food, where it does not count: say so, and leave it for the player to move.
        if (!Level.IsOwn(this, currentTarget))
            settling.OnComplete(() => Refusal.Play(Node));
        Level.CheckWinLevel();
    }
}
