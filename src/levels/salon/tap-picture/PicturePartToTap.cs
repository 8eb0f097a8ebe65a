namespace AlvenorLvExtra;

/// <summary>A square of the cut picture: each tap turns it a quarter further, and it is right when it stands upright.</summary>
public sealed class PicturePartToTap : Component
{
    private const float TurnTime = 0.3f;

    public int currentAngleZ;
    public required Node placeHolder;
    public required Sound clickSfx;

    public Callbacks OnCheckComplete { get; } = [];
    public Callbacks OnFinishRotate { get; } = [];

    public bool IsBlock { get; set; }

    public bool IsCorrect => currentAngleZ % 360 == 0;

    public void MouseDown()
    {
        if (IsBlock)
            return;
        IsBlock = true;
        AudioManager.PlaySFX(clickSfx, 1);
        Haptics.Play(HapticPattern.MediumImpact);
        currentAngleZ += 90;
        Node.RotateTo(Node.Euler.Z + 90, TurnTime).OnComplete(() =>
        {
            IsBlock = false;
            OnFinishRotate.Invoke();
        });
        OnCheckComplete.Invoke();
    }

    public void MoveToPlace() => Node.MoveTo(placeHolder.Position, TurnTime);
}
