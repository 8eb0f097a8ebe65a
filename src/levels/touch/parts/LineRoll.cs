namespace Dellamy.Game.Level3;

/// <summary>A grey line that fades in and out with its height.</summary>
public sealed class LineRoll : Component
{
    /// <summary>Opacity by world height.</summary>
    public required Curve animationCurve;
    public required SpriteRenderer spriteRenderer;

    protected override void OnFrame() => spriteRenderer.Color = new(0.4f, 0.4f, 0.4f, animationCurve.At(Node.Y));
}
