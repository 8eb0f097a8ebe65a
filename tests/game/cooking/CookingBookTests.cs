/*
 * Checks how the recipe book cuts the main and the side campaign into pages, lays the dishes of a
 * page in its slots, and opens the details of a dish. OpenBook sets both campaigns, the page
 * layouts and the dish last played, and then loads the home scene; that order matters because the
 * pages are already cut once the book has loaded. Ranges turns the cut into one line of text for
 * comparison. Tests about tiles go through PageContents, those about the details through the
 * book's LevelDetails.
 */
using Quorrel.Cooking;
using static Quorrel.Game.Tests.Cooking.CookingWorld;

namespace Quorrel.Game.Tests.Cooking;

public class CookingBookTests
{
    private static CookingEventSO Sub => CookingSODatabase.Instance.SubCampaignSO;
    private static UITabMainLvCampaign Book => Scenes.Find<UITabMainLvCampaign>()!;

    /// <summary>
    /// An entry of a layout list chooses the arrangement of the page at that position; pages past
    /// the end of the list get the usual one, as do all pages when the list is null. With played
    /// left null, HomeInitData is not set.
    /// </summary>
    private static TestWorld OpenBook(int mains, int subs, int[]? layout = null, int[]? subLayout = null, (bool Sub, int Index)? played = null)
    {
        var world = Boot(dishes: mains);
        Sub.ApplyLevelSequenceConfig(string.Join(',', Enumerable.Range(FirstDish, subs)), "");
        (Host.MainLayoutConfig.pageLayout, Host.MainLayoutConfig.pageSubLayout) = (layout, subLayout);
        if (played is { } last)
            UIGlobalAnimCooking.Instance.HomeInitData = new(last.Sub ? Sub : Main, last.Index, false);
        SceneTransitionManagerCooking.Instance.Transition(CookingGameConstants.HomeSceneName);
        world.RunUntil(() => Scenes.Find<UITabMainLvCampaign>() is { StateUI: >= UIStateCooking.Loaded });
        world.Run(1);
        return world;
    }

    /// <summary>
    /// A page reads as main/side, each as first-last with both ends included, and an empty range as
    /// -1--1: "18-19/-1--1" holds main dishes 18 and 19 and no side dish.
    /// </summary>
    private static string Ranges() => string.Join(" ", Enumerable.Range(0, Book.PageCount).Select(page =>
        $"{Book.MainRangeOf(page).First}-{Book.MainRangeOf(page).Last}/{Book.SubRangeOf(page).First}-{Book.SubRangeOf(page).Last}"));

    /// <summary>
    /// Six main dishes a page give 6, 6, 6 and 2, and two side dishes a page give 2, 2 and 1. Main
    /// dish 7 lies in 6-11, so the book opens at page 1; side dish 4 lies in 4-4, so at page 2;
    /// main dish 19 lies in 18-19, so at page 3.
    /// </summary>
    [Theory]
    // Twenty main dishes and five side dishes in the usual layout: four pages of dishes and the last page.
    [InlineData(false, 7, 1, "0-5/0-1 6-11/2-3 12-17/4-4 18-19/-1--1 -1--1/-1--1")]
    [InlineData(true, 4, 2, "0-5/0-1 6-11/2-3 12-17/4-4 18-19/-1--1 -1--1/-1--1")]
    [InlineData(false, 19, 3, "0-5/0-1 6-11/2-3 12-17/4-4 18-19/-1--1 -1--1/-1--1")]
    public void TheBookCutsBothCampaignsIntoPagesAndOpensAtTheDishLastPlayed(bool sub, int index, int page, string ranges)
    {
        using var world = OpenBook(20, 5, played: (sub, index));
        Assert.Equal(ranges, Ranges());
        Assert.Equal(page, Book.FlipControl.MainInteractPageIndex);
        // The number shown counts from 1 and takes in the last page, which holds no dishes.
        Assert.Equal("5 / 5", Book.FlipControl.Pages[4]._txtPageNumber.Text);
    }

    [Fact]
    public void APageLaidOutAsNoneTakesNoDishesSoNoneIsLostAndWidePagesTakeFive()
    {
        // A none page, then one wide dish on top, then beyond the list the usual six; side dishes only left, then none.
        using var world = OpenBook(13, 3, layout: [0, 2], subLayout: [2, 0]);
        Assert.Equal("-1--1/0-0 0-4/-1--1 5-10/1-2 11-12/-1--1 -1--1/-1--1", Ranges());
        // Nothing won opens the last page that starts at the first dish: the one after the empty page.
        Assert.Equal(1, Book.FlipControl.MainInteractPageIndex);
        var empty = Book.PageContents[0]!;
        Assert.Equal((0, 1), (empty.Items.Count, empty.ItemsSub.Count));
        // Joins the main ranges in page order and passes over the empty ones, whose first is -1.
        // The result must run from 0 to 12 with no gap and no repeat: 5 + 6 + 2 dishes.
        var shown = Enumerable.Range(0, Book.PageCount).SelectMany(page => Book.MainRangeOf(page) is var (first, last) && first >= 0
            ? Enumerable.Range(first, last - first + 1) : []).ToList();
        Assert.Equal(Enumerable.Range(0, 13), shown);
    }

