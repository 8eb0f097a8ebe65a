/*
 * On release the duck quacks, settles and is locked before reporting, if its bounds fit inside the
 * pool's; otherwise it returns to normal size where it lies and can be picked again.
 */
namespace Alvenor;

/// <summary>The rubber duck, the last thing into the water.</summary>
public sealed class DuckControl : FloatingToy
{
    public Sound? quackSfx;

    public void EnableDuck(Action onDone) => Enable(onDone);

    protected override void OnReleased()
    {
        SortDrag.Answer(dropSfx);
        if (!IsInsidePool())
        {
            Node.ScaleTo(sizeInit.WithZ(1), 0.15f).Ease(Ease.OutBounce);
            return;
        }
        AudioManager.PlaySFX(quackSfx, 1);
        Settle();
        IsBlocked = true;
        OnCheckWin?.Invoke();
    }
}
