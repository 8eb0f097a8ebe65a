namespace Alvenor;

/// <summary>A spring onion on the tray: let go over its food, it is scattered there as chopped bits; elsewhere it flies back.</summary>
public sealed class OnionController : Component
{
    public required SpriteRenderer spriteRenderer;
    public required Node[] targetOnions;
    public required Vec3 sizeInit, sizeIncrease;
    public required Vec2 initPos;
    public required Collider2D rangeOnion;
    public required Sound pickSfx, placeSfx;

    private Vec3 mOffset;

    public Callbacks OnCheckFinish { get; } = [];

    public bool IsBlocked { get; set; }

    public bool IsCorrect { get; private set; }

    public void MouseDown()
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(pickSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        mOffset = Node.Position - LunchDrag.Pointer;
        spriteRenderer.SortingOrder = ++FoodItemLunchBox.maxLayer;
        Node.ScaleTo(sizeIncrease, 0.3f);
    }

    public void MouseDrag()
    {
        if (!IsBlocked)
            Node.Position = SortDrag.ScreenClamp(LunchDrag.Pointer + mOffset);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(placeSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit, 0.3f).Ease(Ease.OutBounce);
        IsBlocked = true;
        if (SortDrag.Inside(rangeOnion, Node.Position))
        {
            IsCorrect = true;
            Node.Active = false;
            foreach (var bit in targetOnions)
                bit.Active = true;
            OnCheckFinish.Invoke();
            return;
        }
        Node.LocalMoveTo(initPos.WithZ(0), 0.15f).OnComplete(() => IsBlocked = false);
    }
}
