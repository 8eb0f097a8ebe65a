/*
 * Slides the bar between two anchored heights and fades the covered buttons the opposite way.
 * `Show` and `Hide` animate through `Move` and `Cover`, while the immediate versions set the end
 * state at once. Each of them first kills the running slide and fade, so the latest call decides
 * where the bar ends. Clicks on the counters' more buttons are passed on through the bar's own
 * callbacks.
 */
namespace Quorrel.Cooking;

/// <summary>The in-level bar of hearts, gold and boosters, which slides down from the top.</summary>
public sealed class UICurrencyBar : Component
{
    public AnimConfig _animConfig = new();
    public required UiRect _mainTransform;
    public UIHeartCounter? _heartCounter;
    public UICookCurrencyCounter? _goldCounter;
    public UICookCurrencyCounter[] _itemCounters = [];

    /// <summary>The buttons that the bar lies over where it shows, faded out meanwhile so that none peeks out beside it.</summary>
    public UiGroup? _covered;

    private Tween? _tweenShowHide;
    private Tween? _tweenCovered;

    public Callbacks onClickMoreHeart { get; } = [];
    public Callbacks onClickMoreGold { get; } = [];
    public Callbacks onClickMoreItem { get; } = [];

    public UIHeartCounter? HeartCounter => _heartCounter;
    public UICookCurrencyCounter? GoldCounter => _goldCounter;

    public void Show()
    {
        Node.Active = true;
        Move(_animConfig.anchoredPosYShow, _animConfig.durationShow, null);
        Cover(0, _animConfig.durationShow);
    }

    /// <summary>
    /// The choice lasts: the plain `Show` doesn't switch the counters back on, so a later call
    /// shows the same set.
    /// </summary>
    public void Show(bool isShowGold, bool isShowHeart, bool isShowItems)
    {
        _goldCounter?.Node.Active = isShowGold;
        _heartCounter?.Node.Active = isShowHeart;
        foreach (var counter in _itemCounters)
            counter.Node.Active = isShowItems;
        Show();
    }

    public void Hide()
    {
        // The node goes inactive only when the slide ends, so that the bar is seen leaving.
        Move(_animConfig.anchoredPosYHide, _animConfig.durationHide, () => Node.Active = false);
        Cover(1, _animConfig.durationHide);
    }

    public void ShowImmediate()
    {
        // A hide left running would go on moving the bar and then switch it off.
        _tweenShowHide?.Kill();
        _mainTransform.AnchoredY = _animConfig.anchoredPosYShow;
        Node.Active = true;
        Cover(0, 0);
    }

    public void HideImmediate()
    {
        _tweenShowHide?.Kill();
        _mainTransform.AnchoredY = _animConfig.anchoredPosYHide;
        Node.Active = false;
        Cover(1, 0);
    }

    protected override void OnCreated()
    {
        _heartCounter?.onClickMore.Bind(onClickMoreHeart.Invoke);
        _goldCounter?.onClickMore.Bind(onClickMoreGold.Invoke);
        foreach (var counter in _itemCounters)
            counter.onClickMore.Bind(onClickMoreItem.Invoke);
    }

    private void Move(float y, float duration, Action? done)
    {
        // Both tweens run on real time, so the bar still moves while game time is stopped.
        _tweenShowHide?.Kill();
        _tweenShowHide = _mainTransform.AnchoredMoveYTo(y, duration).Ease(Ease.OutSine).RealTime().OnComplete(done);
    }

    private void Cover(float alpha, float duration)
    {
        _tweenCovered?.Kill();
        if (_covered is null)
            return;
        // The immediate calls pass 0 and need the alpha in place at once, without a tween.
        if (duration <= 0)
            _covered.Alpha = alpha;
        else
            _tweenCovered = _covered.FadeTo(alpha, duration).RealTime();
    }

    public sealed class AnimConfig
    {
        public float durationShow = 0.35f;
        public float durationHide = 0.25f;
        public float anchoredPosYShow;
        /// <summary>
        /// Upwards is positive: a bar hung by its top edge and 180 high, as `AddCurrencyBar` builds
        /// it, is wholly off the screen at 300.
        /// </summary>
        public float anchoredPosYHide = 300;
    }
}
