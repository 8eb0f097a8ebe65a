namespace Alvenor;

/// <summary>The rubber duck, the last thing into the water.</summary>
public sealed class DuckControl : FloatingToy
{
    public Sound? quackSfx;

    public void EnableDuck(Action onDone) => Enable(onDone);

    protected override void OnReleased()
    {
        Haptics.Play(HapticPattern.MediumImpact);
        AudioManager.PlaySFX(dropSfx, 1);
        if (!IsInsidePool())
        {
            Node.ScaleTo(sizeInit.WithZ(1), 0.15f).Ease(Ease.OutBounce);
            return;
        }
        AudioManager.PlaySFX(quackSfx, 1);
        Node.MoveTo(placeHolder.Position, 0.15f).Ease(Ease.OutBounce);
        placeHolder.Active = true;
        Node.Active = false;
        IsBlocked = true;
        OnCheckWin?.Invoke();
    }
}
