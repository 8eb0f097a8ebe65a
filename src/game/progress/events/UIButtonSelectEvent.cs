/*
 * Shows one event as a button with two looks, selected and unselected, and a badge that is decided
 * after a delay. SetUp binds the event and starts the badge check, which enabling the button
 * starts again. The owner then sets the look, at once with SetSelectedImmediate or animated with
 * SetSelectd, and both go through Select, so the running tween and the badge follow the same
 * state. Clicks only raise onClick; selection is left to the listener.
 */
namespace Quorrel.Game;

/// <summary>One event in a <see cref="UIListEvent"/>, with a badge while the event has something new.</summary>
public sealed class UIButtonSelectEvent : UiComponent
{
    public const string KEY_IS_DISABLED_NOTI_OPEN = "open_noti";

    public required Button _button;

    /// <summary>On a child, since the list scales the button itself.</summary>
    public required UiGroup _canvasGroup;
    public required Node _noti;
    public List<ElementColorConfig> _elementColorConfigs = [];
    public float _groupAlphaOnSelected = 1;
    public float _groupAlphaOnUnselected = 0.5f;
    public float _groupScaleOnSelected = 1;
    public float _groupScaleOnUnselected = 0.8f;
    public float _durationTweenVisual = 0.5f;
    public float _delayCheckNoti = 1;

    private bool _isSelected;
    private bool _isCheckNotiOpenEvent;
    private Tween? lookTween;
    private Routine? badgeCheck;

    public QuorrelEventSO EventSO { get; private set; } = null!;
    public Callbacks<UIButtonSelectEvent> onClick { get; } = [];

    private static QuorrelEventDataManager Store => QuorrelEventDataManager.Instance;

    private float GroupAlpha => _isSelected ? _groupAlphaOnSelected : _groupAlphaOnUnselected;
    private float GroupScale => _isSelected ? _groupScaleOnSelected : _groupScaleOnUnselected;

    public void SetUp(QuorrelEventSO eventSO, bool isCheckNotiOpenEvent)
    {
        (EventSO, _isCheckNotiOpenEvent) = (eventSO, isCheckNotiOpenEvent);
        _button.Clicked.AddListenerOnce(RaiseClick);
        RestartBadgeCheck();
    }

    /// <summary>
    /// Has no early return for an unchanged state: _isSelected starts false, so a new button that
    /// is not selected would otherwise never get its unselected alpha, scale and colors.
    /// </summary>
    public void SetSelectedImmediate(bool isSelected)
    {
        Select(isSelected);
        _canvasGroup.Alpha = GroupAlpha;
        _canvasGroup.Node.LocalScale = Vec3.One * GroupScale;
        foreach (var config in _elementColorConfigs)
            config.element.Color = config.ColorFor(isSelected);
    }

    public void SetSelectd(bool isSelected)
    {
        // The list calls this on each of its buttons for every selection, so only those whose
        // state changes are animated.
        if (isSelected == _isSelected)
            return;
        // Must come before the tween is built, because GroupAlpha and GroupScale read the state
        // that it sets.
        Select(isSelected);
        var look = Tween.Sequence(this)
            .Append(_canvasGroup.FadeTo(GroupAlpha, _durationTweenVisual))
            .Join(_canvasGroup.Node.ScaleTo(GroupScale, _durationTweenVisual).Ease(isSelected ? Ease.OutBack : Ease.InBack));
        foreach (var config in _elementColorConfigs)
            look.Join(config.element.ColorTo(config.ColorFor(isSelected), _durationTweenVisual));
        lookTween = look.RealTime();
    }

    public void DisableNoti()
    {
        // A check still waiting could otherwise turn the badge back on after this call.
        badgeCheck?.Stop();
        _noti.Active = false;
        if (EventSO is null)
            return;
        // The saved flag ends only the first kind of news. If the event requires 10 levels, 12 are
        // won and it has not been entered, a later check on an unselected button still shows the
        // badge.
        Store.SetEventDataBool(EventSO.Id, KEY_IS_DISABLED_NOTI_OPEN, true);
        Store.SaveData();
    }

    /// <summary>
    /// This can run before SetUp, when EventSO is still null; _isCheckNotiOpenEvent is then false,
    /// so no check is started that would read it.
    /// </summary>
    protected override void OnEnabled() => RestartBadgeCheck();

    private void RaiseClick() => onClick.Invoke(this);

    private void Select(bool isSelected)
    {
        // Stops the earlier animation first, so that it cannot keep writing the old look over the
        // new one.
        lookTween?.Kill();
        _isSelected = isSelected;
        if (isSelected && _isCheckNotiOpenEvent)
            DisableNoti();
    }

    private void RestartBadgeCheck()
    {
        badgeCheck?.Stop();
        _noti.Active = false;
        // The selection and the news are read when the delay ends, not when it starts, so a button
        // selected meanwhile shows no badge.
        if (_isCheckNotiOpenEvent && Node.IsActiveInScene)
            badgeCheck = this.WaitToDo(() => _noti.Active = !_isSelected && HasNews(), _delayCheckNoti);
    }

    /// <summary>An event is news until first selected, and again from when it can be unlocked until it is entered.</summary>
    private bool HasNews() =>
        !Store.GetEventDataBool(EventSO.Id, KEY_IS_DISABLED_NOTI_OPEN)
        || (QuorrelDataManager.Instance.CountWinnedLevel() >= EventSO.LevelRequiredToUnlock && !Store.IsEventEntered(EventSO.Id));

    public sealed record ElementColorConfig(UiImage element, Color colorUnselected, Color colorSelected)
    {
        public Color ColorFor(bool isSelected) => isSelected ? colorSelected : colorUnselected;
    }
}
