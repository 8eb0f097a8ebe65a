namespace Orvick.Plovar.Toy;

/// <summary>
/// What the duster and the bin's lid share: they hear their own collider, and while one is held the level knows something
/// is in the hand, which keeps the cleaning from ending.
/// </summary>
public abstract class HeldInCorner : PellinUnit
{
    public required PellinLockObjectInScreen lockObjectInScreen;
    public Vec3 offset;

    protected static Level299 Level => Level299.Ins;

    protected override void OnPointerPressed() => MouseDown();

    protected override void OnPointerDragged() => MouseDrag();

    protected override void OnPointerReleased() => MouseUp();

    public abstract void MouseDown();

    public abstract void MouseUp();

    public void MouseDrag()
    {
        if (!Level.IsBlocked && Level.IsMouseDown)
            Node.Position = PellinUtilities.GetMouseWorldPos(-1) + offset;
    }

    /// <summary>Taken up: held, kept on the screen, and carried at its grab offset.</summary>
    protected void TakeUp()
    {
        Level.IsMouseDown = true;
        lockObjectInScreen.Enabled = true;
        Haptics.Play(HapticPattern.MediumImpact);
        offset = Node.Position - PellinUtilities.GetMouseWorldPos(-1);
        Node.KillTweens();
    }

    protected void PutDown()
    {
        Level.IsMouseDown = false;
        lockObjectInScreen.Enabled = false;
    }

    /// <summary>Tilts five degrees one way or the other, as a thing set down anyhow.</summary>
    protected void Wobble() => Node.RotateTo(Rng.Value < 0.5f ? 5 : -5, 0.15f);
}
