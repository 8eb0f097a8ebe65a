/*
 * Fades a group's alpha with a single tween, and switches the node on before a fade in and off
 * after a fade out.
 */
namespace Quorrel.Home;

/// <summary>Scenery that fades in and out.</summary>
public class UIHomeBackgroundSimple : UIHomeBackgroundAbstract
{
    public required UiGroup canvasGroup;
    public float durationShow = 1;
    public float durationHide = 1;

    private Tween? _tweenShowHide;

    public override void ShowFirstTime(Action? onDone = null) => Show(onDone);

    public override void Show(Action? onDone = null)
    {
        Node.Active = true;
        canvasGroup.Alpha = 0;
        Fade(1, durationShow).OnComplete(onDone);
    }

    public override void ShowImmediate() => Node.Active = true;

    /// <summary>
    /// HideImmediate is registered before onDone, so the node is already inactive when the caller's
    /// completion runs.
    /// </summary>
    public override void Hide(Action? onDone = null) => Fade(0, durationHide).OnComplete(HideImmediate).OnComplete(onDone);

    public override void HideImmediate() => Node.Active = false;

    private Tween Fade(float alpha, float duration)
    {
        // Stops the previous fade, or two tweens would pull the same alpha in different
        // directions.
        _tweenShowHide?.Kill();
        return _tweenShowHide = canvasGroup.FadeTo(alpha, duration);
    }
}
