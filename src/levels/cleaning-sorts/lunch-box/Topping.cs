namespace Alvenor;

/// <summary>
/// A topping from the tray: picked, it grows over the food and follows the finger over the whole screen; let go, it shrinks
/// back with a bounce. Where it works, and how it goes home, is each topping's own.
/// </summary>
public abstract class Topping : Component
{
    public required SpriteRenderer spriteRenderer;
    public required Sound pickSfx, placeSfx;
    public required Vec2 initPos;
    public required Vec3 sizeInit, sizeIncrease;

    private Vec3 mOffset;

    public Callbacks OnCheckFinish { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; protected set; }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(pickSfx);
        mOffset = Node.Position - ScreenEdges.PointerWorld();
        Picked();
        spriteRenderer.SortingOrder = ++FoodItemLunchBox.maxLayer;
        Node.ScaleTo(sizeIncrease, 0.3f);
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        Node.Position = SortDrag.ScreenClamp(ScreenEdges.PointerWorld() + mOffset);
        Moved();
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        SortDrag.Answer(placeSfx);
        Node.ScaleTo(sizeInit, 0.3f).Ease(Ease.OutBounce);
        LetGo();
    }

    /// <summary>What a pick does besides lifting it, before it is drawn over the food.</summary>
    protected virtual void Picked()
    {
    }

    /// <summary>What a move does once it has followed the finger.</summary>
    protected virtual void Moved()
    {
    }

    /// <summary>What a release does once it has shrunk back.</summary>
    protected abstract void LetGo();

    /// <summary>Flies back to its place on the tray.</summary>
    protected ValueTween<Vec3> GoHome() => Node.LocalMoveTo(initPos.WithZ(0), 0.15f);
}
