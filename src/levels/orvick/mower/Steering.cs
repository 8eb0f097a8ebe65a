namespace Orvick.Event.Mower;

/// <summary>How a machine pushed about the lawn turns toward the finger.</summary>
public static class Steering
{
    /// <summary>Degrees a second: a quarter turn in about an eighth of a second, quick but never a jump.</summary>
    public const float TurnSpeed = 720;

    /// <summary>Turns the node's nose toward the direction by at most this frame's share of a turn.</summary>
    public static void TurnToward(Node node, Vec2 direction)
    {
        var turn = Maths.AngleDelta(node.Angle, Vec2.SignedAngle((0, 1), direction));
        var step = TurnSpeed * GameTime.Delta;
        node.Angle += Math.Clamp(turn, -step, step);
    }
}
