namespace Quorrel.Kit;

/// <summary>How a machine pushed about by the finger turns toward it: its nose swings round, never jumping to a new heading.</summary>
public static class Steering
{
    /// <summary>Turns the node's nose, its up, toward the direction by at most this frame's share of the turning rate in degrees a second.</summary>
    public static void TurnToward(Node node, Vec2 direction, float degreesPerSecond)
    {
        var turn = Maths.AngleDelta(node.Angle, Vec2.SignedAngle(Vec2.Up, direction));
        var step = degreesPerSecond * GameTime.Delta;
        node.Angle += Maths.Clamp(turn, -step, step);
    }
}
