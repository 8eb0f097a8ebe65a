/*
 * A press straightens and enlarges the sheet, and the release decides whether it stays. MouseUp
 * accepts a drop within dropDistance of placeholder if firstCorrectItem is absent or already
 * correct; it then blocks the sheet and invokes OnCheckWin, through which LevelSortPaper tests for
 * the win. Another drop leaves the sheet loose at a random tilt.
 */
namespace Alvenor;

/// <summary>A sheet of paper. It snaps onto its own place, but only once the sheet it lies on, if any, is there.</summary>
public sealed class PaperrController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    public required Node placeholder;
    /// <summary>
    /// Null for a sheet that waits for no other.
    /// </summary>
    public PaperrController? firstCorrectItem;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required SpriteRenderer spriteRenderer;
    /// <summary>
    /// Sorting order once placed; it must exceed that of the sheet below, as the note's 7 does the
    /// photo's 5.
    /// </summary>
    public int minLayer = 3;
    public required float dropDistance;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;

    public bool IsCorrect { get; private set; }
    public bool IsBlocked { get; set; }

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 25;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(pickSfx);
        spriteRenderer.SortingOrder = RaiseLayer();
        Grip();
        Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(placeSfx);
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        var isHome = IsWithin(placeholder, dropDistance);
        // The pattern fails only for a sheet that exists and is not yet correct, so null passes.
        if (isHome && firstCorrectItem is not { IsCorrect: false })
        {
            Node.MoveTo(placeholder.XY, SettleTime).Ease(Ease.OutBounce);
            Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
            spriteRenderer.SortingOrder = minLayer;
            // Set before the callbacks run, because LevelSortPaper reads IsCorrect there and would
            // otherwise miss the win on the last sheet.
            IsCorrect = IsBlocked = true;
            OnCheckWin.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = MaxLayer;
        Node.RotateTo(Rng.Range(-15, 15), SettleTime).Ease(Ease.OutBounce);
        IsCorrect = false;
        // On its place but too soon: the sheet it lies on must go first.
        if (isHome)
            Refusal.Play(Node, isGoingBack: true);
    }

    protected override void OnFirstFrame() => Node.Angle = Rng.Range(-15, 15);
}
