namespace Orvick.TwoPLayer.Pool;

/// <summary>The cue of the game for two, which widens the view a whole unit for each unit of pull.</summary>
public sealed class ControlBall : CueAim
{
    public required Ball owner;

    private static PoolManager Level => PoolManager.Ins;

    protected override bool IsIdle => !Level.IsBlocked && Level.IsShootingDone;
    protected override bool IsMouseDown { get => Level.IsMouseDown; set => Level.IsMouseDown = value; }
    protected override float ZoomPerPull => 1;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        this.WaitOneFrame(() => initCamSize = cam.Size);
    }

    protected override void Shoot(Vec2 force) => owner.Shot(force);
}
