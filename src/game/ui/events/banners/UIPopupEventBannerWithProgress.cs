/*
 * Holds back the chests and the toggle until the banner has opened. Show makes the section
 * transparent, lowers it and shrinks the toggle to nothing; OnOpened, which the base passes to the
 * opening animation, then plays the sequence that brings them in.
 */
namespace Quorrel.Home;

/// <summary>A banner whose chests, and then its toggle, arrive after it has opened.</summary>
public sealed class UIPopupEventBannerWithProgress : UIPopupEventBannerBase
{
    private const float ToggleSeconds = 0.25f;

    public UiGroup? _sectionProgress;
    public float _sectionProgressShowDelay = 0.5f;
    public float _sectionProgressShowDuration = 0.5f;
    public Vec2 _sectionProgressAnchorPosHide;
    public Vec2 _sectionProgressAnchorPosShow;

    public override void Show()
    {
        base.Show();
        _sectionProgress?.Alpha = 0;
        _sectionProgress?.Rect.AnchoredPosition = _sectionProgressAnchorPosHide;
        _toggleDontShowAgain.Node.LocalScale = Vec3.Zero;
    }

    protected override void OnOpened()
    {
        if (_sectionProgress is not { } section)
            return;
        // The fade and the slide run together. With the layout's delay of 0.1 they end at 0.6
        // seconds, and the toggle at 0.85.
        Tween.Sequence(this)
            .Wait(_sectionProgressShowDelay)
            .Append(section.FadeTo(1, _sectionProgressShowDuration).Ease(Ease.OutSine))
            .Join(section.Rect.AnchoredMoveTo(_sectionProgressAnchorPosShow, _sectionProgressShowDuration).Ease(Ease.OutSine))
            .Append(_toggleDontShowAgain.Node.ScaleTo(1, ToggleSeconds).Ease(Ease.OutBack))
            .RealTime();
    }
}