    [Fact]
    public void APageLaysItsDishesInItsSlotsLeavesTheRestEmptyAndShowsSideDishesOnceItsMainOnesAreWon()
    {
        using var world = OpenBook(8, 2, layout: [3]);
        var first = Book.PageContents[0]!;
        // Five slots of the page, the fifth wide, then the two side cells.
        Assert.Equal(5, first.Items.Count);
        Assert.IsType<UIItemLevelSpecialCooking>(first.Items[4]);
        Assert.Equal(8, first.Cells.Count);
        // The wide tile spans two of the six main cells, which is how five main and two side
        // dishes go with eight cells. Its frame is two cell widths plus 16.
        Assert.Equal(first.Cells[0].Size.X * 2 + 26 - 10, ((UIItemLevelSpecialCooking)first.Items[4])._frame.Size.X, 0.1f);
        Assert.All(first.ItemsSub, item => Assert.Equal(0, item._canvasGroup.Alpha));

        // The side dishes wait for all five main dishes of their page. Show then takes up the new
        // wins, and the run gives the fade time to end.
        for (var i = 0; i < 5; i++)
            Levels.RecordWinLevel(Main.Id, i.ToString(), 2);
        first.Show(0);
        world.Run(2.2f);
        Assert.All(first.ItemsSub, item => Assert.Equal(1, item._canvasGroup.Alpha));
        Assert.Equal(["I", "II"], first.ItemsSub.Select(item => item._txtLevelNum.Text));

        var second = Book.PageContents[1]!;
        // The side dishes all went on the first page: the second has only its six main cells, three of them empty.
        Assert.Equal(3, second.Items.Count);
        Assert.Equal(6, second.Cells.Count);

        // Its two rows stand a little down the page and as close as a full page's, and the rest of it is left under them.
        var (grid, top, bottom) = (second._itemGrid.ScreenArea, second.Cells[0].ScreenArea, second.Cells[5].ScreenArea);
        // Y grows upwards here, so a gap is the higher edge minus the lower one. Cells 0 and 5
        // stand in the top and the bottom row.
        var (above, between, below) = (grid.Top - top.Top, top.Bottom - bottom.Top, bottom.Bottom - grid.Bottom);
        Assert.Equal(30, between, 1f);
        // The free height is split one to five: a sixth above the rows, the rest under them.
        Assert.Equal(above * 5, below, 1f);
        Assert.True(above > 30);
        Assert.Equal(0, first._itemGrid.ScreenArea.Top - first.Cells[0].ScreenArea.Top, 1f);
    }

    [Fact]
    public void EveryTapOnADishOpensItsDetailsAndALockedDishUnlockedWhileShownThrowsOffItsLock()
    {
        using var world = OpenBook(3, 0);
        var page = Book.PageContents[0]!;
        var locked = page.Items[1];
        Assert.False(locked.IsUnlocked);
        Assert.Equal(1, locked._groupLockInfo.Alpha);
        Assert.Contains("1", locked._txtLock.Text);

        world.Click(locked._btnPlay.Node.Rect.ScreenArea.Center);
        world.RunUntil(() => Book.LevelDetails is { IsShowing: true });
        Assert.Equal(1, Book.LevelDetails!.LevelIndexInSequence);
        Book.LevelDetails.HideImmediate();

        // The page is not told to show itself again: the tile has to notice the unlocking on its
        // own and play its lock away while the world runs.
        Levels.UnlockLevel(Main.Id, "1");
        world.Run(1.5f);
        Assert.True(locked.IsUnlocked);
        Assert.False(locked._groupLockInfo.Node.Active);
        Assert.Equal(1, locked._imgThumbnail.Alpha);
    }

    [Fact]
    public void TheDetailsArrowsFollowTheDishShownAtEveryOpeningNotTheLastOneSeen()
    {
        using var world = OpenBook(3, 0);
        Book.OnItemDetailClicked(Main, 2);
        world.Run(1);
        var details = Book.LevelDetails!;
        // Dish 2 is the last of three, so there is a way back and none forward.
        Assert.Equal((false, true), (details._btnNextRecipe.Interactable, details._btnPrevRecipe.Interactable));
        // A locked dish offers its unlocking, and no switch to leisure over it.
        Assert.True(details._btnUnlockGold.Node.Active);
        Assert.False(details._btnSwitchToChillMode!.Node.Active);
        // Two calls with no step between them must count as two moves, 2 to 1 to 0, though the
        // first has had no time to animate.
        details.GoToPrevRecipe();
        details.GoToPrevRecipe();
        world.Run(1);
        Assert.Equal((0, true, false), (details.LevelIndexInSequence, details._btnNextRecipe.Interactable, details._btnPrevRecipe.Interactable));
        details.HideImmediate();

        // The same panel is opened again at 2 after it was left at 0, so arrows kept from the last
        // look would be the wrong way round.
        Book.OnItemDetailClicked(Main, 2);
        world.Run(1);
        Assert.Equal((false, true), (details._btnNextRecipe.Interactable, details._btnPrevRecipe.Interactable));
    }

    [Fact]
    public void APopupOverTheDetailsSendsTheirPanelAsideUntilItCloses()
    {
        using var world = OpenBook(3, 0);
        Book.OnItemDetailClicked(Main, 0);
        world.Run(1);
        var panel = Book.LevelDetails!._groupMain.Node;
        var prompt = UIRateGameCooking.Add(Scenes.Find<UIHomeCooking>()!);
        prompt.Show(isForceRate: true, starTargetCanReview: 4, onClose: null);
        world.Run(1);
        // Nothing here calls the details panel itself: showing and hiding the prompt is what moves
        // its scale to 0 and back to 1.
        Assert.Equal(0, panel.LocalScale.X, 3);

        prompt.Hide();
        world.Run(1);
        Assert.Equal(1, panel.LocalScale.X, 3);
    }
}
