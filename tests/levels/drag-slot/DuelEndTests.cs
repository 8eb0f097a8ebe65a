/*
 * Forces each duel to its conclusion without playing it out, then checks that the verdict appears
 * only after a wait, and that pausing suspends that wait.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class DuelEndTests
{
    /// <summary>The knife duel ends level, a draw; the darts duel ends with blue ahead.</summary>
    [Theory]
    [InlineData(1746, "IT'S A DRAW!")]
    [InlineData(1756, "BLUE WINS!")]
    public void The_last_throw_is_seen_with_no_turn_lit_and_a_pause_holds_the_result_back(int number, string result)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(number)!);
        game.Run(UIPvPInGame.CountdownSeconds + 1);
        var hud = UIFormGame.Instance.uiPVPinGame;

        if (number == 1746)
            Scenes.Find<KnifeMatch>()!.Conclude();
        else
        {
            var match = Scenes.Find<DartMatch>()!;
            // Blue's score is raised by hand, so 60 against red's untouched score decides the
            // winner.
            match._player1Data.CurrentScore = 60;
            match.Conclude();
        }

        Assert.False(hud.HasEnded);
        Assert.False(hud.blueTurn.Active || hud.redTurn.Active);
        game.Hand.Click(hud.btnPause.Node);
        // Twice the wait passes under the pause, so a timer that kept running would have ended the
        // duel by now.
        game.Run(2 * UIFormGame.PvPResultWaitSeconds);
        Assert.False(hud.HasEnded);

        game.Hand.Click("Continue");
        game.Run(UIFormGame.PvPResultWaitSeconds + 0.1f);
        Assert.True(hud.HasEnded);
        Assert.Equal(result, hud.txtPlayerWin.Text);
    }
}
