/*
 * A pick lifts the part and turns it to targetRotate, a drag moves it within the screen, and a
 * release either seats it or sends it home. Seated, it keeps that rotation and stays blocked; sent
 * home, it turns back to zero.
 */
namespace Alvenor;

/// <summary>A clean part of the machine, dragged onto its place; some only go on after another.</summary>
public sealed class CleanObjectController : Component
{
    public CleanObjectController? firstCorrectItem;
    public required Node placeHolder;
    public Sound? pickSfx, placeSfx;
    public required SpriteRenderer spriteRenderer;
    public Vec3 sizeInit = Vec3.One, sizeIncrease = Vec3.All(1.1f);
    public Vec3 targetRotate;
    public Vec3 initPos;
    public int minLayer = 3;
    public float dropDistance = 0.7f;
    private Vec3 mOffset;

    private static int maxLayer = 38;

    public bool IsBlocked { get; set; }
    public bool IsCorrect { get; private set; }

    public Callbacks OnChecFinish { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    /// <summary>
    /// The counter is static and shared by these parts, so it is set back here; the first pick then
    /// draws at 39, the next at 40.
    /// </summary>
    protected override void OnFirstFrame() => maxLayer = 38;

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        maxLayer++;
        spriteRenderer.SortingOrder = maxLayer;
        Node.RotateTo(targetRotate, 0.3f);
        Node.ScaleTo(sizeIncrease, 0.3f);
    }

    public void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY).WithZ(0);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        Node.ScaleTo(sizeInit, 0.3f);
        // Blocked before the outcome is known, so a part flying home cannot be caught until it
        // lands.
        IsBlocked = true;
        // With no firstCorrectItem the pattern lets the part through. The reach is strict: at the
        // default 0.7, a drop exactly 0.7 away misses.
        if (Vec2.Distance(Node.Position.XY, placeHolder.Position.XY) < dropDistance && firstCorrectItem is not { IsCorrect: false })
        {
            Node.MoveTo(placeHolder.Position, 0.3f);
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            OnChecFinish.Invoke();
            return;
        }
        Node.MoveTo(initPos, 0.3f).OnComplete(() => IsBlocked = false);
        Node.RotateTo(Vec3.Zero, 0.3f);
    }
}
