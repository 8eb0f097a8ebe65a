/*
 * Plays one level to its win and checks at two moments, with the win dialog up and again at home,
 * that none of three data managers still holds an unsaved change.
 */
using Quorrel.PetGame;

namespace Quorrel.Journeys;

public class KillAfterWinTests
{
    [Fact]
    public void AWinIsSavedByTheTimeItsDialogShows()
    {
        using var game = new GameSession();
        Prefs.SetInt("firstOpen", 1);
        game.Launch();
        game.WaitForHome();
        game.Run(1.5f);

        game.Hand.Click("Level 1");
        game.RunUntil(() => Scenes.FindLoaded(LevelCatalogue.Find(LevelCatalogue.Sequence[0])!.SceneName) is not null && !TransitionManager.IsRunning);
        Sweep.Solve(game, LevelCatalogue.Find(LevelCatalogue.Sequence[0])!);
        game.RunUntil(() => Scenes.Find<DialogWinGameQuorrel>() is { IsShowed: true }, 20);
        // The flags are read a second after the dialog first reports itself shown, so a save that
        // came later than that would fail.
        game.Run(1);

        // Levels are keyed by index from 0, so the button "Level 1" wins level "0".
        Assert.True(QuorrelDataManager.Instance.IsLevelWinned("0"));
        AssertNothingUnsaved("the win dialog shows");

        // The stars fly home and are counted there.
        game.Hand.Click("Home");
        game.WaitForHome();
        game.Run(3);
        AssertNothingUnsaved("the stars are home");
    }

    /// <summary>A kill now would lose nothing.</summary>
    private static void AssertNothingUnsaved(string when) => Assert.True(
        (QuorrelDataManager.Instance.IsDataChanged, QuorrelEventDataManager.Instance.IsDataChanged, PetSystemDataManager.Instance.IsDataChanged) == (false, false, false),
        $"Some progress is not on the disk when {when}.");
}
