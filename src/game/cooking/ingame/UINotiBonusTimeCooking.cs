/*
 * Plays a short animation of each amount that a level's time counter reports. SetUp has to run
 * first: it subscribes to the level, hides the notice and records the resting height that
 * ShowBonusTime returns to before each run. Destroying the component ends the subscription.
 */
namespace Quorrel.Cooking;

/// <summary>A "+{0}s" notice that grows in, holds and floats away whenever the level is given more time.</summary>
public sealed class UINotiBonusTimeCooking : Component
{
    public required Label textTime;
    public required UiGroup canvasGroup;
    public required UiRect rectTransform;
    public float startScale = 0.5f;
    public float durationShow = 0.5f;
    public float durationHold = 1.5f;
    public float durationHide = 1;
    public float anchoredPosYHideOffset = 100;

    private Tween? _tweenShowHide;
    private float _originAnchoredPosY;
    private ILevelBaseCooking? _levelBase;

    public void SetUp(ILevelBaseCooking levelBase)
    {
        _levelBase = levelBase;
        levelBase.onTimeCounterChanged.Add(ShowBonusTime);
        canvasGroup.Alpha = 0;
        rectTransform.Node.LocalScale = Vec3.Zero;
        _originAnchoredPosY = rectTransform.AnchoredY;
    }

    public void ShowBonusTime(float time)
    {
        Node.Active = true;
        textTime.Text = $"+{time}s";
        // A new bonus can arrive while the last one is still on screen; stopping that sequence and
        // resetting alpha, scale and height gives the new one the same start.
        _tweenShowHide?.Kill();
        canvasGroup.Alpha = 0;
        rectTransform.Node.LocalScale = Vec3.All(startScale);
        rectTransform.AnchoredY = _originAnchoredPosY;
        // With the default values this is 0.5 s growing, 1.5 s held and 1 s fading while it rises
        // by 100, so 3 s in all.
        _tweenShowHide = Tween.Sequence(this)
            .Append(rectTransform.Node.ScaleTo(1, durationShow).Ease(Ease.OutBack))
            .Join(canvasGroup.FadeTo(1, durationShow).Ease(Ease.OutSine))
            .Wait(durationHold)
            .Append(canvasGroup.FadeTo(0, durationHide).Ease(Ease.InSine))
            .Join(rectTransform.AnchoredMoveYTo(_originAnchoredPosY + anchoredPosYHideOffset, durationHide).Ease(Ease.InSine))
            .RealTime();
    }

    protected override void OnDestroyed() => _levelBase?.onTimeCounterChanged.Remove(ShowBonusTime);
}
