namespace Alvenor;

/// <summary>A finger that is pulled down onto a push button: the button follows the fingertip, and clicks at the bottom.</summary>
public sealed class FingerST1Controller : PromoItem
{
    /// <summary>How near the bottom of its range the finger must come to press the button home.</summary>
    private const float PressedWithin = 0.1f;

    public required float minY, maxY;

    /// <summary>Below this height the fingertip touches the button.</summary>
    public required float posYStartPress;

    public required Node targetPoint;
    public required Node btn;

    /// <summary>The button's height at rest and fully pressed.</summary>
    public required float initPosY, endPosY;

    public required Sound pickSfx, offSfx;

    public Callbacks OnEndGame { get; } = [];

    public bool IsBlocked { get; set; }

    protected override bool Blocked => IsBlocked;

    protected override void OnPress()
    {
        AudioManager.PlaySFX(pickSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    protected override void OnDrag()
    {
        Tf.Position = (Tf.Position.X, Math.Clamp(Held.Y, minY, maxY), 0);
        var buttonY = initPosY;
        if (Tf.Position.Y < posYStartPress)
        {
            Haptics.Play(HapticPattern.LightImpact);
            buttonY = Math.Clamp(targetPoint.Position.Y, endPosY, initPosY);
        }
        btn.Position = (btn.Position.X, buttonY, 0);

        if (Tf.Position.Y - minY > PressedWithin)
            return;
        IsBlocked = true;
        btn.Position = (btn.Position.X, endPosY, 0);
        AudioManager.PlaySFX(offSfx, 1);
        OnEndGame.Invoke();
    }
}
