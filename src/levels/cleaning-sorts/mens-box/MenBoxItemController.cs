namespace Alvenor;

/// <summary>
/// A thing to pack into the men's gift box: it snaps to the first of its spots within reach, and can be taken out again.
/// Kinds of item with rules of their own override the placement test.
/// </summary>
public class MenBoxItemController : Component
{
    public required Node[] placeholders;
    public required Vec3 sizeInit, sizeIncrease;
    public Vec3 offsetVector;
    public required Sound placeSfx, pickSfx;
    public Collider2D? range;
    public bool isUseRange;
    public int minLayer = 1;
    public float dropDistance = 0.6f;
    public float minAngle = -40, maxAngle = 40;
    public float minY = -6;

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
        get => LayerCounter<MenBoxItemController>.Current.Value;
        set => LayerCounter<MenBoxItemController>.Current.Value = value;
    }

    protected override void OnFirstFrame() => StartUp();

    protected virtual void StartUp()
    {
        maxLayer = 25;
        spriteRenderer = Node.Get<SpriteRenderer>();
        Node.Angle = Rng.Range(minAngle, maxAngle);
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        isHeld = true;
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(pickSfx);
        var pointer = Camera.Main.ScreenToWorld(Input.Pointer);
        mOffset = Node.Position - pointer + offsetVector;
        Node.Position = SortDrag.PickClamp(pointer + mOffset);
        spriteRenderer.SortingOrder = ++maxLayer;
        Node.ScaleTo(sizeIncrease, 0.3f);
        Node.RotateTo(0, 0.3f);
        OnCheckMouseDown();
    }

    public void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = SortDrag.DragClamp(Camera.Main.ScreenToWorld(Input.Pointer) + mOffset, minY);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        isHeld = false;
        AudioManager.PlaySFX(placeSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        CheckItemPlacement();
    }

    /// <summary>Run at the end of a pick-up.</summary>
    protected virtual void OnCheckMouseDown()
    {
    }

    protected virtual void CheckItemPlacement()
    {
        var target = isUseRange
            ? range is not null && SortDrag.Inside(range, Node.Position) ? placeholders[0] : null
            : placeholders.FirstOrDefault(place => SortDrag.Within(Node, place, dropDistance));
        if (target is null)
            Miss();
        else
            Snap(target);
    }

    /// <summary>The first spot within reach that meets a kind's own condition.</summary>
    protected void SnapToFirst(Func<bool> condition)
    {
        var target = placeholders.FirstOrDefault(place => SortDrag.Within(Node, place, dropDistance) && condition());
        if (target is null)
            Miss();
        else
            Snap(target);
    }

    protected virtual void Snap(Node target)
    {
        Node.MoveTo(target.Position, 0.15f);
        Node.ScaleTo(sizeInit, 0.3f);
        spriteRenderer.SortingOrder = minLayer;
        IsCorrect = true;
        OnCheckWin.Invoke();
    }

    protected virtual void Miss() => Miss(Rng.Range(minAngle, maxAngle));

    protected void Miss(float angle)
    {
        Node.ScaleTo(sizeInit, 0.3f);
        spriteRenderer.SortingOrder = maxLayer;
        Node.RotateTo(angle, 0.3f);
        IsCorrect = false;
    }

    /// <summary>Whether any of some other things lies strictly within this item's reach.</summary>
    protected bool IsNear(IEnumerable<Component> others) => others.Any(other => SortDrag.Within(Node, other.Node, dropDistance));
}
