/*
 * Plays five small levels with a simulated hand and checks when a press, cut or hold counts, and
 * how the level then ends. Each test opens its level by number through Opened.Level, moves game
 * time on with Run or the hand's waits, and only then reads the level's state. The short runs
 * after a touch matter, because turns, cuts and endings come some time after the touch that causes
 * them. Where the outcome depends on a hidden choice, the test reads that choice from the level
 * instead of assuming it.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class TimingGamesTests
{
    [Fact]
    public void Pressing_the_hidden_tooth_bites_and_starts_over_with_a_new_one_and_every_other_tooth_wins()
    {
        using var game = Opened.Level<LvCrocodileToy>(2761, out var level);
        game.Run(1.5f);
        var teeth = level.crocodileToothControllers;
        // Exactly one tooth bites, so the lookup of the first correct one below can't pick among
        // several.
        Assert.Single(teeth, tooth => tooth.IsCorrect);

        game.Hand.Tap(teeth.First(tooth => tooth.IsCorrect));
        Assert.All(teeth, tooth => Assert.True(tooth.isBlock));
        // The bite replaces the level object, so wait for both the old one's end and a new one's
        // arrival.
        game.Hand.WaitUntil(() => level.IsDestroyed && Scenes.Find<LvCrocodileToy>() is not null, 3);
        Assert.False(level.IsInEndGameState);

        // The old reference points at the destroyed level, whose teeth can no longer be played.
        level = Scenes.Find<LvCrocodileToy>()!;
        game.Run(1.6f);
        var safe = level.crocodileToothControllers.Where(tooth => !tooth.IsCorrect).ToList();
        foreach (var tooth in safe.SkipLast(1))
            game.Hand.Tap(tooth);
        // A repeated press must not count. With n safe teeth this is the nth tap, yet one tooth is
        // still up, so counting taps would win too early.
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
        // A tap goes to whatever UI lies over the tooth, so wait until none does.
        game.Hand.WaitUntil(() => PointerRouter.UiAt(Camera.Main.WorldToScreen(level.teeth[0].Node.Position).XY) is null, 8);
        Assert.Equal(PlayerTurn.BlueTurn, level.playerTurn);

        var safe = level.teeth.Where(tooth => !tooth.isCorrectTooth).ToList();
        game.Hand.Tap(safe[0]);
        game.Run(0.4f);
        Assert.Equal(PlayerTurn.RedTurn, level.playerTurn);
        Assert.Equal(level.corRedTurn, level.background.Color);

        // It is red's turn, so the bite makes blue the winner.
        game.Hand.Tap(level.teeth.Single(tooth => tooth.isCorrectTooth));
        game.Run(1);
        Assert.True(panel.HasEnded);
        Assert.Equal("BLUE WINS!", panel.txtPlayerWin.Text);
    }

    [Fact]
    public void A_cut_across_two_wires_cuts_only_the_one_under_the_middle_of_the_blades()
    {
        using var game = Opened.Level<LvStopBomb>(2763, out var level);
        var pliers = level.pilerController;
        var (left, right) = (level.bombLines[1], level.bombLines[2]);
        Assert.Single(level.bombLines, wire => wire.isCorrect);

        // Released with no wire under the blades, the pliers stay put and may be dragged again.
        game.Hand.Drag(pliers, to: (1.6f, -2.6f));
        Assert.Null(pliers.WireUnder());
        Assert.False(pliers.IsBlocked);
        Assert.Equal(1.6f, pliers.Node.X, 0.05f);

        // The blades' middle lies nearer the left wire, and their box reaches over both.
        var middleX = left.Node.X + 0.4f;
        game.Hand.Press(pliers);
        game.Hand.MoveTo((middleX + 1.05f, left.Node.Y));
        var box = Physics.AllInBox((middleX, left.Node.Y + 0.15f), (0.7f, 0.3f), layers: Layers.Mask("Alvenor"));
        // Proves the setup: with a single wire in reach, the cut below would say nothing about
        // choosing between two.
        Assert.Equal(2, box.Count);
        game.Hand.Release();
        game.Run(0.2f);
        Assert.True(pliers.IsBlocked);
        Assert.True(left.upper.LocalY > 1.3f);
        Assert.True(right.upper.LocalY < 1);
        // One cut spends the attempt, and no wire can be touched after it.
        Assert.All(level.bombLines, wire => Assert.False(wire.coll2D.Enabled));

        game.Run(2);
        // Either wire may be the right one, so the expected ending follows the wire that was cut.
        Assert.Equal(left.isCorrect, level.IsInEndGameState);
        Assert.Equal(left.isCorrect, level.bomb.Active);
    }

    /// <summary>
    /// The second row holds for 0.5 + 1.3 = 1.8 seconds in all, longer than the third, and still
    /// fails because the finger left the button.
    /// </summary>
    [Theory]
    [InlineData(0.6f, false, false)]
    [InlineData(1.3f, true, false)]
    [InlineData(1.3f, false, true)]
    public void The_phone_starts_only_for_a_whole_hold_on_its_button(float seconds, bool slidesOff, bool starts)
    {
        using var game = Opened.Level<NewLv90>(2764, out var level);
        var button = level.powerPhoneButtons;
        game.Hand.Press(button);
        if (slidesOff)
        {
            game.Hand.Wait(0.5f);
            game.Hand.MoveBy((-1.2f, 0));
        }
        game.Hand.Wait(seconds);
        game.Hand.Release();
        Assert.Equal(starts, button.isBlock);
        // Only a failed hold is compared with the default: its countdown must be back at the full
        // value.
        Assert.Equal(starts ? button.cdTime : button.defauleCdValue, button.cdTime);
        game.Run(4);
        Assert.Equal(starts, level.IsInEndGameState);
    }

    [Fact]
    public void The_clock_turns_a_tap_down_until_the_cat_is_cross_and_ends_five_seconds_after_the_tap()
    {
        using var game = Opened.Level<NewLevel93>(2765, out var level);
        game.Run(6);
        game.Hand.Tap(level.clockController);
        Assert.True(level.isPlayingRingSfx || !level.isSleeping);
        Assert.False(level.IsInEndGameState);

        game.Hand.WaitUntil(() => !level.clockController.isBlocked, 10);
        // No wait after the tap, so the runs below measure from it: nothing at 4.8 seconds, the
        // end by 5.2.
        game.Hand.Tap(level.clockController, thenWait: 0);
        Assert.False(level.isPlayingRingSfx);
        game.Run(4.8f);
        Assert.False(level.IsInEndGameState);
        game.Run(0.4f);
        Assert.True(level.IsInEndGameState);
        Assert.True(level.isSleeping);
    }
}
