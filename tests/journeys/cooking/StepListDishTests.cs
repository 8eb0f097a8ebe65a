/*
 * Plays dishes of the main campaign through the cooking host inside a full game session. One test
 * solves a long dish and checks its clock, hearts, stars and recorded win, while the other starts
 * each dish in turn and lists those without hints. Both must launch cooking, wait for its home and
 * unlock up to the index they want before PlayLevel. The host takes a campaign index, so level
 * numbers are matched through GetMappedLevel.
 */
using Quorrel.Cooking;

namespace Quorrel.Journeys.Cooking;

public class StepListDishTests
{
    private static CookingEventSO Main => CookingSODatabase.Instance.MainCampaignSO;

    [Theory]
    [InlineData(1901, 480)]
    [InlineData(1903, 540)]
    [InlineData(1905, 600)]
    public void A_long_dish_is_cooked_through_the_cooking_host_on_its_long_clock_and_pays_its_stars(int number, float clock)
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        WallClock.Pin(WallClock.Instant.AddHours(1));
        // Single throws unless exactly one index maps to the number, so a dish that is absent or
        // listed twice stops the test here.
        var index = Enumerable.Range(0, Main.NumLevels).Single(i => Main.GetMappedLevel(i) == number);
        var host = LevelPlayControlCooking.Instance;
        host.UnlockToLevels(Main, index);
        host.PlayLevel(Main, index, PlayingMode.Normal);
        var dish = CookingJourneyTests.WaitForDish(game, index);
        var level = (LevelBase)host.LevelBase!;
        Assert.Equal((clock, 10, 4), (Main.GetTimeLimit(number), level.MaxHeartLevel, level.GetHintGroups().Count));

        Sweep.Solve(game, dish);
        // The pattern fails on null too, so the wait covers both a screen not yet made and one
        // made but hidden.
        game.RunUntil(() => Scenes.Find<UIWinGameCooking>() is { IsShowing: true }, what: "the win screen shows");
        game.Run(1.5f);
        Assert.Equal((10, 3), (level.HeartLevel, level.RewardedStars));
        Assert.Equal(3, Scenes.Find<UIWinGameCooking>()!.stars.Earned);
        Assert.True(CookingLevelsDataManager.Instance.IsLevelWinned(CookingSODatabase.MainCampaignId, index));
    }

    /// <summary>The host's hint button opens a page a station, so a dish with none would fail a player who asks.</summary>
    [Fact]
    public void Every_dish_of_the_book_has_hint_pages()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        var host = LevelPlayControlCooking.Instance;
        host.UnlockToLevels(Main, Main.NumLevels - 1);
        // Numbers are gathered and asserted once after the loop, so a single run reports every
        // dish without hints.
        var without = new List<int>();
        for (var index = 0; index < Main.NumLevels; index++)
        {
            host.PlayLevel(Main, index, PlayingMode.Normal);
            CookingJourneyTests.WaitForDish(game, index);
            // All is true for an empty list, so a dish with no groups counts the same as one whose
            // groups are all empty.
            if (((LevelBase)host.LevelBase!).GetHintGroups().All(group => group.Count == 0))
                without.Add(Main.GetMappedLevel(index));
        }
        Assert.Empty(without);
    }
}
