/*
 * Shows an event's star and sticker counters and leads back to the normal levels. OnSetUp starts
 * the star count without the stars still waiting to be animated, and OnStarFlyDone adds them one
 * by one as the shell reports their arrival. CountStars keeps the number, its label and its
 * listeners in step. The show and hide methods act on the one canvas group.
 */
using Quorrel.UI;

namespace Quorrel.Home;

/// <summary>An event tab's counters, and its way back to the normal levels.</summary>
public sealed class UIHomeTopBarEvent : UIHomeTopBarAbstract
{
    /// <summary>Given by the tab before set-up.</summary>
    public QuorrelEventSO _eventSO = null!;
    public required Button _btnNormalTab;
    public required Label _txtStarCount;
    public required UiGroup _canvasGroup;
    public UICurrencyCounter? _stickerCounter;
    public float _durationShowHide = 0.5f;

    /// <summary>The event's stars, less those that have yet to fly in.</summary>
    public int CountStars
    {
        get;
        private set
        {
            // Read before the assignment overwrites it, since listeners are given both values.
            // They are called last, when the label already shows the new count.
            var old = field;
            (field, _txtStarCount.Text) = (value, $"{value}");
            onStarCountChanged.Invoke(old, value);
        }
    }

    /// <summary>Raised with the old count and the new one.</summary>
    public Callbacks<int, int> onStarCountChanged { get; } = [];

    private static UIHomeQuorrel Shell => UIHomeQuorrel.Instance;

    public override void ShowFirstTime(Action? onCompleted = null)
    {
        // Hidden first, so that the fade starts from nothing whatever state the bar was in.
        _canvasGroup.SnapTo(isShown: false);
        Show(onCompleted);
    }

    public override void Show(Action? onCompleted = null) => _canvasGroup.FadeIn(_durationShowHide).OnComplete(onCompleted);

    public override void ShowImmediate() => _canvasGroup.SnapTo(isShown: true);

    public override void Hide(Action? onCompleted = null) => _canvasGroup.FadeOut(_durationShowHide).OnComplete(onCompleted);

    public override void HideImmediate() => _canvasGroup.SnapTo(isShown: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        _btnNormalTab.Clicked.Add(OpenNormalTab);
        _stickerCounter?.onClickMoreSticker.Add(static () => Shell.OpenShopSticker().RunWithLogException());
    }

    protected override void OnSetUp()
    {
        var toFly = GameStaticState.dataHomeAnimOnStartShow.mapEventLevelIndexToNumAddedStars;
        // With 12 stars stored and 3 yet to fly, the count starts at 9 and three arrivals bring it
        // to 12. Levels without an entry count as 0. The cells take entries out of this same map
        // in TakeStarsAdded, so the sum has to be made before they do.
        CountStars = QuorrelEventDataManager.Instance.CountTotalStar(_eventSO.Id) - Enumerable.Range(0, _eventSO.MaxLevel)
            .Sum(level => toFly.GetValueOrDefault(DataHomeAnimOnStartShow.LevelEventToKey(_eventSO.Id, level)));
        Shell.onStarFlyDone.Add(OnStarFlyDone);
        _stickerCounter?.ShowImmediate();
        // The bar stays hidden after set-up until one of the show methods is called.
        HideImmediate();
    }

    private void OpenNormalTab() => Shell.OpenNormalTab();

    private void OnStarFlyDone(HomeTabType tabType, QuorrelEventSO? eventSO)
    {
        // The shell reports stars for other tabs too, and only this event's may be counted here.
        if (eventSO != _eventSO)
            return;
        CountStars++;
        _txtStarCount.Node.PunchScale(0.2f, 0.2f).RealTime();
        AudioManager.PlaySFX(Sounds.Pop, 0.6f);
    }
}
