/*
 * Carries one butterfly from pick-up to release and tells the running level when it lands. The
 * handlers reach that level through NewLevel50.Instance, so it must be set before the first touch.
 * The first frame records the start height, which bounds the drag and is where a miss returns.
 */
namespace Alvenor;

/// <summary>
/// Lifts a butterfly into its frame. It never goes lower than where it started; one that misses drops straight back down.
/// </summary>
public sealed class PickPlaceButterfly : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required NewButterfly butterfly;
    public required Node frameHolder;
    public required float dropDistance;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D collider2D;
    public int minLayer = 1;

    /// <summary>The lowest it may be carried: where it started.</summary>
    public float limitPosY;

    private Vec3 initPos;

    private static NewLevel50 Level => NewLevel50.Instance!;

    protected override float FloorY => limitPosY;

    protected override bool IsLocked => Level.IsBlocked;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        Level.PlayPickSfx();
        Grip();
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.ScaleTo(sizeIncrease, SettleTime).Linear();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        var goal = GetMouseWorldPos() + mOffset;
        // At or below the start height X keeps its last value: with a start at -3, a goal of (1,
        // -3.4) only sets Y to -3.
        if (goal.Y > limitPosY)
            Node.XY = Camera.Main.View.Clamp(goal.XY);
        else
            Node.Y = limitPosY;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (Level.IsBlocked)
            return;
        Level.PlayPlaceSfx();
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit, SettleTime).Linear();
        // Stays off while the piece settles; a miss turns it back on when its drop ends, a framed
        // butterfly keeps it off.
        collider2D.Enabled = false;
        if (IsWithin(frameHolder, dropDistance))
        {
            Node.MoveTo(frameHolder.XY, SettleTime).Linear();
            // Must come before CheckWinLevel, which reads this flag on all the butterflies.
            butterfly.IsCorrect = true;
            spriteRenderer.SortingOrder = minLayer;
            Level.CheckWinLevel();
            return;
        }
        // X stays where it was let go; only the height is restored.
        Node.MoveTo((Node.X, initPos.Y, 0), 0.5f).Linear().OnComplete(() => collider2D.Enabled = true);
        butterfly.IsCorrect = false;
    }

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        initPos = Node.Position;
        limitPosY = Node.Y;
    }
}
