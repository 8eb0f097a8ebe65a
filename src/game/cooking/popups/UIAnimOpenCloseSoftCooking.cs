/*
 * One flag for shown or hidden and one tween drive the frame's position, its alpha and the
 * overlay's alpha together. Set puts the three in place at once, while Animate moves them there on
 * real time. Both kill the running tween first, so that two never pull at the same values.
 */
namespace Quorrel.Cooking;

/// <summary>A gentler opening and closing: the frame slides into place and fades, over a dimming overlay.</summary>
public sealed class UIAnimOpenCloseSoftCooking : Component
{
    public required UiRect mainFrameTransform;
    public required UiGroup mainFrameGroup;
    public required UiImage imgOverlay;
    public float alphaOverlay = 0.5f;
    public float durationOpen = 0.5f;
    public float durationClose = 0.25f;
    /// <summary>
    /// Where the frame rests while hidden, its shown place being zero; left at zero, the frame only
    /// fades.
    /// </summary>
    public Vec2 anchoredPosHide;

    private Tween? _tween;
    private bool _isShow;

    public void SetUp(bool isInitStateShow)
    {
        if (isInitStateShow)
            ShowInstantly();
        else
            HideInstantly();
    }

    public void ShowInstantly() => Set(true, Vec2.Zero, 1, alphaOverlay);

    public void HideInstantly() => Set(false, anchoredPosHide, 0, 0);

    /// <summary>
    /// Does nothing when already shown or on its way there, and then onDone is not called.
    /// </summary>
    public void PlayAnimShow(Action? onDone = null)
    {
        if (!_isShow)
            Animate(true, Vec2.Zero, 1, alphaOverlay, durationOpen, onDone);
    }

    public void PlayAnimHide(Action? onDone = null)
    {
        if (_isShow)
            Animate(false, anchoredPosHide, 0, 0, durationClose, onDone);
    }

    protected override void OnDestroyed() => _tween?.Kill();

    private void Animate(bool isShow, Vec2 position, float alpha, float overlay, float duration, Action? onDone)
    {
        // The flag turns as the motion starts, so a hide asked for halfway through an opening goes
        // ahead at once.
        _isShow = isShow;
        _tween?.Kill();
        _tween = Tween.Sequence(this)
            .Append(mainFrameTransform.AnchoredMoveTo(position, duration).Ease(Ease.OutSine))
            .Join(mainFrameGroup.FadeTo(alpha, duration).Ease(Ease.OutSine))
            .Join(imgOverlay.FadeTo(overlay, duration).Ease(Ease.OutQuad))
            .RealTime()
            .OnComplete(onDone);
    }

    private void Set(bool isShow, Vec2 position, float alpha, float overlay)
    {
        _isShow = isShow;
        _tween?.Kill();
        mainFrameTransform.AnchoredPosition = position;
        mainFrameGroup.Alpha = alpha;
        imgOverlay.Alpha = overlay;
    }
}
