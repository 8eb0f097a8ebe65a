/*
 * Slides a piece in from the side, then lets the pointer drag it onto its placeholder, where it
 * locks. MoveToBeginPos opens the turn, the three mouse handlers carry the drag, and OnCheckWin
 * reports the drop that fits. The chopsticks reuse all of this, replacing only StartUp and
 * CanGoOn.
 */
namespace Alvenor;

/// <summary>The lunch box's lid, which slides in once the food is topped and goes on the box.</summary>
public class LunchBoxLidController : Component
{
    public required Node placeholder;
    public required Sound pickSfx, placeSfx;
    public required SpriteRenderer spriteRenderer;
    public int minLayer = 3;
    public float dropDistance = 0.6f;
    public required float endPosX;
    public required Vec3 sizeInit, sizeIncrease;

    private Vec3 mOffset;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsCorrect { get; private set; }

    public bool IsBlocked { get; set; }

    /// <summary>The counter that the lid and the chopsticks share.</summary>
    public static int maxLayer
    {
        get => LayerCounter<LunchBoxLidController>.Current.Value;
        set => LayerCounter<LunchBoxLidController>.Current.Value = value;
    }

    protected override void OnFirstFrame() => StartUp();

    /// <summary>
    /// The chopsticks' override leaves the counter alone, so both pieces count up from 38: the
    /// first pick gets 39, the next 40.
    /// </summary>
    protected virtual void StartUp()
    {
        maxLayer = 38;
        Node.Angle = Rng.Range(-15, 15);
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        spriteRenderer.SortingOrder = ++maxLayer;
        Node.RotateTo(0, 0.3f);
        Node.ScaleTo(sizeIncrease, 0.3f);
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        var goal = ScreenEdges.PointerWorld() + mOffset;
        // The goal's own Z is put back after clamping, so the screen limits affect only X and Y.
        Node.Position = SortDrag.ScreenClamp(goal) with { Z = goal.Z };
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        Node.ScaleTo(sizeInit, 0.3f);
        // Chopsticks dropped in reach before the lid is on fail CanGoOn and are treated as a miss.
        if (SortDrag.Within(Node, placeholder, dropDistance) && CanGoOn())
        {
            Node.MoveTo(placeholder.Position, 0.3f);
            Node.RotateTo(0, 0.3f);
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            IsBlocked = true;
            OnCheckWin.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = maxLayer;
        Node.RotateTo(Rng.Range(-15, 15), 0.3f);
        IsCorrect = false;
    }

    /// <summary>What else must be true for a drop in reach to go on.</summary>
    protected virtual bool CanGoOn() => true;

    /// <summary>
    /// Blocked while sliding, so a drag cannot pull against the tween. The slide's end clears
    /// IsBlocked, so call this before the piece is placed, or it could be picked up again.
    /// </summary>
    public void MoveToBeginPos()
    {
        IsBlocked = true;
        Node.MoveXTo(endPosX, 0.7f).OnComplete(() => IsBlocked = false);
    }
}
