namespace Fennick;

/// <summary>Sets the look of several sprites together.</summary>
public class SpriteRendererGroup : XarBehaviour
{
    public Color color = Color.White;
    public bool affectColor = true;
    public int order;
    public List<SpriteRenderer> spriteRenderers = [];

    public Color Color => color;

    /// <summary>A newcomer takes the group's colour and order.</summary>
    public void AddSpriteRenderers(SpriteRenderer? renderer)
    {
        if (!renderer.IsAlive() || spriteRenderers.Contains(renderer))
            return;
        spriteRenderers.Add(renderer);
        if (affectColor)
            renderer.Color = color;
        renderer.SortingOrder = order;
    }

    public void SetVisible(bool visible) => spriteRenderers.ForEach(sprite => sprite.Enabled = visible);

    /// <summary>Colours the sprites, and leaves the group's own colour.</summary>
    public void SetColor(Color color)
    {
        if (affectColor)
            spriteRenderers.ForEach(sprite => sprite.Color = color);
    }

    public void SetAlpha(float alpha) => spriteRenderers.ForEach(sprite => sprite.Alpha = alpha);

    public void SetOrder(int order)
    {
        this.order = order;
        spriteRenderers.ForEach(sprite => sprite.SortingOrder = order);
    }
}
