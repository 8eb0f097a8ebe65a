/*
 * Rolls, sinks and restores one ball of the one-player table, while Level395 decides when it goes
 * back. A pocket sets IsFallDown at once but reaches the level only when the sinking tween ends.
 * Both ways back run through RollBack, which puts the ball at lastPos: the level calls it directly
 * to undo a shot, and OnInit first sets lastPos to initPos for a fresh table.
 */
namespace Orvick.Plovar.PoolRemake;

/// <summary>A ball on the table. The cue ball is number 0.</summary>
public sealed class Ball : PellinUnit
{
    private const float RestingSpeed = 0.05f, SinkTime = 0.25f;

    public required int Id;
    public required Body2D rb;
    public required Collider2D col;
    public required SpriteRenderer ballSpr, shadowSpr;

    /// <summary>The aim ring; only the cue ball has one.</summary>
    public Node? circle;

    /// <summary>A child that stays upright, as the light and the shadow must.</summary>
    public required Node upright;

    public Vec3 initPos, lastPos;

    public bool IsFallDown { get; private set; }
    public bool IsShooting => rb.Velocity.Length > RestingSpeed;

    private static Level395 Level => Level395.Ins;

    public void OnInit()
    {
        lastPos = initPos;
        RollBack();
    }

    public void RollBack()
    {
        ballSpr.Color = shadowSpr.Color = Color.White;
        rb.Stop();
        (Node.Position, Node.LocalScale, Node.Angle) = (lastPos, Vec3.One, 0);
        col.Enabled = true;
        IsFallDown = false;
    }

    public void Shot(Vec2 force)
    {
        AudioManager.PlaySFX(Level.shootSfx);
        // Positions are saved before the push, so that an undo returns to where the shot was
        // played from.
        Level.SaveLastPos();
        rb.AddForce(force);
    }

    public void OnFall(Vec2 target)
    {
        // Set before the tween, because the sensor checks it and would otherwise start a second
        // fall at the same pocket.
        IsFallDown = true;
        col.Enabled = false;
        rb.Stop();
        circle?.Active = false;
        Tween.Sequence(this)
            .Append(Node.ScaleTo(0.5f, SinkTime))
            .Join(Node.MoveTo(target, SinkTime))
            .Join(ballSpr.FadeTo(0, SinkTime))
            .Join(shadowSpr.FadeTo(0, SinkTime))
            .OnComplete(() => Level.OnBallFall(this));
    }

    protected override void OnCreated() => initPos = Node.Position;

    protected override void OnFrame()
    {
        if (Level.IsBlocked)
            return;
        // Undoes the turn this child takes from the rolling ball.
        upright.Angle = 0;
        if (Id == 0 && !IsFallDown && circle is not null)
            circle.Active = Level.IsShootingDone;
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        if (PellinCache<Ball>.GetCol2D(contact.Other) is null)
            return;
        AudioManager.PlaySFX(Level.colSfx, 0.5f);
        Haptics.Play(HapticPattern.MediumImpact);
    }
}
