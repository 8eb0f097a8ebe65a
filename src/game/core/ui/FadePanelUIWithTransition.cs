/*
 * Shows and hides a canvas group, at once or by a tween. Both ways end in Settle, which sets
 * alpha, pointer blocking, node activity and State together. The running tween is kept in a field
 * so that the next request can kill it first.
 */
using static Utilities.IPanelUIWithTransition;

namespace Utilities;

/// <summary>Fades on game time and takes the pointer only when fully shown. A fade cut short never calls back.</summary>
public class FadePanelUIWithTransition : Component, IPanelUIWithTransition
{
    public required UiGroup _canvasGroup;
    public float _fadeDuration = 0.25f;

    private Tween? fade;

    public ShowState State { get; private set; }

    public virtual void ShowImmediately() => Settle(shown: true);

    public virtual void HideImmediately() => Settle(shown: false);

    public virtual void ShowWithTransition(Action? onComplete = null)
    {
        Node.Active = true;
        Fade(shown: true, onComplete);
    }

    public virtual void HideWithTransition(Action? onComplete = null)
    {
        // Turned off before the fade, so a panel on its way out takes no more presses.
        _canvasGroup.BlocksPointer = false;
        Fade(shown: false, onComplete);
    }

    private void Fade(bool shown, Action? onComplete)
    {
        fade?.Kill();
        State = shown ? ShowState.Showing : ShowState.Hiding;
        fade = _canvasGroup.FadeTo(shown ? 1 : 0, _fadeDuration).OnComplete(() =>
        {
            // Cleared before Settle, which would otherwise kill the tween that is just completing.
            fade = null;
            Settle(shown);
            onComplete?.Invoke();
        });
    }

    private void Settle(bool shown)
    {
        fade?.Kill();
        _canvasGroup.Alpha = shown ? 1 : 0;
        _canvasGroup.BlocksPointer = shown;
        Node.Active = shown;
        State = shown ? ShowState.Show : ShowState.Hide;
    }
}
