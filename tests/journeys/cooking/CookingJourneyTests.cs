using Quorrel.Cooking;

namespace Quorrel.Journeys.Cooking;

public class CookingJourneyTests
{
    private static CookingLevelsDataManager Levels => CookingLevelsDataManager.Instance;
    private static CookingSystemDataManager SystemStore => CookingSystemDataManager.Instance;
    private static EconomySystemManager Economy => EconomySystemManager.Instance;
    private static CookingEventSO Main => CookingSODatabase.Instance.MainCampaignSO;
    private static int Gold => SystemStore.GetCurrencyAmount(CookCurrencies.Gold);

    /// <summary>
    /// From an empty data folder, by the pointer alone: a dish won and paid, the next one lost and its heart gone, that heart
    /// back after half an hour, and all of it there after the game is started again, with the main game's files untouched.
    /// </summary>
    [Fact]
    public void A_new_cook_wins_a_dish_loses_the_next_waits_out_a_heart_and_finds_it_all_after_a_restart()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome(seconds: 3);

        // The first-time gift's unlimited hearts are over an hour later, so that the dishes stake hearts.
        game.Restart(WallClock.Instant.AddHours(1));
        game.LaunchCooking();
        game.WaitForCookingHome();
        Assert.Equal(5, Economy.GetHeartAmount());

        game.Hand.Click("Dish 1");
        game.Hand.Click("Play");
        var first = WaitForDish(game, 0);
        Assert.Equal(4, SystemStore.GetCurrencyAmount(CookCurrencies.Heart));
        Sweep.Solve(game, first);
        game.RunUntil(() => Hand.Button("Next") is not null, what: "the win screen leads on");
        Assert.True(Levels.IsLevelWinned(Main.Id, 0));
        var stars = Levels.GetLevelStar(Main.Id, 0);
        Assert.InRange(stars, 1, 3);
        Assert.True(Gold > 0, "the win paid no gold");
        Assert.Equal(5, Economy.GetHeartAmount());
        var gold = Gold;

        game.Hand.Click("Next");
        // The next dish shows itself before it is played, and waits for the player.
        var second = WaitForDish(game, 1);
        game.RunUntil(() => Hand.Button("Play") is not null, what: "the next dish's details show");
        Assert.True(LevelPlayControlCooking.Instance.LevelBase!.BlockPlayerInteractModifiers.Value);
        game.Hand.Click("Play");
        game.RunUntil(() => !LevelPlayControlCooking.Instance.LevelBase!.BlockPlayerInteractModifiers.Value, what: "the details let the dish go");
        Assert.Equal(4, SystemStore.GetCurrencyAmount(CookCurrencies.Heart));
        LoseByTheClock(game, second);
        // As a player lets the screen settle before choosing.
        game.Run(2);
        game.Hand.Click("Home");
        game.WaitForCookingHome();
        Assert.Equal(4, Economy.GetHeartAmount());
        Assert.False(Levels.IsLevelWinned(Main.Id, 1));

        WallClock.Pin(WallClock.Instant.AddMinutes(31));
        game.Run(2);
        Assert.Equal(5, Economy.GetHeartAmount());

        game.Restart(WallClock.Instant.AddMinutes(1));
        game.LaunchCooking();
        game.WaitForCookingHome();
        Assert.Equal((stars, gold, 5), (Levels.GetLevelStar(Main.Id, 0), Gold, Economy.GetHeartAmount()));
        Assert.True(Levels.IsLevelPlayed(Main.Id, 1) && !Levels.IsLevelWinned(Main.Id, 1));
        game.Run(1);
        Assert.Equal($"{stars}", Scenes.Find<UICookStarCounter>()!._txtCount.Text);
        Assert.Equal($"{gold}", Scenes.Find<UICookCurrencyCounter>()!._txtCount.Text);
        Assert.False(Directory.Exists(Storage.Main.Path) && Directory.EnumerateFileSystemEntries(Storage.Main.Path).Any());
    }

    /// <summary>Lets the dish's clock run out, as a player who does nothing would, and declines to be saved.</summary>
    private static void LoseByTheClock(GameSession game, LevelEntry dish)
    {
        var limit = Main.GetTimeLimit(dish.Number);
        // A first touch of the dish starts its clock.
        game.Hand.Tap(Aim.OnScreen((540, 520)));
        game.RunUntil(() => Hand.Button("Give up") is not null || Hand.Button("Retry") is not null, seconds: limit + 30, what: "the clock runs out");
        if (Hand.Button("Give up") is not null)
            game.Hand.Click("Give up");
        game.RunUntil(() => Hand.Button("Retry") is not null, what: "the lose screen shows");
    }

    internal static LevelEntry WaitForDish(GameSession game, int index)
    {
        var number = Main.GetMappedLevel(index);
        game.RunUntil(
            () => LevelPlayControlCooking.Instance.LevelBase is LevelBase { IsPlayed: true } level && level.Node.Scene?.Name == $"Level{number}"
                && !TransitionManager.IsRunning,
            what: $"dish {number} is played");
        game.Run(1);
        return LevelCatalogue.Find(number)!;
    }
}
