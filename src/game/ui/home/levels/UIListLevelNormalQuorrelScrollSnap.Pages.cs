/*
 * Lays out the level pages and makes or destroys their cells as the view moves. SetUp stores the
 * skin, takes over the news of unlocked levels and has LayOutPages give the levels their slots, up
 * to the last teaser. From then on the scroll's events come in through OnPanelSelected and
 * OnPanelCentered, which turn a panel into a page index for ShowPanel. That method empties far
 * pages, fills the requested one and leaves its neighbours for later frames. SetUp has to come
 * first, because Fill reads _configItem and the scroll needs pages to show.
 */
namespace Quorrel.Home;

// Every page is laid out at once, but only those near the view have cells: 500 levels cost no more than 30.
public sealed partial class UIListLevelNormalQuorrelScrollSnap
{
    private const int MaxTeasers = 4;
    /// <summary>
    /// Counts to both sides of a page, so 2 keeps up to five pages: around page 6, pages 4 to 8.
    /// </summary>
    private const int PagesKeptEachWay = 2;

    public required UIPageListLevelNormalQuorrel _prefabPage;
    public required UIItemListLevelNormalQuorrel _prefabItem;
    public required UIItemListLevelNormalQuorrel _prefabItemLong;
    public required UIItemLevelNativeAds _prefabItemAds;
    public required UIItemRewardLevel _prefabReward;

    /// <summary>The places in a block, counted from 1, before which an ad stands.</summary>
    public int[] _showNativeAdsOnLv = [3, 6];

    /// <summary>Lies over the hidden levels that tease the next block.</summary>
    public required UiGroup _groupBottomFade;
    public required Label _textPassLvXToShowMore;
    public string _txtLocalizePassLvXToShowMore = "PassLvXToShowMore";
    public float _delayUpdateItemVisual = 0.05f;

    private readonly List<UIPageListLevelNormalQuorrel> _pages = [];

    /// <summary>The levels that are yet to be seen unlocking.</summary>
    private readonly HashSet<int> newlyUnlocked = [];

    private UIItemListLevelNormalQuorrel.GeneralConfig _configItem
    {
        get => field ?? throw new InvalidOperationException($"{this} is not set up yet.");
        set;
    }

    /// <summary>
    /// Follows the stagger in AppearItems: with a delay of 0.05 and an interval of 20, the last
    /// cell of a full block starts to fade in after about a second.
    /// </summary>
    private float PageAppearSeconds => _prefabPage.delayBetweenItems * Levels.SpecialLevelInterval;

    public void SetUp(SkinUIProfileWithListLevelSO skinProfileSO, UILevelDetailsQuorrel? levelDetails)
    {
        ApplySkin(skinProfileSO, levelDetails);
        _marks.PutAway();
        // Takes the news over and clears it, so that each unlocking plays once; Fill uses up an
        // entry when it makes that level's cell.
        newlyUnlocked.UnionWith(News.newLevelsUnlocked);
        News.newLevelsUnlocked.Clear();
        var hasTeasers = LayOutPages();

        var last = _pages[^1];
        _itemMoreLvIncomming.Node.SetParent(last.decorContainer, keepWorldPose: false);
        // Reserved after all the slots, so it lands behind the last cell and may lengthen the
        // page. It starts transparent because IEShowFirstTime fades it in.
        _itemMoreLvIncomming.Rect.Place = last.Reserve(_itemMoreLvIncomming.Rect.Size);
        _itemMoreLvIncomming.Alpha = 0;
        _groupBottomFade.Node.Active = hasTeasers;
        _groupBottomFade.Node.SetParent(last.decorContainer, keepWorldPose: false);
        _groupBottomFade.Rect.AnchoredPosition = Vec2.Zero;
        _textPassLvXToShowMore.Bind(
            _txtLocalizePassLvXToShowMore, Levels.GetNearestNextSpecialLevelIndex(Levels.MaxLevelIndexWinned + 1) + 1);
    }

    public void ApplySkin(SkinUIProfileWithListLevelSO skinProfileSO, UILevelDetailsQuorrel? levelDetails)
    {
        (_configItem, _levelDetails) = (skinProfileSO.listNormalLevelConfig, levelDetails);
        _configItem.prefabRewardItem = _prefabReward;
        _configItem.poolStar.SetUp(GameConsts.MAX_STAR);
        // Cells that exist take the new skin here; those made later get it from _configItem in
        // Fill.
        foreach (var item in _pages.SelectMany(page => page.items))
            item.ApplyConfig(_configItem);
    }

