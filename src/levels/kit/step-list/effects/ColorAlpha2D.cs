namespace Marrowin;

/// <summary>A sprite whose transparency follows a curve over the game clock.</summary>
public sealed class ColorAlpha2D : Component
{
    public required Curve curveAlpha;
    public required SpriteRenderer spriteRenderer;
    public float speed = 0.5f;
    public Color color;

    protected override void OnCreated()
    {
        base.OnCreated();
        color = spriteRenderer.Color;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        spriteRenderer.Color = color.WithAlpha(curveAlpha.At(GameTime.Now * speed));
    }
}
