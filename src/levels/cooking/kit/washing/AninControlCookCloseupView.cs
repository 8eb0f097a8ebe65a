namespace Brimwell.Levels;

/// <summary>Opens a close-up's frame over a dimmed level and closes it again, on real time so that it plays while paused.</summary>
public sealed class AninControlCookCloseupView : Component
{
    public required UiRect mainFrameTransform;

    /// <summary>Behind the frame; its picture is the dimming overlay.</summary>
    public required Button btnOverlay;

    public float alphaOverlay = 0.5f;
    public float durationOpen = 0.5f;
    public float durationClose = 0.25f;

    private Tween? _tweenOpenClose;
    private bool _isShow;

    public bool IsShow => _isShow;

    public void SetUp(bool isInitStateShow)
    {
        if (isInitStateShow)
            ShowInstantly();
        else
            HideInstantly();
    }

    public void ShowInstantly()
    {
        _isShow = true;
        mainFrameTransform.Node.LocalScale = Vec3.One;
        btnOverlay.Image.Alpha = alphaOverlay;
    }

    public void HideInstantly()
    {
        _isShow = false;
        mainFrameTransform.Node.LocalScale = Vec3.Zero;
        btnOverlay.Image.Alpha = 0;
    }

    public void PlayAnimShow(Action? onDone) => Play(true, Vec3.One, alphaOverlay, durationOpen, Ease.OutBack, onDone);

    public void PlayAnimHide(Action? onDone) => Play(false, Vec3.Zero, 0, durationClose, Ease.InBack, onDone);

    protected override void OnDestroyed() => _tweenOpenClose?.Kill();

    private void Play(bool show, Vec3 scale, float alpha, float duration, Ease ease, Action? onDone)
    {
        if (_isShow == show)
            return;
        _isShow = show;
        _tweenOpenClose?.Kill();
        _tweenOpenClose = Tween.Sequence(this)
            .Join(mainFrameTransform.Node.ScaleTo(scale, duration).Ease(ease))
            .Join(btnOverlay.Image.FadeTo(alpha, duration).Ease(Ease.OutQuad))
            .RealTime()
            .OnComplete(onDone);
    }

    /// <summary>The animation's tuning; it has none beyond the fields above.</summary>
    public sealed class AnimConfig;
}
