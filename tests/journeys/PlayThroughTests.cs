/*
 * Plays the whole normal sequence of levels as a new player would, by input alone, and checks the
 * saved wins and stars along the way. Each turn of the loop waits for a level, solves it, goes on
 * from its win and, at a few points, restarts the game over the same saves. Steps run through At,
 * which adds the level and the screen to a failure.
 */
using System.Diagnostics;
using Quorrel.Home;
using Xunit.Abstractions;

namespace Quorrel.Journeys;

public class PlayThroughTests(ITestOutputHelper output)
{
    private const int Restarts = 3;

    private static QuorrelDataManager Store => QuorrelDataManager.Instance;
    private static string StarsShown => Scenes.Find<UIHomeTopBarNormal>()!._txtStarCount.Text;

    /// <summary>
    /// From an empty data folder, the whole normal sequence by the title, the home's list, each level's solution and the win
    /// dialog, with the game closed and started again now and then over the same saves.
    /// </summary>
    [Fact]
    public void A_new_player_wins_the_whole_sequence_by_input_alone_across_restarts()
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameSession();
        var frames = 0;
        game.Stepped += () => frames++;
        game.Launch();
        game.Hand.Click("Play");

        var count = LevelManager.Instance.MaxLevel;
        // Spreads the restarts evenly by whole-number division: with 100 levels they follow
        // indexes 25, 50 and 75, which are levels 26, 51 and 76.
        var restartAfter = Enumerable.Range(1, Restarts).Select(i => i * count / (Restarts + 1)).ToHashSet();
        for (var index = 0; index < count; index++)
        {
            var level = At(index, () => game.WaitForLevelAt(index), "opening it");
            At(index, () => Sweep.Solve(game, level), "playing its solution");
            At(index, game.GoOnFromWin, "going on from its win");
            // Asked of the store after leaving the win dialog, so a win that was shown but not
            // recorded stops the run here.
            Assert.True(Store.IsLevelWinned(GameConsts.LevelIndexToLevelId(index)), $"Level {index + 1} is not recorded as won.");

            if (restartAfter.Contains(index))
            {
                var starsWon = Store.CountTotalStar();
                game.Restart();
                game.Launch();
                At(index, game.WaitForHome, "starting again");
                // The index counts from zero, so index + 1 levels are won by now. Stars are
                // compared with the total read just before the restart.
                Assert.True((Store.CountTotalStar(), Store.CountWinnedLevel()) == (starsWon, index + 1),
                    $"After level {index + 1} and a restart the home has {Store.CountWinnedLevel()} levels won and {Store.CountTotalStar()} stars, not {index + 1} and {starsWon}.");
                game.CloseBanners();
                // The home must show it too: after index 25, the cell of level 27 has to be within
                // reach.
                Assert.True(StarsShown == $"{starsWon}" && Hand.Button($"Level {index + 2}") is not null,
                    $"After level {index + 1} and a restart the home shows {StarsShown} stars and level {index + 2} {(Hand.Button($"Level {index + 2}") is null ? "out of reach" : "in view")}.");
            }

            // A win may lead straight into the next level; only when the home is loaded does the
            // next one have to be picked there.
            if (index + 1 < count && Scenes.FindLoaded(GameConsts.HomeSceneName) is not null)
                At(index + 1, () => ChooseOnHome(game, index + 1), "choosing it on the home");
        }

        game.RunUntil(() => Scenes.Find<UIPopupMoreLvIncomming>() is { IsShowed: true }, what: "the end of the sequence is celebrated");
        Assert.Equal(count, Store.CountWinnedLevel());
        output.WriteLine($"{count} levels in {clock.Elapsed.TotalSeconds:F0} s, {frames} frames");
    }

    /// <summary>As a player would: past what greets them, to the level's cell; a star gate must be open by then.</summary>
    private static void ChooseOnHome(GameSession game, int index)
    {
        game.CloseBanners();
        var id = GameConsts.LevelIndexToLevelId(index);
        // Checked before the press, so the failure can say whether stars or the previous win are
        // lacking.
        if (!Store.IsLevelUnlocked(id))
        {
            throw new PlaytestException(LevelManager.Instance.IsSpecialLevel(index)
                ? $"it needs {LevelManager.Instance.GetStarRequiredToUnlockSpecialLevel(index)} stars and the player has {Store.CountTotalStar()}"
                : "it is still locked after the level before it was won");
        }
        game.PickFromHome(index);
    }

    private static T At<T>(int index, Func<T> step, string doing)
    {
        try
        {
            // Only a playtest failure or a timeout is reworded with the level and screen; other
            // exceptions pass through as they are.
            return step();
        }
        catch (Exception fault) when (fault is PlaytestException or TimeoutException)
        {
            var level = LevelManager.IsExistInstance ? GameSession.LevelAt(index) : null;
            throw new PlaytestException(
                $"Level {index + 1} (scene {level?.Number}, {level?.Title}) stuck {doing} on {GameSession.Screens()}: {fault.Message}");
        }
    }

    /// <summary>
    /// Wraps the step as a function with an unused result, so both forms share one handler.
    /// </summary>
    private static void At(int index, Action step, string doing) => At(index, () => { step(); return 0; }, doing);
}
