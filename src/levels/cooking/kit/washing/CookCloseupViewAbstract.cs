namespace Brimwell.Levels;

/// <summary>A zoomed-in panel over the level that starts its task once it has opened, and closes when the task is done.</summary>
public abstract class CookCloseupViewAbstract : Component
{
    public required AninControlCookCloseupView _animOpenClose;

    private Action? _onEnd;

    public LevelBase? LevelBase { get; private set; }

    public void SetUp(LevelBase levelBase)
    {
        LevelBase = levelBase;
        OnSetUp();
    }

    public void Show(Action? onEnd)
    {
        _onEnd = onEnd;
        OnBeforeShow();
        _animOpenClose.PlayAnimShow(OnShow);
    }

    public void Finish()
    {
        var onEnd = _onEnd;
        _onEnd = null;
        onEnd?.Invoke();
        _animOpenClose.PlayAnimHide(null);
    }

    protected abstract void OnSetUp();

    protected virtual void OnBeforeShow() { }

    protected abstract void OnShow();
}
