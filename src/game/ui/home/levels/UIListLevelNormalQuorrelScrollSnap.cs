namespace Quorrel.Home;

/// <summary>
/// The normal levels, a block to a page. Page 0 holds the first levels and is at the top, whereas the scroll counts its
/// panels from the bottom.
/// </summary>
public sealed partial class UIListLevelNormalQuorrelScrollSnap : UiComponent
{
    private const float RevealSeconds = 1.5f;

    public required UiGroup _canvasGroup;
    public required PageScroll _scrollSnap;
    public required UiGroup _itemMoreLvIncomming;
    public float _durationShowGroup = 0.25f;

    private Tween? _tweenShowHide;
    private bool _isShowFirstTime;

    public Callbacks onClickMoreLevelIncomming { get; } = [];

    private static QuorrelDataManager Store => QuorrelDataManager.Instance;
    private static LevelManager Levels => LevelManager.Instance;
    private static DataHomeAnimOnStartShow News => GameStaticState.dataHomeAnimOnStartShow;

    /// <summary>The page to open the next visit on, or -1 for that of the next level to play.</summary>
    private static int _initPageIndexShow { get => World.Get<Bookmark>().Page; set => World.Get<Bookmark>().Page = value; }

    private int CenteredPage => Flip(_scrollSnap.CenteredPage);

    /// <summary>Has the next visit open on the next level to play.</summary>
    public static void ForgetPage() => _initPageIndexShow = -1;

    public void ShowFirstTime(Action? onDone = null)
    {
        _isShowFirstTime = true;
        ShowImmediate();
        var isReveal = _initPageIndexShow < 0 && News.lastNewSpecialLevelWinned >= 0;
        var page = Math.Clamp(ChooseFirstPage(), 0, _pages.Count - 1);

        // Stars on other pages would be missing from the counter until the player happened to scroll there.
        foreach (var level in News.mapLevelIndexToNumAddedStars.Keys.Where(level => PageOf(level) != page).ToList())
            News.mapLevelIndexToNumAddedStars.Remove(level);
        StartRoutine(IEShowFirstTime(page, isReveal, onDone));
    }

    public void Show(Action? onDone = null)
    {
        if (!_isShowFirstTime)
        {
            ShowFirstTime(onDone);
            return;
        }
        Node.Active = true;
        Fade(isShown: true).OnComplete(onDone);
    }

    public void Hide(Action? onDone = null) => Fade(isShown: false).OnComplete(onDone).OnComplete(() => Node.Active = false);

    public void ShowImmediate() => SetShown(true);

    public void HideImmediate() => SetShown(false);

    public void GoToTopPanel() => _scrollSnap.GoTo(Flip(0));

    public void GoToTopPanelImmediate() => _scrollSnap.JumpTo(Flip(0));

    public void GoToBottomPanel() => _scrollSnap.GoTo(0);

    public void GoToBottomPanelImmediate() => _scrollSnap.JumpTo(0);

    public bool IsOnTopPanel() => CenteredPage == 0;

    /// <summary>Turns a page into its panel, and a panel into its page.</summary>
    private int Flip(int index) => _pages.Count - 1 - index;

    private int PageOf(int levelIndex) => Math.Min(levelIndex / Levels.SpecialLevelInterval, _pages.Count - 1);

    private int ChooseFirstPage()
    {
        if (_initPageIndexShow >= 0)
            return _initPageIndexShow;
        (var revealer, News.lastNewSpecialLevelWinned) = (News.lastNewSpecialLevelWinned, -1);
        return PageOf(revealer >= 0 ? revealer : Levels.MaxLevelIndexWinContinuously);
    }

    private IEnumerator IEShowFirstTime(int page, bool isReveal, Action? onDone)
    {
        // The top bar counts the stars still to fly before the cells send them off.
        _scrollSnap.JumpTo(Flip(page));
        yield return Wait.Frame;
        _scrollSnap.PageSelected.Add(OnPanelSelected);
        _scrollSnap.PageCentered.Add(OnPanelCentered);
        ShowPanel(page);
        _itemMoreLvIncomming.FadeTo(1, _durationShowGroup).Delay(PageAppearSeconds);
        if (isReveal)
            _groupBottomFade.Rect.AnchoredMoveYTo(0, RevealSeconds).From(_pages[0].Rect.Height).Ease(Ease.InOutSine);
        onDone?.Invoke();

        if (!isReveal)
            yield break;
        yield return Wait.RealTime(PageAppearSeconds + 1);
        _scrollSnap.GoTo(Flip(page + 1));
    }

    private Tween Fade(bool isShown)
    {
        _tweenShowHide?.Kill();
        _canvasGroup.BlocksPointer = isShown;
        return _tweenShowHide = _canvasGroup.FadeTo(isShown ? 1 : 0, _durationShowGroup).RealTime();
    }

    private void SetShown(bool isShown)
    {
        _tweenShowHide?.Kill();
        _canvasGroup.Alpha = isShown ? 1 : 0;
        _canvasGroup.BlocksPointer = Node.Active = isShown;
    }

    private sealed class Bookmark
    {
        public int Page { get; set; } = -1;
    }
}
