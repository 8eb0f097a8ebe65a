/*
 * Restarts the game under clocks set years apart and checks that what the player owns stays the
 * same. Each mode first plays or launches normally and notes its balance, then goes through the
 * same list of jumps, reaching the home each time before comparing.
 */
using Quorrel.Cooking;

namespace Quorrel.Journeys;

/// <summary>A player who sets the clock years ahead and back between runs gains and loses nothing, in either mode.</summary>
public class ClockJumpTests
{
    /// <summary>
    /// Years from the first run's instant and not from the run before, so the clock goes five
    /// ahead, returns, goes five back and returns.
    /// </summary>
    private static readonly int[] JumpsInYears = [5, 0, -5, 0];

    [Fact]
    public void The_main_game_keeps_its_stickers_and_its_home_through_jumps_of_years()
    {
        using var game = new GameSession();
        game.Launch();
        game.RunUntil(() => Scenes.FindNode("Play") is not null, seconds: 2);
        game.Hand.Click("Play");
        Sweep.Solve(game, game.WaitForLevelAt(0));
        game.Run(5);
        var stickers = Stickers();
        // Without this, a win that paid nothing would let the comparisons below pass as zero
        // against zero.
        Assert.True(stickers > 0, "the first win paid no stickers");

        var start = WallClock.Instant;
        foreach (var years in JumpsInYears)
        {
            game.Restart(start.AddYears(years));
            game.Launch();
            game.WaitForHome();
            game.Run(3);
            Assert.Equal(stickers, Stickers());
        }

        static int Stickers() => PetSystemDataManager.Instance.GetItemAmount(Currencies.Sticker.id);
    }

    [Fact]
    public void The_cooking_mode_keeps_its_gold_and_hearts_through_jumps_of_years()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome();
        var (gold, hearts) = Balance();

        var start = WallClock.Instant;
        foreach (var years in JumpsInYears)
        {
            game.Restart(start.AddYears(years));
            game.LaunchCooking();
            game.WaitForCookingHome();
            // Leaves time for anything paid out or taken away after the home appears.
            game.Run(3);
            Assert.Equal((gold, hearts), Balance());
        }

        static (int Gold, int Hearts) Balance() => (CookingSystemDataManager.Instance.GetCurrencyAmount(CookCurrencies.Gold),
            EconomySystemManager.Instance.GetHeartAmount());
    }
}
