namespace Quorrel.Levels.Classic;

/// <summary>
/// A copy of the aiming arrow that goes with the guiding hand's pull, drawn from the white ball as the real one is, so that
/// the still of a hand resting on the ball already shows which way the shot goes.
/// </summary>
public sealed class AimInHand : Component
{
    private const float Seen = 0.85f;

    public required SpriteRenderer hand;
    public required SpriteRenderer arrow;
    public required Node ball;

    /// <summary>Where the hand's pull ends; the shot goes the other way.</summary>
    public required Node pullTo;

    protected override void OnLateFrame()
    {
        var aim = ball.XY - pullTo.XY;
        var pulled = Vec2.Distance(ball.XY, Node.XY);
        arrow.Node.XY = ball.XY;
        arrow.Node.Angle = aim.Angle;
        arrow.Size = arrow.Size with { X = 2 * Lv83_ControlBall.Strength(pulled) };
        arrow.Alpha = hand.Alpha * Seen;
    }
}
