namespace Orvick.Plovar.Toy;

/// <summary>The bin's lid: put on its place it closes the bin; taken off, the bin is open again.</summary>
public sealed class BinCap : PellinUnit
{
    public required Bin bin;
    public required Node target;
    public required Collider2D col;
    public required PellinLockObjectInScreen lockObjectInScreen;
    public Vec3 offset;

    public bool IsDone { get; private set; }

    protected override void OnPointerPressed() => MouseDown();

    protected override void OnPointerDragged() => MouseDrag();

    protected override void OnPointerReleased() => MouseUp();

    private static Level299 Level => Level299.Ins;

    public void MouseDown()
    {
        if (Level.IsBlocked)
            return;
        Level.IsMouseDown = true;
        Haptics.Play(HapticPattern.MediumImpact);
        lockObjectInScreen.Enabled = true;
        offset = Node.Position - PellinUtilities.GetMouseWorldPos(-1);
        Node.KillTweens();
        Node.RotateTo(0, 0.15f);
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
        Level.IsMouseDown = false;
        lockObjectInScreen.Enabled = false;
        CheckTarget();
    }

    public void CheckTarget()
    {
        Node.KillTweens();
        if (Vec2.Distance(Node.XY, target.XY) < Level.distanceCheck)
        {
            Node.RotateTo(0, 0.15f);
            Node.MoveTo(target.Position, 0.15f).OnComplete(() =>
            {
                IsDone = true;
                bin.IsClosed = true;
                Node.SetParent(target);
            });
            return;
        }
        Node.RotateTo(Rng.Value < 0.5f ? 5 : -5, 0.15f);
        IsDone = false;
        bin.IsClosed = false;
        Node.SetParent(null);
    }

    public void DestroyCol() => col.DestroyNow();

    public void MoveXAxisTo(float x, float time) => Node.MoveXTo(x, time);
}
