namespace Quorrel.Home;

/// <summary>
/// One full-screen page of the home. A request that does not suit the present state is ignored, and its completion
/// never runs.
/// </summary>
public abstract class UITabControlAbstract : Component
{
    private State _state;
    private Action? _onShowCompleted;
    private Action? _onHideCompleted;

    public enum State { HIDE, FIRST_SHOWING, SHOWING, SHOW, HIDING }

    public abstract HomeTabType TabType { get; }

    public bool IsShow => _state is State.FIRST_SHOWING or State.SHOWING or State.SHOW;

    protected UIHomeQuorrel.SkinReferences _skinReferences
    {
        get => field ?? throw new InvalidOperationException($"{this} is not set up yet.");
        set;
    }

    /// <summary>Call it once, before any request.</summary>
    public void SetUp(UIHomeQuorrel.SkinReferences skinReferences)
    {
        _skinReferences = skinReferences;
        OnSetUp();
    }

    public void ShowFirstTime(Action? onCompleted = null)
    {
        if (_state != State.HIDE)
            return;
        (_state, _onShowCompleted) = (State.FIRST_SHOWING, onCompleted);
        OnShowFirstTime();
    }

    public void Show(Action? onCompleted = null)
    {
        if (IsShow)
            return;
        (_state, _onShowCompleted) = (State.SHOWING, onCompleted);
        OnShow();
    }

    public void ShowImmediate()
    {
        if (IsShow)
            return;
        _state = State.SHOW;
        OnShowImmediate();
    }

    public void Hide(Action? onCompleted = null)
    {
        if (!IsShow)
            return;
        (_state, _onHideCompleted) = (State.HIDING, onCompleted);
        OnHide();
    }

    public void HideImmediate()
    {
        if (_state == State.HIDE)
            return;
        _state = State.HIDE;
        OnHideImmediate();
    }

    public void NotifyDoneShow()
    {
        if (_state is State.FIRST_SHOWING or State.SHOWING)
            Finish(State.SHOW, ref _onShowCompleted);
    }

    public void NotifyDoneHide()
    {
        if (_state == State.HIDING)
            Finish(State.HIDE, ref _onHideCompleted);
    }

    protected virtual void OnSetUp() { }

    /// <summary>Must end with <see cref="NotifyDoneShow"/>, or the home refuses every further switch.</summary>
    protected abstract void OnShowFirstTime();

    /// <inheritdoc cref="OnShowFirstTime"/>
    protected abstract void OnShow();

    protected abstract void OnShowImmediate();

    /// <summary>Must end with <see cref="NotifyDoneHide"/>, or the next tab never opens.</summary>
    protected abstract void OnHide();

    protected abstract void OnHideImmediate();

    // Cleared before it runs, so that a completion can make a new request.
    private void Finish(State state, ref Action? pending)
    {
        var completion = pending;
        (_state, pending) = (state, null);
        completion?.Invoke();
    }
}
