/*
 * Moves the sections listed in `AnimConfig` between their shown and hidden positions, either by
 * tweens through `Animate` or at once through `Place`. Both start by killing the tweens of the
 * previous move, so a show and a hide never pull at the same section. Section `i` uses entry `i`
 * of the position arrays. Button clicks are only passed on through the callbacks.
 */
using HierarchyUISystem;

namespace Quorrel.Cooking;

/// <summary>The home's top bar: settings, stars, gold and hearts, whose sections slide in one after another.</summary>
public sealed class UITopbarHomeCooking : UIHierarchyElement
{
    public required Button _btnSetting;
    public UICookStarCounter? _starCounter;
    public UICookCurrencyCounter? _goldCount;
    public required UIHeartCounter _heartCount;
    public AnimConfig _animConfig = new();

    private Tween?[] _tweensShowHide = [];

    public Callbacks onClickSetting { get; } = [];
    public Callbacks onClickMoreLive { get; } = [];

    public void SetUpEventsCountStar(IEnumerable<CookingEventSO> eventSOs) => _starCounter?.SetEvents(eventSOs);

    protected override void OnCreated()
    {
        _btnSetting.Clicked.Bind(onClickSetting.Invoke);
        _heartCount.onClickMore.Bind(onClickMoreLive.Invoke);
    }

    protected override void ShowElement(Action? onDoneAnim)
    {
        // The star counter subscribes to no change event of the level data, so it is refreshed at
        // each show.
        _starCounter?.SyncData();
        // Sections start in turn: with the defaults the third one waits 0.3 s and arrives at 0.7
        // s.
        Animate(i => _animConfig.anchoredPosShows[i], _animConfig.durationShow, Ease.OutBack, i => _animConfig.delayShow + _animConfig.delayBetweenBtns * i, onDoneAnim);
    }

    protected override void HideElement(Action? onDoneAnim)
    {
        StopAllRoutines();
        Animate(HiddenAt, _animConfig.durationHide, Ease.InBack, _ => 0, onDoneAnim);
    }

    protected override void ShowElementImmediate()
    {
        _starCounter?.SyncData();
        Place(i => _animConfig.anchoredPosShows[i]);
    }

    protected override void HideElementImmediate()
    {
        StopAllRoutines();
        Place(HiddenAt);
    }

    /// <summary>
    /// Hidden positions are offsets from the shown ones, so moving a section's shown place moves
    /// its hidden place too.
    /// </summary>
    private Vec2 HiddenAt(int i) => _animConfig.anchoredPosShows[i] + _animConfig.anchoredPosHideOffsets[i];

    private void Place(Func<int, Vec2> at)
    {
        KillTweens();
        for (var i = 0; i < _animConfig.sections.Length; i++)
            _animConfig.sections[i].AnchoredPosition = at(i);
    }

    private void Animate(Func<int, Vec2> to, float duration, Ease ease, Func<int, float> delay, Action? onDone)
    {
        KillTweens();
        var last = _animConfig.sections.Length - 1;
        for (var i = 0; i <= last; i++)
        {
            var tween = _animConfig.sections[i].AnchoredMoveTo(to(i), duration).Ease(ease).Delay(delay(i)).RealTime();
            // The last section has the longest delay when showing, so its end is the end of the
            // whole move; when hiding, all end together.
            if (i == last)
                tween.OnComplete(onDone);
            _tweensShowHide[i] = tween;
        }
        // With no sections there is no tween to report the end, and the caller would be left
        // waiting.
        if (last < 0)
            onDone?.Invoke();
    }

    private void KillTweens()
    {
        // The array starts empty and is sized here, before `Animate` writes to it by index.
        if (_tweensShowHide.Length != _animConfig.sections.Length)
            _tweensShowHide = new Tween?[_animConfig.sections.Length];
        foreach (var tween in _tweensShowHide)
            tween?.Kill();
    }

    public sealed class AnimConfig
    {
        /// <summary>
        /// Both position arrays need at least as many entries as `sections`; a shorter one makes
        /// the index throw.
        /// </summary>
        public UiRect[] sections = [];
        public Vec2[] anchoredPosShows = [];
        public Vec2[] anchoredPosHideOffsets = [];
        public float delayShow;
        public float delayBetweenBtns = 0.15f;
        public float durationShow = 0.4f;
        public float durationHide = 0.25f;
    }
}
