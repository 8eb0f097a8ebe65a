namespace Alvenor;

/// <summary>
/// The rubber duck that glides in once the bathroom is done, to be dropped into the bath while its curtain is open.
/// </summary>
public sealed class PimCapyDuck : PimLooseItem
{
    public required PimBathCurtain bathCurtain;

    /// <summary>The inside of the bath.</summary>
    public required Collider2D rangeCheck;
    public Vec3 offsetVector;
    public Vec2 endPosAppear;
    public float minY = -4.28f;

    /// <summary>Raised when it is in the bath.</summary>
    public Callbacks OnDoneSort { get; } = [];

    public Callbacks OnCheckFinish { get; } = [];

    protected override Vec3 HeldOffset => offsetVector;

    protected override float LowestY => minY;

    protected override void OnCreated() => isBlocked = true;

    public void OnAppear()
    {
        Node.Active = true;
        BlockContrl(true);
        Node.MoveTo(endPosAppear.WithZ(0), 1).OnComplete(() => BlockContrl(false));
    }

    public void BlockContrl(bool isBlock)
    {
        isBlocked = isBlock;
        coll2d.Enabled = !isBlock;
    }

    protected override void OnPicked() => Node.KillTweens();

    public override void CheckItemPlacement()
    {
        if (bathCurtain.State != PimBathCurtainState.Close && rangeCheck.Bounds.Rect.Contains(Node.XY))
        {
            PlaySoundAndVibrate(placeSfx, HapticPattern.MediumImpact);
            BlockContrl(true);
            Node.Active = false;
            OnDoneSort.Invoke();
            OnCheckFinish.Invoke();
            return;
        }
        Node.ScaleTo(sizeInit, 0.3f);
        RandomAngle();
    }
}
