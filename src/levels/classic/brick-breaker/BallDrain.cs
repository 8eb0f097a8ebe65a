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
    }
}
