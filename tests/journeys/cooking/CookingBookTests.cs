using Quorrel.Cooking;

namespace Quorrel.Journeys.Cooking;

public class CookingBookTests
{
    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;
    private static CookingEventSO Main => CookingSODatabase.Instance.MainCampaignSO;
    private static UITabMainLvCampaign Book => Scenes.Find<UITabMainLvCampaign>()!;

    /// <summary>
    /// From an empty data folder, by the pointer alone: the home's floating buttons opened and left, the book turned by a drag and back, a dish's details, the dish
    /// played and won, the book again with the next dish unlocked and the stars of the first, and all of it after a restart.
    /// </summary>
    [Fact]
    public void A_new_cook_turns_the_book_opens_a_dish_wins_it_and_finds_the_next_one_open_after_a_restart()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads");
        Assert.Equal((0, (Main.NumLevels + 5) / 6 + 1), (Book.FlipControl.MainInteractPageIndex, Book.PageCount));

        foreach (var part in new[] { "Daily rewards", "Daily orders", "Restaurant" })
        {
            game.Hand.Click(part);
            game.RunUntil(() => Scenes.Find<UIPopupComingSoonCooking>() is { IsShowing: true }, what: $"{part} says it is coming");
            var popup = Scenes.Find<UIPopupComingSoonCooking>()!;
            game.Hand.Click("OK");
            game.RunUntil(() => !popup.IsShowing && !popup.Node.Active, what: $"{part} can be left");
        }

        DragAcross(game, -560);
        Assert.Equal(1, Book.FlipControl.MainInteractPageIndex);
        if (Book.PageCount == 2)
            Assert.NotNull(Book.FinalPage);
        DragAcross(game, 560);
        Assert.Equal(0, Book.FlipControl.MainInteractPageIndex);

        game.Hand.Click("Dish 1");
        game.RunUntil(() => Book.LevelDetails is { IsShowing: true }, what: "the dish's details show");
        Assert.Equal(0, Book.LevelDetails!.LevelIndexInSequence);
        game.Hand.Click("Play");
        var dish = CookingJourneyTests.WaitForDish(game, 0);
        Sweep.Solve(game, dish);
        game.RunUntil(() => Hand.Button("Home") is not null, what: "the win screen leads home");
        game.Run(3);
        game.Hand.Click("Home");
        game.WaitForCookingHome();
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads again");
        game.Run(3);
        var stars = Levels.GetLevelStar(Main.Id, 0);
        AssertBook(stars);

        game.Restart();
        game.LaunchCooking();
        game.WaitForCookingHome();
        game.RunUntil(() => Book.StateUI >= UIStateCooking.Loaded, what: "the book loads after a restart");
        game.Run(3);
        AssertBook(stars);
    }

    private static void AssertBook(int stars)
    {
        var page = Book.PageContents[0]!;
        Assert.InRange(stars, 1, 3);
        Assert.Equal(stars, page.Items[0]._stars.Count(star => star.CurrentState == UIStarCooking.State.On));
        Assert.True(page.Items[1].IsUnlocked);
        var padlock = page.Items[1]._groupLockInfo;
        Assert.True(!padlock.Node.Active || padlock.Alpha == 0);
        Assert.NotNull(Hand.Button("Dish 2"));
    }

    /// <summary>A finger laid on the page's paper, drawn sideways and lifted.</summary>
    private static void DragAcross(GameSession game, float by)
    {
        var from = new Vec2(by < 0 ? 860 : 300, 700);
        game.Hand.Press(Aim.OnScreen(from));
        game.Hand.MoveTo(Aim.OnScreen(from + (by, 0)), 1500);
        game.Hand.Release();
        game.Run(1.5f);
    }
}
