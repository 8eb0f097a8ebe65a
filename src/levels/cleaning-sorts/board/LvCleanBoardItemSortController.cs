namespace Alvenor;

/// <summary>A thing on the classroom desk, picked up, carried and snapped onto its own place.</summary>
public class LvCleanBoardItemSortController : PimEventTriggerBehaviour
{
    public required Node placeHolder;
    public LvCleanBoardItemSortController? firstCorrectItem;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public Vec3 sizeInit = Vec3.One, sizeIncrease = Vec3.All(1.1f);
    public Vec3 offsetVector;
    public Sound? pickSfx, placeSfx;
    public int minLayer = 1;
    public bool isUseRange;
    public float dropDistance = 0.7f;
    public float minY = -5;
    protected Vec3 mOffset;
    private bool isSnapped;

    /// <summary>Shared by all items, so that the one touched last is drawn on top.</summary>
    protected static int maxLayer = 40;

    /// <summary>
    /// Snapped, and still where it snapped: an item taken off its place again no longer counts, so the level is judged from
    /// where things are.
    /// </summary>
    public virtual bool IsCorrect
    {
        get => isSnapped && IsInRange();
        set => isSnapped = value;
    }

    public bool IsBlock { get; set; }

    public Callbacks OnCheckWin { get; } = [];

    protected override void OnFirstFrame() => StartUp();

    protected virtual void StartUp()
    {
        maxLayer = 40;
        Node.LocalEuler = new Vec3(0, 0, Rng.Range(-15, 15));
    }

    public override void MouseDown(PointerEvent eventData)
    {
        if (!IsBlock)
            HandleMouseDown();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        Node.ScaleTo(sizeInit, 0.2f);
        CheckSnapToPlace();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlock)
            HandleDrag();
    }

    public virtual void PlaySfxAndVibrate(Sound? clip, HapticPattern hapticType)
    {
        AudioManager.PlaySFX(clip, 1);
        Haptics.Play(hapticType);
    }

    protected virtual void HandleMouseDown()
    {
        PlaySfxAndVibrate(pickSfx, HapticPattern.MediumImpact);
        var pointer = GetMouseWorldPos();
        mOffset = offsetVector + (Node.Position - pointer);
        var (_, top) = ScreenEdges.World();
        var to = pointer + mOffset;
        Node.Position = new Vec3(Math.Clamp(to.X, -top.X, top.X), Math.Clamp(to.Y, -top.Y, top.Y), 0);
        Raise();
        Node.RotateTo(Vec3.Zero, 0.2f);
        Node.ScaleTo(sizeIncrease, 0.2f);
    }

    protected void Raise()
    {
        maxLayer++;
        spriteRenderer.SortingOrder = maxLayer;
    }

    protected virtual void HandleDrag() =>
        Node.Position = ScreenEdges.Clamp((GetMouseWorldPos() + mOffset).XY, minY).WithZ(0);

    protected virtual void CheckSnapToPlace()
    {
        if (IsInRange() && firstCorrectItem is not { IsCorrect: false })
        {
            PlaySfxAndVibrate(placeSfx, HapticPattern.MediumImpact);
            Node.MoveTo(placeHolder.Position.XY.WithZ(0), 0.3f);
            Node.RotateTo(Vec3.Zero, 0.3f);
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            OnCheckWin.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = maxLayer;
        Node.RotateTo(RandomTilt(), 0.2f);
    }

    protected static Vec3 RandomTilt() => new(0, 0, Rng.Range(-15, 15));

    /// <summary>Within reach of its place, or inside the item it goes into.</summary>
    protected bool IsInRange() => isUseRange && firstCorrectItem is { } holder
        ? holder.coll2D.Bounds.Rect.Contains(Node.Position.XY)
        : Vec2.Distance(Node.Position.XY, placeHolder.Position.XY) < dropDistance;
}
