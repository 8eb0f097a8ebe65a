namespace Orvick.Plovar.PoolRemake;

/// <summary>The cue of the one-player table, which widens the view by half as much as the game for two.</summary>
public sealed class ControllBall : CueAim
{
    public const float ZoomPerUnit = 0.5f;

    public required Ball ball;

    private static Level395 Level => Level395.Ins;

    protected override bool IsIdle => !Level.IsBlocked && Level.IsShootingDone;
    protected override bool IsMouseDown { get => Level.IsMouseDown; set => Level.IsMouseDown = value; }
    protected override float ZoomPerPull => ZoomPerUnit;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        initCamSize = cam.Size;
    }

    protected override void Shoot(Vec2 force) => ball.Shot(force);
}
