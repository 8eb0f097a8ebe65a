namespace Level_13;

/// <summary>The gap under the paddle: a ball that falls into it is served again, so only the paddle keeps it in play.</summary>
public sealed class BallDrain : Component
{
    public required BallController ball;

    protected override void OnTriggerEntered(Collider2D other)
    {
        if (other.Node != ball.Node)
            return;
        ball.Serve();
        // The ball jumps back to its start: its streak must not draw a line across the room.
        foreach (var streak in ball.Node.AllBelow<TrailRenderer>())
            streak.Clear();
    }
}
