/*
 * Lays a child renderer one order above the main one and fades the new sprite in there before the
 * main renderer takes it over. The child is made on first use and sits at zero alpha between
 * fades. ResetToStart stops a fade and shows the main renderer in full, with whatever sprite it
 * then holds.
 */
namespace Quorrel.Cooking.Pizza;

/// <summary>Cross-fades a sprite to another one through a second picture drawn just above it.</summary>
public sealed class SpriteFade : Component
{
    public required SpriteRenderer mainRenderer;

    private SpriteRenderer? subRenderer;

    private SpriteRenderer Sub => subRenderer ??= MakeSub();

    private SpriteRenderer MakeSub()
    {
        var node = new Node("SpriteFade", mainRenderer.Node) { SiblingIndex = 0 };
        return node.Add(new SpriteRenderer { SortingLayer = mainRenderer.SortingLayer, SortingOrder = mainRenderer.SortingOrder + 1, Alpha = 0 });
    }

    protected override void OnCreated() => ResetToStart();

    /// <summary>Fades <paramref name="toSprite"/> in over <paramref name="timeFade"/>, then the old picture out.</summary>
    public void FadeTo(Sprite toSprite, float timeFade, Action? actionComplete)
    {
        var sub = Sub;
        sub.SortingOrder = mainRenderer.SortingOrder + 1;
        sub.Sprite = toSprite;
        sub.Size = mainRenderer.Size;
        // The two fades run in turn, so a timeFade of 0.3 calls actionComplete after about 0.5
        // seconds. The main renderer takes the sprite in the same step that clears the child,
        // which hides the swap.
        sub.FadeTo(1, timeFade).OnComplete(() => mainRenderer.FadeTo(0, 0.2f).OnComplete(() =>
        {
            mainRenderer.Sprite = toSprite;
            mainRenderer.Color = Color.White;
            sub.Alpha = 0;
            actionComplete?.Invoke();
        }));
    }

    public void ResetToStart()
    {
        var sub = Sub;
        sub.KillTweens();
        mainRenderer.KillTweens();
        mainRenderer.Color = Color.White;
        sub.Color = Color.White.WithAlpha(0);
        sub.SortingOrder = mainRenderer.SortingOrder + 1;
    }

    protected override void OnLateFrame()
    {
        // Follows changes to the main renderer's order, even in the middle of a fade.
        if (subRenderer is not null)
            subRenderer.SortingOrder = mainRenderer.SortingOrder + 1;
    }
}
