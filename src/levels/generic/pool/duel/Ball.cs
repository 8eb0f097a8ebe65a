/*
 * Carries one ball of the two-player table through rolling, sinking and coming back, and reports
 * to PoolManager what the rules need. A shot pushes the body and hands over a delayed latch, the
 * cue ball's contacts name the first ball hit, and a pocket starts OnFall, whose tween ends in
 * OnBallFall. IsFallDown holds until OnReset, while IsFalling covers just the tween, so the
 * manager waits for a sinking ball although its body has already stopped.
 */
namespace Orvick.TwoPLayer.Pool;

/// <summary>A ball on the table: it rolls by physics, and sinks into a pocket.</summary>
public sealed class Ball : Component
{
    private const float RestingSpeed = 0.05f, SinkTime = 0.25f, ShotLatch = 0.5f;

    public required ColorType colorType;
    public required Body2D rb;
    public required Collider2D collider2D;
    public required SpriteRenderer ballSprite, shadowSprite;

    /// <summary>The aim ring; only the cue ball has one.</summary>
    public Node? circle;

    /// <summary>A child that stays upright, as the light and the shadow must.</summary>
    public required Node upright;

    public Vec3 initPos;

    public bool IsFallDown { get; private set; }
    public bool IsFalling { get; private set; }
    public bool IsStop => rb.Velocity.Length < RestingSpeed;

    private static PoolManager Level => PoolManager.Ins;

    public void OnReset()
    {
        IsFallDown = false;
        rb.Stop();
        (Node.LocalPosition, Node.LocalScale, Node.LocalAngle) = (initPos, Vec3.One, 0);
        collider2D.Enabled = true;
        ballSprite.Color = shadowSprite.Color = Color.White;
    }

    public void Shot(Vec2 force)
    {
        AudioManager.PlaySFX(Level.shootSfx);
        rb.AddForce(force);
        // IsShooting is set half a second late: right after the push the ball can still count as
        // resting, and the manager would end the turn before it rolled.
        Level.OnStroke(this.WaitToDo(() => Level.IsShooting = true, ShotLatch));
    }

    public void OnFall(Vec2 target)
    {
        (IsFallDown, IsFalling) = (true, true);
        if (colorType == ColorType.White)
            Level.IsWhiteFall = true;
        collider2D.Enabled = false;
        rb.Stop();
        circle?.Active = false;
        Tween.Sequence(this)
            .Append(Node.ScaleTo(0.5f, SinkTime).Linear())
            .Join(Node.MoveTo(target, SinkTime).Linear())
            .Join(ballSprite.FadeTo(0, SinkTime).Linear())
            .Join(shadowSprite.FadeTo(0, SinkTime).Linear())
            .OnComplete(() =>
            {
                IsFalling = false;
                Level.OnBallFall(this);
            });
    }

    protected override void OnCreated() => initPos = Node.LocalPosition;

    protected override void OnFrame()
    {
        upright.Angle = 0;
        if (circle is not null && !IsFallDown)
            circle.Active = Level.IsShootingDone;
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (Osgar_Cache<Ball>.Get(contact.Other) is not { } other)
            return;

        AudioManager.PlaySFX(Level.colSfx, 0.5f);
        Haptics.Play(HapticPattern.MediumImpact);
        // The ring marks the cue ball, and a null firstHitBall means this shot has touched nothing
        // yet, so later contacts leave the verdict alone.
        if (circle is not null && Level.firstHitBall is null)
            Level.CheckValidity(other);
    }
}
