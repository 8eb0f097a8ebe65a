/*
 * Turns two campaigns into a row of sheets and fills a sheet only when the open page comes near
 * it. SetUp must come before LoadContent, which cuts the ranges, makes the wrappers, starts the
 * flip control and waits for the opening page alone. Later page turns and showings go through
 * ShowMainPageAndLoadAround, which keeps each page's load as a task so that it is not started
 * twice. The arrays indexed by page run side by side, and their last entry is the final page,
 * which holds no dishes. Taps on dishes open one shared details panel, whose play requests are
 * passed on to this class's own callbacks.
 */
using HierarchyUISystem;

namespace Quorrel.Cooking;

/// <summary>
/// The home's book of dishes. It cuts the main and side campaigns into pages after the page layout, opens at the page
/// of the dish last played or the furthest won, loads pages as they come near, and opens a dish's details at any tap.
/// </summary>
public sealed class UITabMainLvCampaign : UIHierarchyElement
{
    /// <summary>
    /// Real ranges include both ends and count from 0, so -1 cannot be mistaken for one.
    /// </summary>
    public static readonly (int First, int Last) EmptyIndexRange = (-1, -1);

    public required UIPagesFlipControl _flipControl;
    public required CookEventHomeThemeControl _themeControl;
    public UIPageFlipWrapper.GeneralConfig _pageWrapperGeneralConfig = new();
    public UIPageContentCooking.GeneralConfig _pageContentListGeneralConfig = BookLayout.PageConfig();

    /// <summary>Page templates by page number; a page past the end takes the default.</summary>
    public Func<UiRect, UIPageContentCooking>[] _assetPages = [];
    public Func<UiRect, UIPageContentCooking> _assetPageDefault = BookLayout.AddPage;
    public Func<UiRect, UIMainFinalPage> _assetFinalPage = BookLayout.AddFinalPage;
    public required Func<UILevelDetailsCooking> _assetPopupLevelDetail;
    public required Func<UiRect, UIButtonHomeDailyOrder> _assetButtonDailyOrder;
    public required Func<UiRect, UIButtonHomeDailyRewards> _assetButtonDailyReward;
    public required Func<UiRect, UIButtonHomeRestaurant> _assetButtonRestaurant;
    /// <summary>
    /// Pages loaded on either side of the open one; 1 makes at most three in a pass.
    /// </summary>
    public int _preloadOffset = 1;
    public float _delayFirstOpenPage = 1;

    private CookingEventSO _mainCampaignSO = null!, _subCampaignSO = null!;
    private ISceneMainUI? _mainUI;
    private UIHomeCooking.UIRefs? _refs;
    private UIButtonHomeDailyOrder? _buttonDailyOrder;
    private UIButtonHomeDailyRewards? _buttonDailyReward;
    private UIButtonHomeRestaurant? _buttonRestaurant;
    private UIPageFlipWrapper[] _pageWrappers = [];
    /// <summary>
    /// An entry is null until its page starts to load. The last stays null, as the final page is
    /// kept in its own field.
    /// </summary>
    private UIPageContentCooking?[] _pageContents = [];
    private UIMainFinalPage? _finalPageContent;
    private (int First, int Last)[] _pageIndexRangesMainLv = [], _pageIndexRangesSubLv = [];
    /// <summary>
    /// Filled when a page's load starts, so an entry that is not null means begun, not finished.
    /// </summary>
    private Task?[] _taskLoadPageContent = [];
    private UILevelDetailsCooking? _popupLevelDetail;

    public UIStateCooking StateUI { get; private set; }
    public UIPagesFlipControl FlipControl => _flipControl;
    public int PageCount => _pageWrappers.Length;
    public UILevelDetailsCooking? LevelDetails => _popupLevelDetail;
    public IReadOnlyList<UIPageContentCooking?> PageContents => _pageContents;
    public UIMainFinalPage? FinalPage => _finalPageContent;
    public (int First, int Last) MainRangeOf(int page) => _pageIndexRangesMainLv[page];
    public (int First, int Last) SubRangeOf(int page) => _pageIndexRangesSubLv[page];
    public Callbacks<CookingEventSO, int> onPlayLevel { get; } = [];
    public Callbacks<CookingEventSO, int> onPlayLevelChill { get; } = [];

    private static MainLayoutPageConfig Layout => LevelPlayControlCooking.Instance.MainLayoutConfig;

    public Task SetUp(ISceneMainUI? mainUI, CookingEventSO mainSO, CookingEventSO subSO, UIHomeCooking.UIRefs refs)
    {
        StateUI = UIStateCooking.SettingUp;
        (_mainUI, _mainCampaignSO, _subCampaignSO, _refs) = (mainUI, mainSO, subSO, refs);
        StateUI = UIStateCooking.Done_Setup;
        return Task.CompletedTask;
    }

