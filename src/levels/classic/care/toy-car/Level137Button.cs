/*
 * Swaps the tint of the renderer found at creation on press and release; release sets plain white,
 * not the colour before the press, and without a renderer nothing happens.
 */
namespace Quorrel.Levels.Classic;

/// <summary>Darkens a button while it is held.</summary>
public sealed class Level137Button : Component
{
    private static readonly Color Held = new(0.5f, 0.5f, 0.5f, 1);

    private SpriteRenderer? render;

    protected override void OnCreated() => render = Node.Find<SpriteRenderer>();

    protected override void OnPointerPressed()
    {
        if (render is not null)
            render.Color = Held;
    }

    protected override void OnPointerReleased()
    {
        if (render is not null)
            render.Color = Color.White;
    }
}
