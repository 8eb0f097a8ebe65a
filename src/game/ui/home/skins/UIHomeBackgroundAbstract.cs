namespace Quorrel.Home;

/// <summary>The scenery behind or in front of a tab. Showing and hiding run their completion when they have finished.</summary>
public abstract class UIHomeBackgroundAbstract : UiComponent
{
    public bool _isAdjustBoundaryByBannerAds = true;

    /// <summary>What must stay clear of the banner, if anything.</summary>
    public UiRect? _panel;
    public float _bottomYOnBannerShow = 200;

    public void SetUp()
    {
        if (_isAdjustBoundaryByBannerAds)
            _panel?.OffsetMin = _panel.OffsetMin with { Y = _bottomYOnBannerShow };
        OnSetUp();
    }

    public abstract void ShowFirstTime(Action? onDone = null);

    public abstract void Show(Action? onDone = null);

    public abstract void ShowImmediate();

    public abstract void Hide(Action? onDone = null);

    public abstract void HideImmediate();

    protected virtual void OnSetUp() { }
}
