namespace Quorrel.Cooking;

/// <summary>
/// A cooking popup's opening and closing: its frame scales in over a dimming overlay, on real time. Each has its banner
/// at the top, so a popup shown over another sends the other's frame aside until it closes; its dimming goes too, since two
/// overlays, one over the other, would darken the screen nearly to black.
/// </summary>
public sealed class UIAnimOpenCloseCooking : Component
{
    public required Node mainFrameTransform;
    public required UiImage imgOverlay;
    public float alphaOverlay = 0.5f;
    public float durationOpen = 0.5f;
    public float durationClose = 0.25f;

    private Tween? _tween;
    private bool _isShow, _isAside;

    /// <summary>How many popups are shown, one over another.</summary>
    public static int ShownCount => Shown.Count;

    /// <summary>The shown popups, the top one last.</summary>
    private static List<UIAnimOpenCloseCooking> Shown => World.Get<ShownPopups>().List;

    public void SetUp(bool isInitStateShow)
    {
        if (isInitStateShow)
            ShowInstantly();
        else
            HideInstantly();
    }

    public void ShowInstantly()
    {
        Set(true, 1, alphaOverlay);
        GoOnTop();
    }

    public void HideInstantly()
    {
        Set(false, 0, 0);
        Leave();
    }

    /// <summary>When already shown it does nothing, and never calls back.</summary>
    public void PlayAnimShow(Action? onDone = null)
    {
        if (_isShow && !_isAside)
            return;
        _isShow = true;
        GoOnTop();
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
        Leave();
        _tween?.Kill();
        _tween = Tween.Sequence(this)
            .Append(mainFrameTransform.ScaleTo(0, durationClose).Ease(Ease.InBack))
            .Join(imgOverlay.FadeTo(0, durationClose).Ease(Ease.OutQuad))
            .RealTime()
            .OnComplete(onDone);
    }

    protected override void OnDestroyed()
    {
        _tween?.Kill();
        Leave();
    }

    private void GoOnTop()
    {
        _isAside = false;
        Shown.Remove(this);
        if (Shown.LastOrDefault() is { } below)
            below.StepAside();
        Shown.Add(this);
    }

    private void Leave()
    {
        _isAside = false;
        var wasTop = Shown.LastOrDefault() == this;
        Shown.Remove(this);
        if (wasTop && Shown.LastOrDefault() is { } below)
            below.StepBack();
    }

    private void StepAside()
    {
        _isAside = true;
        _tween?.Kill();
        _tween = Tween.Sequence(this)
            .Append(mainFrameTransform.ScaleTo(0, durationClose).Ease(Ease.InBack))
            .Join(imgOverlay.FadeTo(0, durationClose).Ease(Ease.OutQuad))
            .RealTime();
    }

    private void StepBack()
    {
        _isAside = false;
        if (!this.IsAlive() || !_isShow)
            return;
        _tween?.Kill();
        _tween = Tween.Sequence(this)
            .Append(mainFrameTransform.ScaleTo(1, durationOpen).Ease(Ease.OutBack))
            .Join(imgOverlay.FadeTo(alphaOverlay, durationOpen).Ease(Ease.OutQuad))
            .RealTime();
    }

    private void Set(bool isShow, float scale, float overlay)
    {
        _isShow = isShow;
        _tween?.Kill();
        mainFrameTransform.LocalScale = Vec3.One * scale;
        imgOverlay.Alpha = overlay;
    }

    private sealed class ShownPopups
    {
        public List<UIAnimOpenCloseCooking> List { get; } = [];
    }
}
