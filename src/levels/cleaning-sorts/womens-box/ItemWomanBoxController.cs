namespace Alvenor;

/// <summary>
/// A thing to pack into the women's gift box: it snaps to the first of its spots within reach once the thing it waits for
/// is in, and may lock there. Kinds of item with rules of their own override the placement test.
/// </summary>
public class ItemWomanBoxController : PimEventTriggerMonoBehavior
{
    public required Node[] placeholders;
    public ItemWomanBoxController? firstCorrectItem;
    public required Vec3 sizeInit, sizeIncrease;
    public Vec3 offsetVector;
    public required Sound pickSfx, placeSfx;
    public Collider2D? range;
    public bool blockOnCorrect;
    public bool isUseRange;
    public int minLayer = 1;
    public float dropDistance = 0.55f;
    public float minAngle = -30, maxAngle = 30;
    public float minY = -7;

    protected Collider2D coll2d = null!;
    protected SpriteRenderer spriteRenderer = null!;
    protected Vec3 mOffset;
    private bool isHeld;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; protected set; }

    /// <summary>Packed as it stands now: placed by its last release and not in the hand since.</summary>
    public virtual bool IsInPlace => IsCorrect && !isHeld;

    protected static int maxLayer
    {
        get => LayerCounter<ItemWomanBoxController>.Current.Value;
        set => LayerCounter<ItemWomanBoxController>.Current.Value = value;
    }

    protected override void OnFirstFrame() => StartUp();

    protected virtual void StartUp()
    {
        maxLayer = 50;
        spriteRenderer = Node.Get<SpriteRenderer>();
        coll2d = Node.Get<Collider2D>();
        Node.Angle = Rng.Range(minAngle, maxAngle);
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        isHeld = true;
        PlaySoundAndVibrate(pickSfx, HapticPattern.MediumImpact);
        var pointer = GetMouseWorldPos();
        mOffset = Node.Position - pointer + offsetVector;
        var goal = pointer + mOffset;
        var view = Camera.Main.View;
        Node.Position = new(Maths.Clamp(goal.X, -view.Right, view.Right), Maths.Clamp(goal.Y, minY, view.Top), goal.Z);
        spriteRenderer.SortingOrder = ++maxLayer;
        Node.ScaleTo(sizeIncrease, 0.2f);
        Node.RotateTo(0, 0.2f);
        OnHandleMouseDown();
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
        PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
        CheckItemPlacement();
    }

    public void PlaySoundAndVibrate(Sound clip, HapticPattern hapticType)
    {
        AudioManager.PlaySFX(clip);
        Haptics.Play(hapticType);
    }

    /// <summary>Run at the end of a pick-up.</summary>
    protected virtual void OnHandleMouseDown()
    {
    }

    protected virtual void CheckItemPlacement()
    {
        var target = isUseRange
            ? range is not null && SortDrag.Inside(range, Node.Position) ? placeholders[0] : null
            : FirstInReach();
        if (target is null || firstCorrectItem is { IsCorrect: false })
            Miss();
        else
            Snap(target, lockIt: blockOnCorrect);
    }

    protected Node? FirstInReach() => placeholders.FirstOrDefault(place => SortDrag.Within(Node, place, dropDistance));

    protected void Snap(Node target, bool lockIt)
    {
        Node.MoveTo(target.Position, 0.15f);
        Node.ScaleTo(sizeInit, 0.3f);
        spriteRenderer.SortingOrder = minLayer;
        IsCorrect = true;
        if (lockIt)
        {
            coll2d.Enabled = false;
            IsBlocked = true;
        }
        OnCheckWin.Invoke();
    }

    /// <summary>Shrinks back and tilts where it lies, keeping the order its pick-up gave it.</summary>
    protected void Miss()
    {
        Node.ScaleTo(sizeInit, 0.3f);
        Node.RotateTo(Rng.Range(minAngle, maxAngle), 0.3f);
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
