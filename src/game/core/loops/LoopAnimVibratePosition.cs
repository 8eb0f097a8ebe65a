namespace Utilities;

/// <summary>Makes its node buzz on the spot while enabled, on game time, then puts it back.</summary>
public sealed class LoopAnimVibratePosition : Component
{
    public float amplitude = 0.1f;

    /// <summary>Radians a second.</summary>
    public float frequency = 1;

    private Vec3 initialPosition;
    private float randomOffsetX;
    private float randomOffsetY;

    protected override void OnEnabled()
    {
        initialPosition = Node.LocalPosition;
        (randomOffsetX, randomOffsetY) = (Rng.Range(0, MathF.Tau), Rng.Range(0, MathF.Tau));
    }

    protected override void OnFrame()
    {
        if (amplitude == 0 || frequency <= 0)
            return;
        var angle = GameTime.Now * frequency;
        var swing = new Vec3(MathF.Cos(angle + randomOffsetX), MathF.Sin(angle + randomOffsetY), 0);
        Node.LocalPosition = initialPosition + swing * amplitude;
    }

    protected override void OnDisabled() => Node.LocalPosition = initialPosition;
}
