/*
 * Plays both crocodile toys: level 2761, where a bite replaces the level with a new one, and level
 * 2762, where two players take turns. The tests read which tooth is hidden, so they can choose to
 * press it or avoid it. In both levels the hand has to wait for the opening to pass before the
 * first press.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class CrocodileTests
{
    [Fact]
    public void Pressing_the_hidden_tooth_bites_and_starts_over_with_a_new_one_and_every_other_tooth_wins()
    {
        using var game = Opened.Level<LvCrocodileToy>(2761, out var level);
        game.Run(1.5f);
        var teeth = level.crocodileToothControllers;
        Assert.Single(teeth, tooth => tooth.IsCorrect);

        game.Hand.Tap(teeth.First(tooth => tooth.IsCorrect));
        Assert.All(teeth, tooth => Assert.True(tooth.isBlock));
        // Both conditions are needed, as the old level must be gone and its successor present
        // before the search below.
        game.Hand.WaitUntil(() => level.IsDestroyed && Scenes.Find<LvCrocodileToy>() is not null, 3);
        Assert.False(level.IsInEndGameState);

        // From here on the old reference points to a destroyed level, so the variable takes the
        // new one.
        level = Scenes.Find<LvCrocodileToy>()!;
        game.Run(1.6f);
        var safe = level.crocodileToothControllers.Where(tooth => !tooth.IsCorrect).ToList();
        foreach (var tooth in safe.SkipLast(1))
            game.Hand.Tap(tooth);
        // Pressing a tooth that is already down must not count: with one safe tooth left, a second
        // count would win too early.
        game.Hand.Tap(safe[0]);
        Assert.False(level.IsInEndGameState);
        game.Hand.Tap(safe[^1]);
        Assert.True(level.IsInEndGameState);
    }

    [Fact]
    public void Blue_presses_first_and_whoever_presses_the_hidden_tooth_loses()
    {
        using var game = Opened.Level<LvCrocodileToyPVP>(2762, out var level);
        var panel = UIFormGame.Instance.uiPVPinGame;
        // Played by two on one screen from its first frame, as the other duels are.
        Assert.Equal(LevelPlayMode.LocalPvP, level.LevelPlayMode);
        Assert.True(panel.Node.Active);
        game.Hand.WaitUntil(() => PointerRouter.UiAt(Camera.Main.WorldToScreen(level.teeth[0].Node.Position).XY) is null, 8);
        Assert.Equal(PlayerTurn.BlueTurn, level.playerTurn);

        // Blue takes a safe tooth first, which passes the turn, so it is red who presses the
        // hidden one and blue who wins.
        var safe = level.teeth.Where(tooth => !tooth.isCorrectTooth).ToList();
        game.Hand.Tap(safe[0]);
        game.Run(0.4f);
        Assert.Equal(PlayerTurn.RedTurn, level.playerTurn);
        Assert.Equal(level.corRedTurn, level.background.Color);

        game.Hand.Tap(level.teeth.Single(tooth => tooth.isCorrectTooth));
        // The jaws are seen snapping shut before the result covers them.
        Assert.False(panel.HasEnded);
        game.Run(UIFormGame.PvPResultWaitSeconds + 0.3f);
        Assert.True(panel.HasEnded);
        Assert.Equal("BLUE WINS!", panel.txtPlayerWin.Text);
    }
}
