namespace Brimwell.Levels;

/// <summary>A full-screen overlay that fades in and out over a cooking level, on real time so that it plays while paused.</summary>
public sealed class TransitionInCookLv : Component
{
    public const float FadeDuration = 0.25f;

    public required UiGroup _canvasGroup;

    private Tween? _tweenShow, _tweenHide;
    private Action? _onDoneShow, _onDoneHide;

    public void SetUp()
    {
        _tweenShow = Fade(0, 1, () => _onDoneShow?.Invoke());
        _tweenHide = Fade(1, 0, () => _onDoneHide?.Invoke());
    }

    /// <summary>Starts from clear; a hide that was running is cut short, and its callback is never called.</summary>
    public void Show(Action? onDone)
    {
        _onDoneHide = null;
        _tweenHide?.Pause();
        _onDoneShow = onDone;
        _tweenShow?.Restart();
    }

    public void Hide(Action? onDone)
    {
        _onDoneShow = null;
        _tweenShow?.Pause();
        _onDoneHide = onDone;
        _tweenHide?.Restart();
    }

    private Tween Fade(float from, float to, Action onDone) =>
        Tween.Value(this, from, to, FadeDuration, alpha => _canvasGroup.Alpha = alpha)
            .RealTime().Reusable().Paused().OnComplete(onDone);
}
