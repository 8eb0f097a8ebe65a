namespace Level_13;

/// <summary>
/// Rests on the paddle until the paddle is first taken, then keeps the ball at one speed, and turns it off paths that would
/// bounce straight up and down or across for ever.
/// </summary>
public sealed class BallController : Component
{
    private static readonly Vec2 StartDirection = (0.3939193f, -0.919145f);

    public required Collider2D cdPaddle;
    public Sound? audioClipHitPaddle;
    public Sound[] audioClipHitWall = [];
    public PaddleController? paddle;

    /// <summary>The screen's diagonal in pixels over this gives the speed in units a second.</summary>
    public float speed = 400;
    public required SoundSource audioSource;
    public required Body2D rb;

    public float currentSpeed;
    public float currentHeight;

    /// <summary>Where a lost ball is served again, wide of the paddle at rest.</summary>
    public Vec2 serveAt;

    /// <summary>The way the ball goes off the paddle at the first touch.</summary>
    public Vec2 firstFlight = Vec2.Up;

    public bool IsResting { get; private set; } = true;

    /// <summary>Sends the ball off again from where a lost ball is served.</summary>
    public void Serve()
    {
        IsResting = false;
        rb.Position = serveAt;
        rb.Velocity = StartDirection * currentSpeed;
    }

    /// <summary>Sends the resting ball off the paddle; nothing once it is in play.</summary>
    public void Launch()
    {
        if (!IsResting)
            return;
        IsResting = false;
        rb.Velocity = firstFlight.Normalized * currentSpeed;
    }

    protected override void OnFirstFrame()
    {
        currentSpeed = Screen.Size.Length / speed;
        Log.Info($"currentSpeed {currentSpeed}");
        rb.Velocity = Vec2.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (IsResting)
        {
            rb.Velocity = Vec2.Zero;
            return;
        }
        if (rb.Velocity.LengthSquared < 0.0001f)
            rb.Velocity = StartDirection;
        rb.Velocity = Rescaled(rb.Velocity);
    }

    protected override void OnContactBegan(Contact2D contact)
    {
        var velocity = rb.Velocity;
        var before = MathF.Abs(MathF.Atan2(velocity.Y, velocity.X) * Maths.ToDegrees);
        if (MathF.Abs(before - 90) < 3 || MathF.Abs(before - 270) < 3)
            velocity.X += 0.5f * currentSpeed * (velocity.X > 0 ? 1 : -1);
        else if (before < 3 || MathF.Abs(before - 180) < 3)
            velocity.Y += 0.5f * currentSpeed * (velocity.Y > 0 ? 1 : -1);
        rb.Velocity = Rescaled(velocity);

        if (contact.Other == cdPaddle)
        {
            audioSource.PlayOnce(audioClipHitPaddle);
            paddle?.Bump();
        }
        else if (audioClipHitWall.Length > 0)
        {
            audioSource.PlayOnce(audioClipHitWall[Rng.Range(0, audioClipHitWall.Length)]);
        }
    }

    private Vec2 Rescaled(Vec2 velocity) => velocity == Vec2.Zero ? velocity : velocity.Normalized * currentSpeed;
}