    public async Task LoadContent()
    {
        // Loading moves the state on, so a second call without a new SetUp ends here and leaves
        // the pages alone.
        if (StateUI != UIStateCooking.Done_Setup)
        {
            Log.Error("LoadContent() called in wrong state: " + StateUI);
            return;
        }
        StateUI = UIStateCooking.Loading;
        var (campaign, opening) = OpeningLevel();
        var (mains, subs) = (_mainCampaignSO.NumLevels, _subCampaignSO.NumLevels);
        var lastPageIndexShown = -1;
        var levelPages = 0;
        // The first pass counts the pages, which the main dishes alone decide, and finds the one
        // to open. With 10 main dishes at 4 a page, pages start at 0, 4 and 8; opening dish 5
        // passes the test on pages 0 and 1, so page 1 is kept.
        for (int p = 0, mainStart = 0, subStart = 0; mainStart < mains; p++, levelPages++)
        {
            // The last match wins, so a page without cells gives way to the next one, which starts
            // at the same index.
            if (campaign == _subCampaignSO ? opening >= subStart : opening >= mainStart)
                lastPageIndexShown = p;
            mainStart = Math.Min(mainStart + MainCount(p), mains);
            subStart = Math.Min(subStart + SubCount(p), subs);
        }
        var pageCount = levelPages + 1;
        // With no main dishes the pass above never runs and leaves -1, which becomes 0, the final
        // page itself.
        lastPageIndexShown = Math.Max(0, lastPageIndexShown);

        _pageWrappers = new UIPageFlipWrapper[pageCount];
        _pageContents = new UIPageContentCooking?[pageCount];
        _taskLoadPageContent = new Task?[pageCount];
        _pageIndexRangesMainLv = new (int, int)[pageCount];
        _pageIndexRangesSubLv = new (int, int)[pageCount];
        // The second pass must count just as the first did, since the arrays have the size it
        // found. The 10 dishes of the example become (0, 3), (4, 7) and (8, 9).
        for (int p = 0, mainStart = 0, subStart = 0; p < levelPages; p++)
        {
            var mainEnd = Math.Min(mainStart + MainCount(p), mains);
            _pageIndexRangesMainLv[p] = MainCount(p) < 1 ? EmptyIndexRange : (mainStart, mainEnd - 1);
            if (subStart < subs && SubCount(p) >= 1)
            {
                var subEnd = Math.Min(subStart + SubCount(p), subs);
                _pageIndexRangesSubLv[p] = (subStart, subEnd - 1);
                subStart = subEnd;
            }
            else
            {
                _pageIndexRangesSubLv[p] = EmptyIndexRange;
            }
            // Pages before the opening one start at progress 0, that page and the ones after it at
            // 1.
            _pageWrappers[p] = AddWrapper(p, pageCount, p < lastPageIndexShown ? 0 : 1);
            mainStart = mainEnd;
        }
        _pageIndexRangesMainLv[^1] = _pageIndexRangesSubLv[^1] = EmptyIndexRange;
        _pageWrappers[^1] = AddWrapper(pageCount - 1, pageCount, 1);

        // Comes before the first ShowMainPageAndLoadAround, which asks the flip control for the
        // open page.
        _flipControl.SetUp(_pageWrappers, lastPageIndexShown);
        if (_refs is { } refs)
        {
            _themeControl.SetUp(refs, [_mainCampaignSO, _subCampaignSO]);
            _themeControl.HideImmediate();
            await _themeControl.SetThemeImmediate(GetThemeOfPage(lastPageIndexShown));
        }
        SpawnFloatingButtons();
        // Later page turns show their page with no delay; only the first opening below waits
        // _delayFirstOpenPage.
        _flipControl.onChangedMainInteractPageIndex.Add(() => ShowMainPageAndLoadAround(0).RunWithLogException());
        ShowMainPageAndLoadAround(_delayFirstOpenPage).RunWithLogException();
        // The call above stores the page's task before its own first wait, so it can be awaited
        // here. Neighbouring pages may still be loading when the state becomes Loaded.
        await (_taskLoadPageContent[lastPageIndexShown] ?? Task.CompletedTask);
        StateUI = UIStateCooking.Loaded;
    }

