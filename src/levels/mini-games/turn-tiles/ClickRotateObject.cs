namespace Alvenor;

/// <summary>A tile of the picture, which a tap turns a quarter further.</summary>
public sealed class ClickRotateObject : Component
{
    private const float TurnTime = 0.3f, GlideTime = 0.3f;

    public required Node placeHolder;
    public required Sound clickSfx;
    /// <summary>The tile's angle in whole degrees, a quarter turn at a time.</summary>
    public int currentAngleZ;

    public Callbacks OnCheckComplete { get; } = [];
    public Callbacks OnFinishRotate { get; } = [];
    public bool IsBlock { get; set; }
    public bool IsCorrect => currentAngleZ % 360 == 0;

    protected override void OnPointerPressed() => MouseDown();

    public void MouseDown()
    {
        if (IsBlock)
            return;
        IsBlock = true;
        AudioManager.PlaySFX(clickSfx);
        Haptics.Play(HapticPattern.MediumImpact);
        currentAngleZ += 90;
        Node.RotateTo(Node.Angle + 90, TurnTime).OnComplete(() =>
        {
            IsBlock = false;
            OnFinishRotate.Invoke();
        });
        OnCheckComplete.Invoke();
    }

    public void MoveToPlace() => Node.MoveTo(placeHolder.Position, GlideTime);
}
