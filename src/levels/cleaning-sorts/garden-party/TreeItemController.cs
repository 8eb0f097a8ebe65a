namespace Alvenor;

/// <summary>A garden thing to set on its place, some only once another thing is in.</summary>
public class TreeItemController : PimEventTriggerBehaviour
{
    public TreeItemController? firstCorrectItem;
    public required Node[] placeholders;
    public required Vec3 sizeInit, sizeIncrease;
    public Vec3 offsetVector;
    public required Collider2D coll2d;
    public required SpriteRenderer sprite;
    public required Sound pickSfx, placeSfx;
    public int minLayer = 1;
    public float minAngle = -25, maxAngle = 25;
    public float dropDistance = 0.6f;
    public float minY = -7;
    public bool blockWhenDone;

    /// <summary>How far, in world units, it must be carried for a refusal: a mere touch is not a try.</summary>
    private const float MovedFar = 0.3f;

    protected Vec3 mOffset;
    private bool isHeld;
    private Vec2 pickedAt;

    public Callbacks OnCompleteSort { get; } = [];

    public bool IsDone { get; protected set; }

    public bool IsBlocked { get; set; }

    /// <summary>In its place as it stands now: placed by its last release and not in the hand since.</summary>
    public bool IsInPlace => IsDone && !isHeld;

    /// <summary>The counter that the garden things, the capybara and the can share.</summary>
    public static int maxLayer
    {
        get => LayerCounter<TreeItemController>.Current.Value;
        set => LayerCounter<TreeItemController>.Current.Value = value;
    }

    protected override void OnFirstFrame() => StartUp();

    protected virtual void StartUp() => maxLayer = 35;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        isHeld = true;
        pickedAt = Node.XY;
        AudioManager.PlaySFX(pickSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        var pointer = GetMouseWorldPos();
        mOffset = Node.Position - pointer + offsetVector;
        Node.Position = SortDrag.PickClamp(pointer + mOffset) with { Z = pointer.Z + mOffset.Z };
        sprite.SortingOrder = ++maxLayer;
        Node.ScaleTo(sizeIncrease, 0.2f);
        Node.RotateTo(0, 0.2f);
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
        Haptics.Play(HapticPattern.MediumImpact);
        CheckItemPlacement();
    }

    protected virtual void CheckItemPlacement()
    {
        var place = placeholders.FirstOrDefault(IsInReach);
        if (place is null || firstCorrectItem is { IsDone: false })
        {
            Refuse();
            return;
        }
        Accept(place, 0.2f, 0.2f);
    }

    /// <summary>
    /// Within <see cref="dropDistance"/> of the place, or with its middle within half its own drawn width and height of it:
    /// a tall tree or the long planter let go mostly over its place is plainly set there.
    /// </summary>
    protected bool IsInReach(Node place)
    {
        if (SortDrag.Within(Node, place, dropDistance))
            return true;
        var (off, half) = (Node.XY - place.XY, sprite.LocalBounds.Rect.Size * sizeInit.XY / 2);
        if (!(half.X > 0 && half.Y > 0))
            return false;
        var (x, y) = (off.X / half.X, off.Y / half.Y);
        return x * x + y * y < 1;
    }

    protected void Accept(Node place, float moveTime, float scaleTime)
    {
        IsDone = true;
        if (blockWhenDone)
        {
            IsBlocked = true;
            coll2d.Enabled = false;
        }
        AudioManager.PlaySFX(placeSfx);
        sprite.SortingOrder = minLayer;
        Node.ScaleTo(sizeInit, scaleTime);
        Node.MoveTo(place.Position, moveTime);
        OnCompleteSort.Invoke();
    }

    protected void Refuse()
    {
        IsDone = false;
        Node.ScaleTo(sizeInit, 0.2f);
        sprite.SortingOrder = maxLayer;
        var tilt = Node.RotateTo(Rng.Range(minAngle, maxAngle), 0.2f);
        // Tilted just beside a place, it could pass for set there: it says it was not taken. Out on the lawn it only lies.
        if (Vec2.Distance(Node.XY, pickedAt) > MovedFar && IsBesideAPlace())
            Refusal.Play(Node, tilt);
    }

    /// <summary>Within twice the reach of a garden thing's place, its own or another's.</summary>
    private bool IsBesideAPlace() => Scenes.All<TreeItemController>()
        .Any(item => item.placeholders.Any(place => place.IsActiveInScene && SortDrag.Within(Node, place, 2 * item.dropDistance)));
}
