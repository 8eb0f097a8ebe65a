namespace Alvenor;

/// <summary>A food that goes into its place once its tub is in the box, and some only after another food.</summary>
public sealed class FoodItemLunchBox : Component
{
    public required Node placeHolder;
    public FoodItemLunchBox? firstCorrectFood;
    public required BoxFoodController requireBoxFood;
    public required Vec3 sizeInit, sizeIncrease;
    public Vec3 offsetVector;
    public required Sound pickSfx, placeSfx;
    public Collider2D? rangeBox;
    public int minLayer = 1;
    public float dropDistance = 0.45f;
    public float minAngle = -40, maxAngle = 40;
    public float minY = -6;
    public bool blockWhenCorrect;
    public bool isUseRange;

    private SpriteRenderer spriteRenderer = null!;
    private Vec3 mOffset;
    private bool isHeld;

    public Callbacks OnCheckFinish { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; private set; }

    /// <summary>In its place as it stands now: placed by its last release and not in the hand since.</summary>
    public bool IsInPlace => IsCorrect && !isHeld;

    /// <summary>The counter that the tubs, foods, onions and the sauce share.</summary>
    public static int maxLayer
    {
        get => LayerCounter<FoodItemLunchBox>.Current.Value;
        set => LayerCounter<FoodItemLunchBox>.Current.Value = value;
    }

    protected override void OnFirstFrame()
    {
        maxLayer = 35;
        spriteRenderer = Node.Get<SpriteRenderer>();
        Node.Angle = Rng.Range(minAngle, maxAngle);
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        isHeld = true;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld() + offsetVector;
        Node.Position = SortDrag.PickClamp(ScreenEdges.PointerWorld() + mOffset);
        spriteRenderer.SortingOrder = ++maxLayer;
        Node.ScaleTo(sizeIncrease, 0.3f);
        Node.RotateTo(0, 0.3f);
    }

    public void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = SortDrag.DragClamp(ScreenEdges.PointerWorld() + mOffset, minY);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        isHeld = false;
        SortDrag.Answer(placeSfx);
        CheckItemPlacement();
    }

    public void CheckItemPlacement()
    {
        var inReach = isUseRange && rangeBox is not null ? SortDrag.Inside(rangeBox, Node.Position) : SortDrag.Within(Node, placeHolder, dropDistance);
        Node.ScaleTo(sizeInit, 0.3f);
        if (inReach && requireBoxFood.IsCorrect && (firstCorrectFood is null || firstCorrectFood.IsCorrect))
        {
            Node.MoveTo(placeHolder.Position, 0.15f);
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            IsBlocked = blockWhenCorrect;
            // Locked in its place, it takes no more touches.
            if (blockWhenCorrect && Node.Find<Collider2D>() is { } shape)
                shape.Enabled = false;
            OnCheckFinish.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = maxLayer;
        Node.RotateTo(Rng.Range(minAngle, maxAngle), 0.3f);
        IsCorrect = false;
    }
}
