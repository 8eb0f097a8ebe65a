namespace AlvenorLvExtra;

/// <summary>A piece of the robot shirt; all but the shirt itself go on only once the shirt is in place.</summary>
public sealed class RobotShirtPart : FallingAssemblyPart
{
    public required Sound dropSfx, failSfx;
    public RobotShirtPart? firstCorrectPart;
    public int minLayer;

    protected override Sound LandingSfx => failSfx;

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Haptics.Play(HapticPattern.MediumImpact);
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(placeHolder, dropDistance) && firstCorrectPart is not { IsCorrect: false })
        {
            AudioManager.PlaySFX(placeSfx, 1);
            sprite.SortingOrder = minLayer;
            Hold();
            Node.Position = placeHolder.Position;
            (IsBlock, IsCorrect) = (true, true);
            OnCheckWin.Invoke();
            return;
        }
        AudioManager.PlaySFX(dropSfx, 1);
        Drop();
    }
}