    public async Task ShowMainPageAndLoadAround(float delay)
    {
        var main = _flipControl.MainInteractPageIndex;
        // At page 0 of 4 with an offset of 1 the bounds are 0 and 1. Before LoadContent there are
        // no pages, so the upper bound is -1 and nothing is loaded.
        var lo = Math.Max(0, main - _preloadOffset);
        var hi = Math.Min(PageCount - 1, main + _preloadOffset);
        var tasks = new List<Task>();
        for (var p = lo; p <= hi; p++)
            tasks.Add(LoadThenShow(p, p == main, delay));
        if (_refs is not null)
            _themeControl.ChangeTheme(GetThemeOfPage(main)).RunWithLogException();
        await Task.WhenAll(tasks);
    }

    /// <summary>
    /// While a holiday of the calendar runs, its theme dresses every page; otherwise the last entry of the layout's
    /// list that starts at or before the page, or the first theme.
    /// </summary>
    public CookUIThemeSO GetThemeOfPage(int pageIndex)
    {
        var themes = CookingSODatabase.Instance.UIThemeSOs;
        var id = CookHomeThemes.DatedThemeId(WallClock.Now);
        if (id is null)
        {
            // Later matches replace earlier ones, so the entries should stand in ascending order
            // of page. With entries at 0, 3 and 6, page 4 takes the one at 3.
            foreach (var entry in Layout.theme)
            {
                if (entry.page <= pageIndex)
                    id = entry.id;
            }
        }
        if (id is null)
            return themes[0];
        if (CookingSODatabase.Instance.GetUIThemeSOById(id) is { } theme)
            return theme;
        Log.Error("Theme with ID " + id + " not found, using default theme.");
        return themes[0];
    }

    /// <summary>
    /// Makes a new page at each call. LoadThenShow holds it to one a page by keeping the task, so
    /// loads should go through there.
    /// </summary>
    public Task LoadPageContent(int pageIndex)
    {
        var wrapper = _pageWrappers[pageIndex];
        var template = pageIndex < _assetPages.Length ? _assetPages[pageIndex] : _assetPageDefault;
        var content = template(wrapper.ContentContainer);
        _pageContents[pageIndex] = content;
        var main = _pageIndexRangesMainLv[pageIndex];
        var sub = _pageIndexRangesSubLv[pageIndex];
        // An empty range is passed as null rather than as a count of zero. The range (4, 7) gives
        // a first dish of 4 and a count of 7 - 4 + 1 = 4.
        UIPageContentCooking.ItemMainData? mainData = main == EmptyIndexRange ? null
            : new(Layout.GetPageLayout(pageIndex), _mainCampaignSO, main.First, main.Last - main.First + 1);
        UIPageContentCooking.ItemSubData? subData = sub == EmptyIndexRange ? null
            : new(Layout.GetPageSubLayout(pageIndex), _subCampaignSO, sub.First, sub.Last - sub.First + 1);
        return Load();

        async Task Load()
        {
            await content.SetUp(_pageContentListGeneralConfig, mainData, subData);
            content.onItemPlayClicked.Add(OnItemPlayClicked);
            content.onItemDetailClicked.Add(OnItemDetailClicked);
            content.onItemLockClicked.Add(OnItemLockClicked);
            wrapper.SetContent(content);
            await content.LoadContent();
        }
    }

    /// <summary>
    /// Nothing here is waited for, so the task is already complete; it is returned so that
    /// LoadThenShow can store it like any other page's.
    /// </summary>
    public Task LoadThenShowFinalPage(int pageIndex)
    {
        _finalPageContent = _assetFinalPage(_pageWrappers[pageIndex].ContentContainer);
        _finalPageContent.onClickCollections.Add(() => _refs?.home.ShowCollections().RunWithLogException());
        return Task.CompletedTask;
    }

    public async Task LoadThenShowLevelDetails(CookingEventSO eventSO, int levelIndexInSequence)
    {
        // The panel is made at the first tap and kept, and its handlers are added only then. Added
        // at each tap, they would pass one play click on several times.
        if (_popupLevelDetail is null)
        {
            _popupLevelDetail = _assetPopupLevelDetail();
            _popupLevelDetail.onClickPlayLevel.Add((campaign, index) =>
            {
                AdsManagerCooking.instance?.HidenMrec();
                onPlayLevel.Invoke(campaign, index);
            });
            _popupLevelDetail.onClickPlayLevelChill.Add((campaign, index) =>
            {
                AdsManagerCooking.instance?.HidenMrec();
                onPlayLevelChill.Invoke(campaign, index);
            });
        }
        // Awaited before showing, so the panel opens with the tapped dish's data rather than the
        // previous one's.
        await _popupLevelDetail.SetData(_mainUI!, eventSO, levelIndexInSequence);
        _popupLevelDetail.Show(_ => AdsManagerCooking.instance?.HidenMrec());
    }

