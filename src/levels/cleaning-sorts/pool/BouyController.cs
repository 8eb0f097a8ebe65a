/*
 * On release the ring returns to normal size wherever it lies, but is locked, reported and settled
 * only when its bounds fit inside the pool's.
 */
namespace Alvenor;

/// <summary>The swim ring, dropped into the full pool.</summary>
public sealed class BouyController : FloatingToy
{
    public void EnableBouy(Action onDone) => Enable(onDone);

    protected override void OnReleased()
    {
        SortDrag.Answer(dropSfx);
        Node.ScaleTo(sizeInit.WithZ(1), 0.15f).Ease(Ease.OutBounce);
        if (!IsInsidePool())
            return;
        IsBlocked = true;
        OnCheckWin?.Invoke();
        Settle();
    }
}
