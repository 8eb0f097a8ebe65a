/*
 * Drags a part by pointer and judges where it is let go, by a rule that the latest call of
 * OnPhase1 or OnPhase2 selects. The first rule asks whether it lies inside rangeBox, the second
 * whether it is near placeholder; before either call, letting go only restores the size. Success
 * under both rules blocks the part, sets IsCorrect and then invokes OnCheckFinish. Both calls
 * empty OnCheckFinish, so listeners must be added after them.
 */
namespace Alvenor;

/// <summary>A part of the machine's turntable: first dropped into the basket, later handed out and fitted onto its place.</summary>
public sealed class DishPartController : Component
{
    public required Node placeholder;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2d;
    public Vec3 sizeInit = Vec3.One, sizeIncrease = Vec3.All(1.1f);
    public Sound? placeSfx, pickSfx;
    public required Collider2D rangeBox;

    /// <summary>Its own place in the basket, beside the others'.</summary>
    public required Vec3 basketSpot;
    public float minY = -5;
    public int minLayer = 1;
    public float dropDistance = 0.7f;
    public Vec3 initPos;
    private Vec3 mOffset;

    /// <summary>Shared by the dish parts and the rubbish, so that the one picked last is drawn on top.</summary>
    public static int maxLayer = 38;

    public bool IsBlocked { get; set; }
    public bool IsCorrect { get; private set; }
    public bool IsOnPhase1 { get; private set; }
    public bool IsOnPhase2 { get; private set; }

    public Callbacks OnCheckFinish { get; } = [];

    protected override void OnCreated() => this.Routes(MouseDown, MouseUp, MouseDrag);

    protected override void OnFirstFrame()
    {
        // The static counter outlives a scene, so it starts again here, and the first pick is
        // drawn at 39.
        maxLayer = 38;
        initPos = Node.Position;
    }

    public void OnPhase1()
    {
        OnCheckFinish.Clear();
        (IsBlocked, IsCorrect, IsOnPhase2, IsOnPhase1) = (false, false, false, true);
    }

    public void OnPhase2()
    {
        (IsBlocked, IsCorrect, IsOnPhase1, IsOnPhase2) = (false, false, false, true);
        coll2d.Enabled = false;
        OnCheckFinish.Clear();
    }

    public void EnableCollider() => coll2d.Enabled = true;

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        // Keeps the part from jumping its centre to the pointer when the drag begins.
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        maxLayer++;
        spriteRenderer.SortingOrder = maxLayer;
        Node.RotateTo(Vec3.Zero, 0.3f);
        Node.ScaleTo(sizeIncrease, 0.3f);
    }

    public void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = ScreenEdges.Clamp((ScreenEdges.PointerWorld() + mOffset).XY, minY).WithZ(0);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        Node.ScaleTo(sizeInit, 0.3f);
        if (IsOnPhase1)
            DropInBasket();
        else if (IsOnPhase2)
            Fit();
    }

    private void DropInBasket()
    {
        // Blocked before the test, so the part cannot be grabbed while it slides; a miss unblocks
        // it on arrival, a hit stays blocked until the next phase call.
        IsBlocked = true;
        if (rangeBox.Bounds.Rect.Contains(Node.Position.XY))
        {
            Node.MoveTo(basketSpot, 0.15f);
            Node.RotateTo(Vec3.Zero, 0.3f);
            IsCorrect = true;
            OnCheckFinish.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = maxLayer;
        Node.MoveTo(initPos, 0.3f).OnComplete(() => IsBlocked = false);
        IsCorrect = false;
    }

    private void Fit()
    {
        Node.ScaleTo(sizeInit, 0.15f);
        // Let go 0.5 right and 0.4 up of its place, a part is about 0.64 away and fits at the
        // default 0.7; at exactly 0.7 it does not.
        if (Vec2.Distance(Node.Position.XY, placeholder.Position.XY) < dropDistance)
        {
            MoveToPlaceHolder();
            return;
        }
        // A miss stays where it was let go, unblocked, so it can be picked up again.
        spriteRenderer.SortingOrder = maxLayer;
        Node.RotateTo(new Vec3(0, 0, Rng.Range(-15, 15)), 0.15f);
        IsCorrect = false;
    }

    public void MoveToPlaceHolder()
    {
        Node.MoveTo(placeholder.Position, 0.15f);
        Node.RotateTo(Vec3.Zero, 0.15f);
        spriteRenderer.SortingOrder = minLayer;
        IsBlocked = true;
        IsCorrect = true;
        OnCheckFinish.Invoke();
    }
}
