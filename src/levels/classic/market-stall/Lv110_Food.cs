/*
 * Handles one item from pick to rest. A press takes the level's IsMouseDown lock, and a release
 * looks for a free place and then lets Settle finish the move. The lock is given back only in
 * Settle, so no other item can be picked while this one is still settling.
 */
namespace Quorrel.Levels.Classic;

/// <summary>An item that straightens in the hand, and snaps onto a free place of its kind.</summary>
public sealed class Lv110_Food : Component
{
    private const float SettleTime = 0.15f;

    public required LvMarketSort.FoodType FoodType;
    public required SpriteRenderer spriteRenderer;
    public required Vec3 sizeInit;
    public required Vec3 sizePickUp;

    private Vec2 offset;
    /// <summary>
    /// The angle it first lay at, to which it turns back when no place takes it.
    /// </summary>
    private float lastEuler;
    private bool isHeld;
    private Lv110_Target? currentTarget;

    private static LvMarketSort Level => LvMarketSort.Instance;

    public void RandomRot() => Node.Angle = lastEuler = Rng.Range(0f, 360f);

    public void SetOrder(int order) => spriteRenderer.SortingOrder = order;

    protected override void OnPointerPressed()
    {
        if (Level.IsBlocked || Level.IsMouseDown)
            return;

        Level.IsMouseDown = isHeld = true;
        Answer(Level.pickSfx, sizePickUp);
        Node.RotateTo(0, SettleTime).Linear();
        offset = Node.XY - Input.PointerInWorld;
        Level.BringToFront(this);
        // Frees the place it is lifted from, so that this item or another can take it.
        currentTarget?.isPlaced = false;
    }

    protected override void OnPointerDragged()
    {
        if (!isHeld)
            return;

        var (goal, area) = (Input.PointerInWorld + offset, Level.DragArea);
        // Below the limit only the height is held, and X stays where it was.
        Node.XY = goal.Y > area.Bottom ? area.Clamp(goal) : (Node.X, area.Bottom);
    }

    protected override void OnPointerReleased()
    {
        if (!isHeld)
            return;

        isHeld = false;
        currentTarget = Level.GetNearestTarget(this);
        // Settling waits for the 0.15 second shrink, so a placed item comes to rest 0.3 seconds
        // after release.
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
        if (currentTarget is not { } target)
        {
            Level.IsMouseDown = false;
            var settling = Node.RotateTo(lastEuler, SettleTime).Linear();
            if (Level.IsTurnedAway(this))
                settling.OnComplete(() => Refusal.Play(Node));
            return;
        }

        Node.MoveTo(target.Node.XY, SettleTime).Linear().OnComplete(() =>
        {
            Level.SendToBack(this);
            // Marked only on arrival, and before CheckWin, which needs every place filled.
            target.isPlaced = true;
            Level.IsMouseDown = false;
            Level.CheckWin();
        });
    }
}
