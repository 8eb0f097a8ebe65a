/*
 * Fades one group between alpha 0 and 1, either over time or at once. All four methods share one
 * tween and kill it first, so that two fades never drive the same alpha. The derived grounds add
 * nothing to this.
 */
using HierarchyUISystem;

namespace Quorrel.Cooking;

/// <summary>A ground of the cooking home, behind the book, that fades in and out with its theme, on real time.</summary>
public abstract class CookingHomeBackground : UIHierarchyElement
{
    public required UiGroup _canvasGroup;
    public float _fadeInDuration = 0.25f;
    public float _fadeOutDuration = 0.15f;

    private Tween? _tweenFade;

    protected override void ShowElement(Action? onDoneAnim)
    {
        // Activated before the fade starts, as an earlier hide leaves the node inactive. The alpha
        // is not reset, so an interrupted fade turns back from where it stood.
        _canvasGroup.Node.Active = true;
        _tweenFade?.Kill();
        _tweenFade = _canvasGroup.FadeTo(1, _fadeInDuration).Ease(Ease.OutSine).RealTime().OnComplete(onDoneAnim);
    }

    protected override void HideElement(Action? onDoneAnim)
    {
        _tweenFade?.Kill();
        _tweenFade = _canvasGroup.FadeTo(0, _fadeOutDuration).Ease(Ease.OutSine).RealTime().OnComplete(() =>
        {
            // Only once the fade is over, or the ground would vanish at once.
            _canvasGroup.Node.Active = false;
            onDoneAnim?.Invoke();
        });
    }

    protected override void ShowElementImmediate()
    {
        _tweenFade?.Kill();
        _canvasGroup.Alpha = 1;
        _canvasGroup.Node.Active = true;
    }

    protected override void HideElementImmediate()
    {
        _tweenFade?.Kill();
        _canvasGroup.Alpha = 0;
        _canvasGroup.Node.Active = false;
    }

    protected override void OnDestroyed() => _tweenFade?.Kill();
}
