namespace Quorrel.Levels.DragSlot;

/// <summary>Holds a finger out from the middle of the screen in the way a ball should roll, easing off as it speeds up.</summary>
public sealed class TiltBoxSolution : Solution<TiltBoxScene, Level263>
{
    private const float Reach = 420, Braking = 0.35f;

    protected override void Play(Hand hand, Level263 level)
    {
        var middle = Screen.Size / 2;
        var holes = All<EventTriggerZone>().Select(zone => zone.Node).ToList();
        // The arrow keys tilt it too; the hint shows the box leaning the way one held down leans it.
        hand.PressKey(Key.Down, 0.4f, hint: true);
        hand.Press(Aim.OnScreen(middle));
        hand.Repeat(() =>
        {
            var ball = level._tiltBox.BallList.First(ball => !ball.HasReachedTarget && ball.Collider.Enabled);
            var hole = holes.MinBy(hole => Vec3.Distance(hole.Position, ball.Node.Position))!;
            var way = (hole.Position - ball.Node.Position).XY - ball.Rb.Velocity.XY * Braking;
            hand.MoveTo(Aim.OnScreen(middle + way.Normalized * Reach * Maths.Clamp(way.Length, 0.4f, 1)), 2500);
            hand.WaitFrames(3);
        }, () => level._tiltBox.BallList.All(ball => !ball.Collider.Enabled), 60, "every ball rolls into a hole");
        hand.Release();
    }
}
