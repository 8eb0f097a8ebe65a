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
        var index = Enumerable.Range(0, Main.NumLevels).Single(i => Main.GetMappedLevel(i) == number);
        var host = LevelPlayControlCooking.Instance;
        host.UnlockToLevels(Main, index);
        host.PlayLevel(Main, index, PlayingMode.Normal);
        var dish = CookingJourneyTests.WaitForDish(game, index);
        var level = (LevelBase)host.LevelBase!;
        Assert.Equal((clock, 10, 4), (Main.GetTimeLimit(number), level.MaxHeartLevel, level.GetHintGroups().Count));

        Sweep.Solve(game, dish);
        game.RunUntil(() => Scenes.Find<UIWinGameCooking>() is { IsShowing: true }, what: "the win screen shows");
        game.Run(1.5f);
        Assert.Equal((10, 3), (level.HeartLevel, level.RewardedStars));
        Assert.Equal(3, Scenes.Find<UIWinGameCooking>()!.stars.Earned);
        Assert.True(CookingLevelsDataManager.Instance.IsLevelWinned(CookingSODatabase.MainCampaignId, index));
    }
}
