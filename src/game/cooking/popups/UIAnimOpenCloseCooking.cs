namespace Quorrel.Cooking;

/// <summary>A cooking popup's opening and closing: its frame scales in over a dimming overlay, on real time.</summary>
public sealed class UIAnimOpenCloseCooking : Component
{
    public required Node mainFrameTransform;
    public required UiImage imgOverlay;
    public float alphaOverlay = 0.5f;
    public float durationOpen = 0.5f;
    public float durationClose = 0.25f;

    private Tween? _tween;
    private bool _isShow;

    public void SetUp(bool isInitStateShow)
    {
        if (isInitStateShow)
            ShowInstantly();
        else
            HideInstantly();
    }

    public void ShowInstantly() => Set(true, 1, alphaOverlay);

    public void HideInstantly() => Set(false, 0, 0);

    /// <summary>When already shown it does nothing, and never calls back.</summary>
    public void PlayAnimShow(Action? onDone = null)
    {
        if (_isShow)
            return;
        _isShow = true;
        _tween?.Kill();
        _tween = Tween.Sequence(this)
            .Append(mainFrameTransform.ScaleTo(1, durationOpen).Ease(Ease.OutBack))
            .Join(imgOverlay.FadeTo(alphaOverlay, durationOpen).Ease(Ease.OutQuad))
            .RealTime()
            .OnComplete(onDone);
    }

    /// <summary>When already hidden it does nothing, and never calls back.</summary>
    public void PlayAnimHide(Action? onDone = null)
    {
        if (!_isShow)
            return;
        _isShow = false;
        _tween?.Kill();
        _tween = Tween.Sequence(this)
            .Append(mainFrameTransform.ScaleTo(0, durationClose).Ease(Ease.InBack))
            .Join(imgOverlay.FadeTo(0, durationClose).Ease(Ease.OutQuad))
            .RealTime()
            .OnComplete(onDone);
    }

    protected override void OnDestroyed() => _tween?.Kill();

    private void Set(bool isShow, float scale, float overlay)
    {
        _isShow = isShow;
        _tween?.Kill();
        mainFrameTransform.LocalScale = Vec3.One * scale;
        imgOverlay.Alpha = overlay;
    }
}
