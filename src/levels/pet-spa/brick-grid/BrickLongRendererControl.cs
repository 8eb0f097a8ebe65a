/*
 * Animates the four renderers of one brick from the colours, alphas and timings of its material.
 * SetUp must supply that material first, or the defaults are used. Body and border change together
 * in one sequence, while shadow and glow each have their own tween, so a status change does not
 * interrupt their fades.
 */
namespace Vantosh.Levels.PlaceBrick;

/// <summary>The looks of a long brick: its body, its border once laid, a shadow while carried and a glow while loose.</summary>
public sealed class BrickLongRendererControl : Component
{
    public required SpriteRenderer _spriteRenderer;
    public required SpriteRenderer _borderRenderer;
    public required SpriteRenderer _shadowRenderer;
    public required SpriteRenderer _highlightRenderer;

    private BrickMaterialSO _brickMaterialSO = new();
    private TweenSequence? _tweenAnim;
    private Tween? _tweenShadow;
    private Tween? _tweenHighlight;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public void SetUp(BrickMaterialSO material) => _brickMaterialSO = material;

    public void UpdateBrickVisual(BrickStatus status)
    {
        var m = _brickMaterialSO;
        _tweenAnim?.Kill();
        // Without an override the border keeps its present colour and only its alpha changes, 0
        // while loose and 1 once laid. Any status other than Draggable or Attached gets the fixed
        // look.
        var (body, border, shadowOn) = status switch
        {
            BrickStatus.Draggable => (m.spriteColorDraggable, _borderRenderer.Color.WithAlpha(0), true),
            BrickStatus.Attached => (m.spriteColorAttached, m.isOverrideBorderColor ? m.borderColorAttached : _borderRenderer.Color.WithAlpha(1), false),
            _ => (m.spriteColorStaticOnEnd, m.isOverrideBorderColor ? m.borderColorStaticOnEnd : _borderRenderer.Color.WithAlpha(1), false),
        };
        _tweenAnim = Tween.Sequence(this)
            .Join(_spriteRenderer.ColorTo(body, m.durationAnim).Ease(m.easeAnimSprite))
            .Join(_borderRenderer.ColorTo(border, m.durationAnim).Ease(m.easeAnimBorder));
        // Switches at once, without a fade. The shadow is seen only when this is on and its alpha,
        // set by ShowShadow or HideShadow, is above 0.
        _shadowRenderer.Enabled = shadowOn;
    }

    public void ShowShadow() => Fade(ref _tweenShadow, _shadowRenderer, _brickMaterialSO.alphaShadowOnDrag);

    /// <summary>
    /// Fades to the material's placed alpha, which need not be 0.
    /// </summary>
    public void HideShadow() => Fade(ref _tweenShadow, _shadowRenderer, _brickMaterialSO.alphaShadowOnPlaced);

    public void ShowHighlight() => Fade(ref _tweenHighlight, _highlightRenderer, _brickMaterialSO.alphaHighlightOnFloating);

    public void HideHighlight() => Fade(ref _tweenHighlight, _highlightRenderer, 0);

    /// <summary>
    /// The tween is passed by reference so that the old fade is killed and the new one stored in
    /// the same field; otherwise two fades could pull one alpha in different directions.
    /// </summary>
    private void Fade(ref Tween? tween, SpriteRenderer renderer, float alpha)
    {
        tween?.Kill();
        tween = renderer.FadeTo(alpha, _brickMaterialSO.durationAnim).Ease(_brickMaterialSO.easeAnimSprite);
    }
}
