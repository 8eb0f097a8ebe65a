using Quorrel.Cooking;

namespace Quorrel.Journeys.Cooking;

public class CookingDishTests
{
    private static EconomySystemManager Economy => EconomySystemManager.Instance;
    private static LevelPlayControlCooking Host => LevelPlayControlCooking.Instance;

    [Fact]
    public void A_dish_won_from_the_home_leads_to_the_next_and_a_dish_lost_keeps_its_heart_whatever_the_player_presses()
    {
        using var game = AtHomePastFreeHearts();
        var hearts = Economy.GetHeartAmount();

        game.Hand.Click("Dish 1");
        Sweep.Solve(game, WaitForDish(game, 901));
        game.RunUntil(() => Scenes.Find<UIWinGameCooking>() is { IsShowing: true }, what: "the win screen shows");
        game.Run(1.5f);
        var win = Scenes.Find<UIWinGameCooking>()!;
        Assert.Equal(Host.LevelBase!.RewardedStars, win.stars.Earned);
        Assert.True(CookingLevelsDataManager.Instance.IsLevelWinned(CookingSODatabase.MainCampaignId, 0));
        Assert.Equal(hearts, Economy.GetHeartAmount());

        game.Hand.Click("Next");
        WaitForDish(game, 902);
        Assert.Equal((hearts - 1, 1), (Economy.GetHeartAmount(), Host.GetHeartAmount()));
        // One hop starts the clock, which then runs out.
        game.Hand.Tap(Aim.OnScreen((540, 520)));
        game.RunUntil(() => Scenes.Find<UISaveMeCooking>() is { IsShowing: true }, seconds: 150, what: "the clock runs out");
        Assert.Equal($"+{Host.IngameConfig.saveMeTime}s", Scenes.Find<UISaveMeCooking>()!._txtCountSecondAdded.Text);
        game.Hand.Click("Give up");
        game.RunUntil(() => Scenes.Find<UILoseGameCooking>() is { IsShowing: true }, what: "the loss is owned");
        Assert.Equal((hearts - 1, 0), (Economy.GetHeartAmount(), Host.GetHeartAmount()));

        game.Hand.Click("Retry");
        WaitForDish(game, 902);
        Assert.Equal((hearts - 2, 1), (Economy.GetHeartAmount(), Host.GetHeartAmount()));
    }

    [Fact]
    public void Giving_a_dish_up_from_the_pause_menu_costs_its_heart_and_leads_home()
    {
        using var game = AtHomePastFreeHearts();
        var hearts = Economy.GetHeartAmount();
        game.Hand.Click("Dish 1");
        WaitForDish(game, 901);

        game.Hand.Click("Pause");
        game.Hand.Click("Home");
        game.Hand.Click("Keep cooking");
        Assert.False(Host.LevelBase!.BlockPlayerInteractModifiers.Value);
        game.Hand.Click("Pause");
        game.Hand.Click("Home");
        game.Hand.Click("Give up");
        game.WaitForCookingHome();
        Assert.Equal(hearts - 1, Economy.GetHeartAmount());
    }

    /// <summary>At the cooking home, past the first hours' unlimited hearts, so that a dish stakes one.</summary>
    private static GameSession AtHomePastFreeHearts()
    {
        var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        WallClock.Pin(WallClock.Instant.AddHours(1));
        return game;
    }

    private static LevelEntry WaitForDish(GameSession game, int number)
    {
        game.RunUntil(
            () => Host.LevelBase is LevelBase { IsPlayed: true } level && level.Node.Scene?.Name == $"Level{number}"
                && Scenes.Find<UIInLevelCooking>() is not null && !TransitionManager.IsRunning,
            what: $"dish {number} is played");
        return LevelCatalogue.Find(number)!;
    }
}
