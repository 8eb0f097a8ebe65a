/*
 * Plain settings for one kind of brick, with a colour pair (sprite and border) for the laid and
 * fixed states and only a sprite colour for the loose one.
 */
namespace Vantosh.Levels.PlaceBrick;

/// <summary>A kind of brick: its colours when loose, laid and fixed, and how its looks change.</summary>
public sealed class BrickMaterialSO
{
    /// <summary>
    /// Stays null until it is assigned, so a reader of PrefabRendererControl must allow for a kind
    /// without a renderer.
    /// </summary>
    public BrickLongRendererControl? _prefabRendererControl;
    public Color colorTheme = new(0, 0, 0, 0);
    public float durationAnim = 0.25f;
    public Ease easeAnimBorder = Ease.OutQuad;
    public Ease easeAnimSprite = Ease.OutQuad;
    public Color spriteColorDraggable = new(0.5f, 0.5f, 0.5f, 1);
    public Color spriteColorAttached = new(1, 1, 1, 1);
    public Color spriteColorStaticOnEnd = new(1, 1, 1, 1);
    public bool isOverrideBorderColor;
    public Color borderColorAttached = new(1, 1, 1, 1);
    public Color borderColorStaticOnEnd = new(0.5f, 0.5f, 0.5f, 1);
    public float alphaHighlightOnFloating = 0.5f;
    /// <summary>
    /// Left at 0, so by default a placed brick's shadow has no opacity, against 0.5 during a drag.
    /// </summary>
    public float alphaShadowOnPlaced;
    public float alphaShadowOnDrag = 0.5f;

    public BrickLongRendererControl? PrefabRendererControl => _prefabRendererControl;
}
