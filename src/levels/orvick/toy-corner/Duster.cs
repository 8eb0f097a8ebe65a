namespace Orvick.Plovar.Toy;

/// <summary>The duster: held, it wipes the dirt off the play mat where it passes.</summary>
public sealed class Duster : PellinUnit
{
    public required ToolPainter hitThrough;
    public required Collider2D collider;
    public required SoundSource audioSource;
    public required Fennick.TouchSpeedSoundController touch;
    public required SpriteRenderer spr;
    public required PellinLockObjectInScreen lockObjectInScreen;
    public Vec3 offset;

    public bool IsPicking { get; private set; }

    protected override void OnPointerPressed() => MouseDown();

    protected override void OnPointerDragged() => MouseDrag();

    protected override void OnPointerReleased() => MouseUp();

    private static Level299 Level => Level299.Ins;

    public void OnInit()
    {
        hitThrough.Enabled = false;
        audioSource.Stop();
    }

    public void OnReset()
    {
        audioSource.Stop();
        IsPicking = false;
    }

    public void MouseDown()
    {
        if (Level.IsBlocked)
            return;
        Level.IsMouseDown = true;
        lockObjectInScreen.Enabled = true;
        IsPicking = true;
        Haptics.Play(HapticPattern.MediumImpact);
        offset = Node.Position - PellinUtilities.GetMouseWorldPos(-1);
        hitThrough.Enabled = true;
        audioSource.Play();
        Node.KillTweens();
        Node.RotateTo(new Vec3(0, 0, 30), 0.15f);
    }

    public void MouseDrag()
    {
        if (!Level.IsBlocked && Level.IsMouseDown)
            Node.Position = PellinUtilities.GetMouseWorldPos(-1) + offset;
    }

    public void MouseUp()
    {
        if (Level.IsBlocked)
            return;
        IsPicking = false;
        lockObjectInScreen.Enabled = false;
        Level.IsMouseDown = false;
        hitThrough.Enabled = false;
        audioSource.Stop();
        Node.KillTweens();
        Node.RotateTo(Rng.Value < 0.5f ? 5 : -5, 0.15f);
    }

    public void OnMoveOut(Vec3 target, float time)
    {
        collider.DestroyNow();
        touch.DestroyNow();
        audioSource.Stop();
        Node.MoveTo(target, time);
    }

    protected override void OnLateFrame() => spr.SortingOrder = Item.maxLayer + 1;
}
