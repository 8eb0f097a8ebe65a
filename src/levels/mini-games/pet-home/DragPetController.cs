namespace Alvenor;

/// <summary>A pet on the floor. Let go near its own frame, it leaves the floor and its portrait shows in the frame.</summary>
public sealed class DragPetController : SnapDragItem
{
    private const float SettleTime = 0.15f;

    /// <summary>Its framed portrait, hidden until the pet is placed.</summary>
    public required Node frameHolder;

    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required float dropDistance;
    public required SpriteRenderer spriteRenderer;
    public required Collider2D coll2D;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required Sound correctSfx;

    public bool IsBlocked { get; set; }
    public bool IsCorrect { get; private set; }

    public Callbacks OnCheckWin { get; } = [];

    protected override float FloorY => -3.8f;

    protected override bool IsLocked => IsBlocked;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Lift(pickSfx, spriteRenderer);
        Node.ScaleTo(sizeIncrease, SettleTime).Linear();
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Answer(placeSfx);
        Node.ScaleTo(sizeInit, SettleTime).Linear();
        if (!IsWithin(frameHolder, dropDistance))
            return;
        Node.MoveTo(frameHolder.XY, SettleTime).Linear();
        IsCorrect = true;
        coll2D.Enabled = false;
        Node.Active = false;
        frameHolder.Active = true;
        AudioManager.PlaySFX(correctSfx);
        OnCheckWin.Invoke();
    }

    protected override void OnFirstFrame() => MaxLayer = 25;
}
