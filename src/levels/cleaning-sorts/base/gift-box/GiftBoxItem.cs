namespace Alvenor;

/// <summary>
/// A thing to pack into a gift box: picked, carried above the floor, and let go it snaps to the first of its spots within
/// reach, or to its one spot when over its area, once the thing it waits for is in. Otherwise it lies loose, tilted. Kinds
/// with rules of their own override the placement test.
/// </summary>
public class GiftBoxItem : PimEventTriggerBehaviour
{
    public required Node[] placeholders;
    public required Vec3 sizeInit, sizeIncrease;
    public required Sound pickSfx, placeSfx;
    public GiftBoxFeel feel = GiftBoxFeel.Him;

    /// <summary>A thing that must be packed before this one goes in.</summary>
    public GiftBoxItem? firstCorrectItem;

    public Vec3 offsetVector;
    public Collider2D? range;
    public bool isUseRange;

    /// <summary>Once packed it takes no more presses.</summary>
    public bool blockOnCorrect;

    public int minLayer = 1;

    /// <summary>How near a spot it must be let go; the box's own reach when unset.</summary>
    public float? dropDistance;

    public float minY = -6;

    /// <summary>Prints over a place in the box of what comes with this thing, shown while it is out of the box.</summary>
    public Node[] printsWhileOut = [];

    protected SpriteRenderer spriteRenderer = null!;
    protected Vec3 mOffset;
    private Collider2D? coll2d;
    private bool isHeld;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; protected set; }

    /// <summary>Packed as it stands now: placed by its last release and not in the hand since.</summary>
    public virtual bool IsInPlace => IsCorrect && !isHeld;

    protected float Reach => dropDistance ?? feel.Reach;

    protected static int maxLayer
    {
        get => LayerCounter<GiftBoxItem>.Current.Value;
        set => LayerCounter<GiftBoxItem>.Current.Value = value;
    }

    protected override void OnFirstFrame() => StartUp();

    protected virtual void StartUp()
    {
        maxLayer = feel.FirstLayer;
        spriteRenderer = Node.Get<SpriteRenderer>();
        coll2d = Node.Get<Collider2D>();
        Node.Angle = Rng.Range(-feel.Tilt, feel.Tilt);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        isHeld = true;
        ShowPrints(true);
        SortDrag.Answer(pickSfx);
        var pointer = GetMouseWorldPos();
        mOffset = Node.Position - pointer + offsetVector;
        var goal = pointer + mOffset;
        var view = Camera.Main.View;
        Node.Position = new(Maths.Clamp(goal.X, -view.Right, view.Right), Maths.Clamp(goal.Y, minY, view.Top), goal.Z);
        spriteRenderer.SortingOrder = ++maxLayer;
        Node.ScaleTo(sizeIncrease, feel.LiftSeconds);
        Node.RotateTo(0, feel.LiftSeconds);
        OnPicked();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlocked)
            Node.Position = SortDrag.DragClamp(GetMouseWorldPos() + mOffset, minY);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        isHeld = false;
        SortDrag.Answer(placeSfx);
        CheckItemPlacement();
    }

    /// <summary>Run at the end of a pick-up.</summary>
    protected virtual void OnPicked()
    {
    }

    protected virtual void CheckItemPlacement()
    {
        var target = SpotUnder();
        if (target is null || firstCorrectItem is { IsCorrect: false })
            Miss();
        else
            Snap(target, lockIt: blockOnCorrect);
    }

    /// <summary>Its one spot while over its area, or the first of its spots within reach.</summary>
    protected Node? SpotUnder() => isUseRange
        ? range is not null && SortDrag.Inside(range, Node.Position) ? placeholders[0] : null
        : FirstInReach();

    protected Node? FirstInReach() => placeholders.FirstOrDefault(place => SortDrag.Within(Node, place, Reach));

    /// <summary>Whether any of some other things lies strictly within this one's reach.</summary>
    protected bool IsNear(IEnumerable<Node> others) => others.Any(other => SortDrag.Within(Node, other, Reach));

    /// <summary>Settles on the spot, drawn under what is carried; a locked one takes no more presses.</summary>
    protected void Snap(Node target, bool lockIt)
    {
        Node.MoveTo(target.Position, 0.15f);
        Node.ScaleTo(sizeInit, 0.3f);
        spriteRenderer.SortingOrder = minLayer;
        IsCorrect = true;
        ShowPrints(false);
        if (lockIt)
        {
            coll2d?.Enabled = false;
            IsBlocked = true;
        }
        OnCheckWin.Invoke();
    }

    private void ShowPrints(bool shown)
    {
        foreach (var print in printsWhileOut)
            print.Active = shown;
    }

    /// <summary>Shrinks back and tilts where it lies, keeping the order its pick-up gave it.</summary>
    protected void Miss()
    {
        Node.ScaleTo(sizeInit, 0.3f);
        Node.RotateTo(Rng.Range(-feel.Tilt, feel.Tilt), 0.3f);
        IsCorrect = false;
    }

    /// <summary>Goes into its container: drawn in place there, and gone from the counter.</summary>
    protected void PutInside()
    {
        placeholders[0].Active = true;
        Node.Active = false;
        IsCorrect = true;
        OnCheckWin.Invoke();
    }
}
