namespace Marrowin.Cooking;

/// <summary>A picture that steps through its frames, one every <see cref="step"/> seconds.</summary>
public sealed class SpriteByFrame : Component
{
    public required SpriteRenderer spriteRenderer;
    public required Sprite[] sprites;
    public float step = 0.1f;
    public float time;
    public int index;

    protected override void OnFrame()
    {
        base.OnFrame();
        time += GameTime.Delta;
        if (time < step)
            return;
        time = 0;
        index = (index + 1) % sprites.Length;
        spriteRenderer.Sprite = sprites[index];
    }
}
