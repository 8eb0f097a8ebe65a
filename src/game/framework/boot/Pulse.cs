namespace Quorrel.Game;

/// <summary>Swells and shrinks its node gently, to draw the eye.</summary>
public sealed class Pulse : Component
{
    private const float Depth = 0.04f;
    private const float RadiansPerSecond = 4;

    protected override void OnFrame() =>
        Node.LocalScale = Vec3.One * (1 + Depth * MathF.Sin(GameTime.RealNow * RadiansPerSecond));
}
