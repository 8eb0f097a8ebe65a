namespace Alvenor;

/// <summary>
/// A thing to put away. Let go on its place it snaps in; on a shelf and clear of other things it stands up there; anywhere
/// else it stays where it fell, tilted. A thing that goes inside another snaps by lying within it, once that one is in.
/// </summary>
public class QuorrelItemLevelSortTable : SnapDragItem
{
    protected const float SettleTime = 0.2f;

    public required Node placeHolder;
    public required QuorrelShelf[] allowShelfs;
    public QuorrelItemLevelSortTable? firstCorrectItem;

    /// <summary>Snaps by lying within <see cref="firstCorrectItem"/> rather than by its distance from its place.</summary>
    public bool isUseRange;

    public required float dropDistance;
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public Vec3 offsetVector;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public int minLayer = 1;
    public bool IsBlock;

    /// <summary>How far, in world units, it must be carried for a refusal: a mere touch is not a try.</summary>
    private const float MovedFar = 0.3f;

    protected int layerMask;
    private bool isCorrect;
    private Vec2 pickedAt;

    public virtual bool IsCorrect { get => isCorrect; set => isCorrect = value; }

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3.5f;

    protected override bool IsLocked => IsBlock;

    protected override int FirstLayer => 25;

    // Books and the other things share one running order, so the latest picked is always on top.
    protected override Type LayerKind => typeof(QuorrelItemLevelSortTable);

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        Answer(pickSfx);
        pickedAt = Node.XY;
        Grip(offsetVector);
        var corner = Camera.Main.View.Max;
        var goal = GetMouseWorldPos() + mOffset;
        Node.Position = (Math.Clamp(goal.X, -corner.X, corner.X), Math.Clamp(goal.Y, -corner.Y, corner.Y), 0);
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.RotateTo(0, SettleTime);
        Node.ScaleTo(sizeIncrease, SettleTime);
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlock)
            Follow();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlock)
            return;
        Answer();
        Node.ScaleTo(sizeInit, SettleTime);
        CheckSnapToPlace();
    }

    public virtual void CheckSnapToPlace()
    {
        if (IsCanSnap())
        {
            AudioManager.PlaySFX(placeSfx);
            Node.MoveTo(placeHolder.XY, SettleTime);
            Node.RotateTo(0, SettleTime);
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            OnCheckWin.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = MaxLayer;
        if (GetShelf() is not { } shelf || IsOverLap())
        {
            var tilt = Tilt();
            // Tilted over a place or just beside its own, it could pass for put away: it says it was not taken.
            if (Vec2.Distance(Node.XY, pickedAt) > MovedFar && IsBesideAPlace())
                Refusal.Play(Node, tilt);
        }
        else
        {
            AudioManager.PlaySFX(placeSfx);
            Node.MoveYTo(shelf.GetPosition().Y, SettleTime);
            Node.RotateTo(0, SettleTime);
        }
        IsCorrect = false;
    }

    public bool IsCanSnap()
    {
        var inside = isUseRange && firstCorrectItem is not null
            ? firstCorrectItem.Get2DCollider().Bounds.Rect.Contains(GetPosition())
            : IsWithin(placeHolder, dropDistance);
        return inside && firstCorrectItem?.IsCorrect != false;
    }

    public bool IsOnShelf() => GetShelf() is not null;

    public QuorrelShelf? GetShelf() => allowShelfs.FirstOrDefault(shelf => shelf.IsItemOnShelf(this));

    /// <summary>Whether another thing's collider lies within its own bounds.</summary>
    public bool IsOverLap()
    {
        var bounds = coll2D.Bounds;
        return Physics.AllInBox(bounds.Center.XY, bounds.Size.XY, 0, layerMask).Any(other => other != coll2D);
    }

    public Vec2 GetPosition() => Node.XY;

    public Collider2D Get2DCollider() => coll2D;

    protected Tween Tilt() => Node.RotateTo(Rng.Range(-35, 35), SettleTime);

    /// <summary>Within twice the reach of a thing's place, its own or another's.</summary>
    private bool IsBesideAPlace() => Scenes.All<QuorrelItemLevelSortTable>()
        .Any(item => item is not BookItemController && IsWithin(item.placeHolder, 2 * item.dropDistance));

    protected override void OnFirstFrame()
    {
        MaxLayer = FirstLayer;
        layerMask = Layers.Mask("Alvenor");
        Node.Angle = Rng.Range(-35, 35);
    }
}
