/*
 * Drags one tub by pointer: MouseDown lifts it, MouseDrag moves it, and MouseUp either locks it
 * onto its placeholder or leaves it where it was let go at a new tilt. IsBlocked gates all three
 * handlers. Foods check their tub's IsCorrect when dropped, so the tub must go in first.
 */
namespace Alvenor;

/// <summary>A food tub that goes into the lunch box and stays there.</summary>
public sealed class BoxFoodController : Component
{
    public required Node placeholder;
    public required Sound pickSfx, placeSfx;
    public required Vec3 sizeInit, sizeIncrease;
    public float minAngle = -35, maxAngle = 35;
    public int minLayer = 3;
    public float minY = -6;
    public float dropDistance = 0.6f;

    private SpriteRenderer spriteRenderer = null!;
    private Vec3 mOffset;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsCorrect { get; private set; }

    public bool IsBlocked { get; set; }

    protected override void OnFirstFrame()
    {
        spriteRenderer = Node.Get<SpriteRenderer>();
        Node.Angle = Rng.Range(-15, 15);
    }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        // Keeps the grabbed point under the pointer: a tub at x 2 taken at x 1.5 stores 0.5, so a
        // pointer at 3 puts it at 3.5.
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        spriteRenderer.SortingOrder = ++FoodItemLunchBox.maxLayer;
        Node.RotateTo(0, 0.3f);
        Node.ScaleTo(sizeIncrease, 0.3f);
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
        SortDrag.Answer(placeSfx);
        Node.ScaleTo(sizeInit, 0.3f);
        if (SortDrag.Within(Node, placeholder, dropDistance))
        {
            Node.MoveTo(placeholder.Position, 0.3f);
            Node.RotateTo(0, 0.3f);
            // At the default 3 the tub falls below its foods' printed places, drawn at 4, which
            // then show.
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            IsBlocked = true;
            OnCheckWin.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = FoodItemLunchBox.maxLayer;
        Node.RotateTo(Rng.Range(minAngle, maxAngle), 0.3f);
        IsCorrect = false;
    }
}
