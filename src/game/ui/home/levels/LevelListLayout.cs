/*
 * Builds the vertical level list of the home, which snaps page by page, and wires it to its
 * buttons. AddTo makes a masked group with the scroll, the card for coming levels and the bottom
 * cover, then the list component, which receives these parts and the templates for pages and
 * cells. The button back to the top comes last, because it needs both the finished list and its
 * scroll. Page builds the root of one page.
 */
namespace Quorrel.Home;

internal static class LevelListLayout
{
    /// <summary>From the top of the screen to where the list slides under the scenery.</summary>
    private const float Top = 490;
    /// <summary>
    /// Sizes both the scroll's strip and the page template, which must agree for one snapped page
    /// to fill the scroll.
    /// </summary>
    private const float PageHeight = 1150;

    public static UIListLevelNormalQuorrelScrollSnap AddTo(UiRect container)
    {
        var group = container.AddGroup("Levels", Place.Fill(top: Top));

        // The mask is longer than a page, so that the top of the next one shows there is more.
        group.Node.Add<UiMask>();
        var scroll = group.AddPageScroll(Place.TopStrip(PageHeight, -36), horizontal: false);
        // This mask would cut at the height of a single page. Without it, the group's longer mask
        // does the clipping.
        scroll.Node.Get<UiMask>().DestroyNow();
        scroll.Node.Get<UiImage>().HitMargin = 140;

        var more = group.AddGroup("More levels", Place.Sized(LevelCellLayout.LongSize.X, 220));
        var sign = more.AddCard(Place.Fill());
        sign.AddIcon(Icons.Gift, Place.Left(130, 6, 150, 150));
        sign.AddHeading("NewLvComingSoon", Place.Fill(230, 50, 30, 40));

        var fade = group.AddGroup("Teaser cover", Place.BottomStrip(620));
        // The cover lies over the lower cells, which must still take taps through it.
        fade.BlocksPointer = false;
        var notice = fade.AddTrim(Frames.DarkPill, Place.Top(0, -190, 860, 130));

        var list = group.Node.Add(new UIListLevelNormalQuorrelScrollSnap
        {
            _canvasGroup = group,
            _scrollSnap = scroll,
            _prefabPage = Node.Template("Page", Page),
            _prefabItem = Node.Template("Level cell", LevelCellLayout.Ordinary),
            _prefabItemLong = Node.Template("Special level cell", LevelCellLayout.Special),
            _prefabItemAds = Node.Template("Ad cell", LevelCellLayout.Ad),
            _prefabReward = Node.Template("Reward", LevelCellLayout.Reward),
            _showNativeAdsOnLv = [],
            _itemMoreLvIncomming = more,
            _groupBottomFade = fade,
            _textPassLvXToShowMore = notice.AddLabel("", Place.Fill(40, 40, 12, 12), TextStyles.Caption with { Size = 46 }),
            _marks = LevelListMarks.AddTo(group),
        });
        // Wired only now because the handler belongs to the list, while the list itself needed the
        // card first.
        sign.AsButton("Coming soon", list.onClickMoreLevelIncomming.Invoke);

        var corner = group.AddRect("To top", Place.BottomRight(-100, 270, 116, 116));
        var button = corner.AddRoundButton("Top", Icons.ArrowUp, Place.Center(0, 0, 116), hue: Hue.Orange);
        var toTop = corner.Node.Add(new UIHomeButtonToTopListLevel { _listLevels = list, _buttonToTop = button });
        // Follow hides the button when the selected page is PageCount - 1, so the top of the list
        // is the last page: with 5 pages, index 4.
        scroll.PageCentered.Bind(toTop.Follow);
        return list;
    }

    private static UIPageListLevelNormalQuorrel Page(Node root)
    {
        root.Rect.Place = Place.Sized(Screen.Width, PageHeight);
        return root.Add(new UIPageListLevelNormalQuorrel
        {
            itemContainer = root.Rect.AddRect("Cells", Place.Fill()),
            decorContainer = root.Rect.AddRect("Decorations", Place.Fill()),
        });
    }
}
