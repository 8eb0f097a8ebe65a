namespace Alvenor;

/// <summary>The sauce bottle: picked up it tips over, and it squirts as soon as its nozzle comes over the sauce's spot.</summary>
public sealed class HotSaucesController : Topping
{
    public required Sound shotSfx;
    public required SpriteRenderer sauceHolder;
    public required Node target;
    public required Vec3 targetRotation;
    public float dropDistance = 0.4f;

    protected override void Picked() => Node.RotateTo(targetRotation, 0.3f);

    protected override void Moved()
    {
        if (!SortDrag.Within(target, sauceHolder.Node, dropDistance))
            return;
        AudioManager.PlaySFX(shotSfx);
        sauceHolder.Enabled = true;
        IsBlocked = true;
        IsCorrect = true;
        OnCheckFinish.Invoke();
        GoHome();
    }

    protected override void LetGo()
    {
        Node.RotateTo(0, 0.3f);
        GoHome();
    }
}