    /// <summary>
    /// The play, detail and lock taps all open the details panel; none starts a level by itself.
    /// </summary>
    public void OnItemPlayClicked(CookingEventSO eventSO, int index) => LoadThenShowLevelDetails(eventSO, index).RunWithLogException();

    public void OnItemDetailClicked(CookingEventSO eventSO, int index) => LoadThenShowLevelDetails(eventSO, index).RunWithLogException();

    public void OnItemLockClicked(CookingEventSO eventSO, int index) => LoadThenShowLevelDetails(eventSO, index).RunWithLogException();

    public void UpdateLocalize()
    {
        // The states compare by value, so this lets through Loaded and whatever comes after it.
        // Pages that load later are still null below and are passed over.
        if (StateUI < UIStateCooking.Loaded)
            return;
        foreach (var content in _pageContents)
            content?.UpdateLocalize();
    }

    protected override void ShowElement(Action? onDoneAnim)
    {
        Node.Active = true;
        // Pages loaded before are not built again: their stored tasks are awaited, and the open
        // page is shown once more.
        ShowMainPageAndLoadAround(0).RunWithLogException();
        _themeControl.Show(null, onDoneAnim);
    }

    protected override void ShowElementImmediate()
    {
        Node.Active = true;
        ShowMainPageAndLoadAround(0).RunWithLogException();
        _themeControl.ShowImmediate();
    }

    protected override void HideElement(Action? onDoneAnim)
    {
        _themeControl.Hide(onDoneAnim);
        Node.Active = false;
    }

    protected override void HideElementImmediate()
    {
        _themeControl.HideImmediate();
        Node.Active = false;
    }

    private void SpawnFloatingButtons()
    {
        // The buttons are placed in the home's bar, not under this element, so without the
        // references there is nowhere to put them.
        if (_refs is not { } refs)
            return;
        _buttonDailyOrder = _assetButtonDailyOrder(refs.topBottomBar);
        _buttonDailyReward = _assetButtonDailyReward(refs.topBottomBar);
        _buttonRestaurant = _assetButtonRestaurant(refs.topBottomBar);
        _buttonDailyOrder.onClick.Add(() => refs.home.ShowDailyOrder().RunWithLogException());
        _buttonDailyReward.onClick.Add(() => refs.home.ShowDailyReward().RunWithLogException());
        _buttonRestaurant.onClick.Add(() => refs.home.ShowRestaurant().RunWithLogException());
    }

    private (CookingEventSO Campaign, int Index) OpeningLevel()
    {
        var init = UIGlobalAnimCooking.instance?.HomeInitData;
        // The dish last played counts only if its campaign is one of the two in this book;
        // otherwise progress in the main campaign decides.
        if (init?.eventSO is { } played && (played == _mainCampaignSO || played == _subCampaignSO))
            return (played, init.lastPlayedLevelIndexInSeq);
        var won = LevelPlayControlCooking.Instance.GetMaxLevelIndexWinContinuously(_mainCampaignSO);
        // A result below 0 opens at the first dish; otherwise the result itself is the index,
        // capped at the number of levels.
        return (_mainCampaignSO, won < 0 ? 0 : Math.Min(_mainCampaignSO.NumLevels, won));
    }

    // A page laid out as none has no cells for dishes, so it takes none: the next page starts where it would have.
    private static int MainCount(int page) => Layout.GetPageLayout(page) == MainLayoutPageConfig.PageLayoutType.None ? 0
        : MainLayoutPageConfig.GetNumItemByLayout(Layout.GetPageLayout(page));

    private static int SubCount(int page) => MainLayoutPageConfig.GetNumSubItemByLayout(Layout.GetPageSubLayout(page));

    private UIPageFlipWrapper AddWrapper(int page, int pageCount, float progress)
    {
        var wrapper = _flipControl.AddSheet();
        // Each wrapper is given the one before it, so pages must be added in ascending order and
        // stored before the next is made. Page 0 has none before it.
        wrapper.SetUp(_pageWrapperGeneralConfig, _flipControl, page > 0 ? _pageWrappers[page - 1] : null, page, pageCount, progress);
        return wrapper;
    }

    private async Task LoadThenShow(int page, bool isShow, float delay)
    {
        var isFinal = page == PageCount - 1;
        // The first call starts the load and stores it; later calls, even while it runs, await the
        // same task.
        var task = _taskLoadPageContent[page] ??= isFinal ? LoadThenShowFinalPage(page) : LoadPageContent(page);
        await task;
        // Neighbours are loaded without being shown. The final page has no entry in the contents
        // and takes no Show call.
        if (isShow && !isFinal)
            _pageContents[page]?.Show(delay);
    }
}
