namespace Alvenor;

/// <summary>A pocket: a ball that sat in the rack rolls in and is gone.</summary>
public sealed class BiaHolde : Component
{
    public required Sound goalSfx;
    public float radius;

    protected override void OnContactBegan(Contact2D contact)
    {
        if (contact.OtherNode.Find<BiaBall>() is not { IsCorrect: true } ball)
            return;
        ball.Node.MoveTo(Node.Position, 0.5f);
        AudioManager.PlaySFX(goalSfx);
        var body = ball.Node.Get<Body2D>();
        (body.Velocity, body.AngularVelocity) = (Vec2.Zero, 0);
        ball.Node.ScaleTo(Vec3.Zero, 0.5f);
    }
}
