namespace Alvenor;

/// <summary>The sauce bottle: picked up it tips over, and it squirts as soon as its nozzle comes over the sauce's spot.</summary>
public sealed class HotSaucesController : Component
{
    public required SpriteRenderer spriteRenderer;
    public required Sound pickSfx, placeSfx, shotSfx;
    public required Vec2 initPos;
    public required Vec3 sizeInit, sizeIncrease;
    public required SpriteRenderer sauceHolder;
    public required Node target;
    public required Vec3 targetRotation;
    public float dropDistance = 0.4f;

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
        Node.RotateTo(targetRotation, 0.3f);
        spriteRenderer.SortingOrder = ++FoodItemLunchBox.maxLayer;
        Node.ScaleTo(sizeIncrease, 0.3f);
    }

    public void MouseDrag()
    {
        if (IsBlocked)
            return;
        Node.Position = SortDrag.ScreenClamp(LunchDrag.Pointer + mOffset);
        if (!SortDrag.Within(target, sauceHolder.Node, dropDistance))
            return;
        AudioManager.PlaySFX(shotSfx);
        sauceHolder.Enabled = true;
        IsBlocked = true;
        IsCorrect = true;
        OnCheckFinish.Invoke();
        Node.LocalMoveTo(initPos.WithZ(0), 0.15f);
    }

    public void MouseUp()
    {
        if (IsBlocked)
            return;
        AudioManager.PlaySFX(placeSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit, 0.3f).Ease(Ease.OutBounce);
        Node.RotateTo(0, 0.3f);
        Node.LocalMoveTo(initPos.WithZ(0), 0.15f);
    }
}
