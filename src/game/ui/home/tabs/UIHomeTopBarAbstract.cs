namespace Quorrel.Home;

/// <summary>A tab's counters and buttons. Showing and hiding run their completion when the bar has finished moving.</summary>
public abstract class UIHomeTopBarAbstract : UiComponent
{
    public required Button _btnSetting;

    public Callbacks onClickSetting { get; } = [];

    /// <summary>Call it once, right after making the bar.</summary>
    public void SetUp() => OnSetUp();

    public void OpenUISetting() => onClickSetting.Invoke();

    public abstract void ShowFirstTime(Action? onCompleted = null);

    public abstract void Show(Action? onCompleted = null);

    public abstract void ShowImmediate();

    public abstract void Hide(Action? onCompleted = null);

    public abstract void HideImmediate();

    protected virtual void OnSetUp() { }

    protected override void OnCreated() => _btnSetting.Clicked.Add(OpenUISetting);
}