    /// <returns>Whether a hidden level was met.</returns>
    private bool LayOutPages()
    {
        var hidden = 0;
        // Each page goes in at the front of the scroll, so page 0 ends up as the last panel, which
        // is what Flip relies on.
        _pages.Add(_scrollSnap.AddPageAtFront(_prefabPage));
        for (var level = 0; level < Levels.MaxLevel; level++)
        {
            var isVisible = Store.IsLevelVisible(GameConsts.LevelIndexToLevelId(level));
            // Only hidden levels raise the count, so four of them get slots and the fifth ends the
            // loop.
            if (!isVisible && ++hidden > MaxTeasers)
                break;
            // Only a visible level opens a page after a special one, so teasers stay on the page
            // before them.
            if (isVisible && Levels.IsSpecialLevel(level - 1))
                _pages.Add(_scrollSnap.AddPageAtFront(_prefabPage));

            var isSpecial = Levels.IsSpecialLevel(level);
            var placeInBlock = (level + 1) % Levels.SpecialLevelInterval;
            // The ad takes its slot first and so stands before the cell of the same level. With an
            // interval above 3, level index 2 has place 3 and gets an ad.
            if (!isSpecial && !PommerDataManager.isCheatAds && _showNativeAdsOnLv.Contains(placeInBlock))
                _pages[^1].AddSlot(_prefabItemAds, level);
            _pages[^1].AddSlot(isSpecial ? _prefabItemLong : _prefabItem, level);
        }
        return hidden > 0;
    }

    private void OnPanelSelected(int selected) => ShowPanel(Flip(selected));

    private void OnPanelCentered(int centered, int selected)
    {
        // The pages that a long glide rushes past are not worth making.
        if (_scrollSnap.IsDragging || Math.Abs(centered - selected) <= 1)
            ShowPanel(Flip(centered));
    }

    private void ShowPanel(int index)
    {
        for (var i = 0; i < _pages.Count; i++)
        {
            // A page stays if it is near the target or near the centre: a glide from page 9 to
            // page 3 keeps pages 7 to 11 and 1 to 5.
            if (_pages[i].items.Count > 0 && Math.Min(Math.Abs(i - index), Math.Abs(i - CenteredPage)) > PagesKeptEachWay)
                Empty(_pages[i]);
        }

        Fill(_pages[index]).AppearItems();
        ShowItems(_pages[index]);

        // The neighbours are made ready for a drag, each in a frame of its own.
        this.WaitFrames(() => ShowNeighbour(index + 1), 2);
        this.WaitFrames(() => ShowNeighbour(index - 1), 4);
    }

    private void ShowNeighbour(int index)
    {
        // The view may have moved on during the wait, so the distance is measured afresh. The
        // first and last page lack a neighbour on one side.
        if (index < 0 || index >= _pages.Count || Math.Abs(index - CenteredPage) > PagesKeptEachWay)
            return;
        Fill(_pages[index]).AppearItemsImmediate();
        ShowItems(_pages[index]);
    }

    private void ShowItems(UIPageListLevelNormalQuorrel page)
    {
        foreach (var (i, item) in page.items.Index())
        {
            item.Show(_delayUpdateItemVisual * i);
            // Marked at every showing, since Empty puts the marks away with their page.
            if (item.LevelIndex == Levels.MaxLevelIndexWinContinuously)
                _marks.MarkAsNext(item);
        }
    }

    private UIPageListLevelNormalQuorrel Fill(UIPageListLevelNormalQuorrel page)
    {
        if (page.items.Count > 0)
            return page;
        foreach (var (template, level, place) in page.Slots)
        {
            var cell = template.Copy(page.itemContainer);
            cell.Rect.Place = place;
            (cell as UIItemLevelNativeAds)?.SetUpAds();
            // Ads stay out of items, yet Clear destroys them too, as it goes through the
            // container's children.
            if (cell is not UIItemListLevelNormalQuorrel item)
                continue;
            item.SetUp(_configItem, level);
            item.onButtonClicked.Add(OnItemButtonClicked);
            // Remove is true only once per entry, so a newly unlocked level starts as Locked when
            // its cell is first made, and in its stored state if the page is filled again.
            item.SetUpVisualOnInit(newlyUnlocked.Remove(level) ? LevelUnlockState.Locked : StateOf(level));
            page.items.Add(item);
        }
        return page;
    }

    private void Empty(UIPageListLevelNormalQuorrel page)
    {
        // Comes before Clear, while the page's cells still exist.
        _marks.PutAway(from: page);
        page.Clear();
    }

    private static LevelUnlockState StateOf(int level) => Store.GetLevelUnlockState(GameConsts.LevelIndexToLevelId(level));
}
