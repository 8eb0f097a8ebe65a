namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// Turns the ball with swipes until a place for the next piece shows well inside it, and puts the piece there; then taps
/// the lit ball through the countdown and once more.
/// </summary>
public sealed class NewYearBallSolution : Solution<NewYearBallScene, QuorrelLevel477>
{
    private const float Inside = 1.0f;

    protected override void Play(Hand hand, QuorrelLevel477 level)
    {
        var ball = level._scrollableBall.Node;
        hand.WaitUntil(() => level._dragController.CanDrag);
        hand.Wait(1.5f);
        hand.MarkHint();
        foreach (var piece in level._pieceDraggables.ToList())
        {
            Slot? Showing() => piece.TargetSlots.FirstOrDefault(slot => MathF.Abs(slot.Node.Position.X - ball.Position.X) < Inside);
            for (var turns = 0; Showing() is null && turns < 12; turns++)
            {
                hand.Press(ball.Position.XY + (-0.6f, 0.9f));
                hand.MoveBy((1.2f, 0), speed: 900);
                hand.Release();
                hand.Wait(0.2f);
            }
            hand.WaitUntil(() => piece.Rigidbody2D!.Velocity.Length < 0.2f, 5);
            hand.Place(piece, Showing()!);
        }
        hand.WaitUntil(() => level.IsBallLit, 10);
        hand.MarkHint();
        while (level.ClickCount <= 10)
        {
            hand.Push(level._scrollableBallButton);
            hand.Wait(0.5f);
        }
    }
}
