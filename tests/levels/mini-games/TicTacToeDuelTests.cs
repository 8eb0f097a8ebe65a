/*
 * Checks the two-player board of level 2790: wins and draws, the delay before the result, the turn
 * signs, the unlocking of the larger board and the room left for the score. Some tests write marks
 * straight into the cells and call CheckWin themselves, while others tap as a player would. The
 * level and the HUD are reached through the scene and UIFormGame.Instance.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public sealed class TicTacToeDuelTests : IDisposable
{
    private readonly GameSession game = new();

    /// <summary>
    /// xUnit builds a new instance for each test case, so each starts from a freshly opened level
    /// that has run for one second.
    /// </summary>
    public TicTacToeDuelTests()
    {
        game.Open(LevelCatalogue.Find(2790)!);
        game.Run(1);
    }

    private static LevelPvPTTT Level => Scenes.Find<LevelPvPTTT>()!;
    private static bool Ended => UIFormGame.Instance.uiPVPinGame.HasEnded;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Four_crosses_in_a_column_away_from_the_edges_win_the_six_board()
    {
        // Switching the mode replaces the 3 by 3 board, and the run gives the new one time to
        // settle before its cells are used.
        Level.OnOpenMode(MapMode._6x6);
        game.Run(0.6f);
        // Rows 1 to 4 of column 2 touch neither edge of a board whose cells run from 0 to 5.
        foreach (var y in new[] { 1, 2, 3, 4 })
            Level.matrixTTT.Cells[2, y].SetState(CellState.X);
        // SetState only writes the marks here, so the check that follows a move has to be called
        // by hand.
        Level.CheckWin(Level.curMode);

        // The board shows its last mark and the line drawn through the run before the result covers it.
        Assert.False(Ended);
        // Looks 0.1 seconds before the wait is over and again 0.1 seconds after it, which pins the
        // delay from both sides.
        game.Run(UIFormGame.PvPResultWaitSeconds - 0.1f);
        Assert.False(Ended);
        game.Run(0.2f);
        Assert.True(Ended);
        Assert.Equal(1, LevelPvPTTT.coutBlueWin);
        Assert.Equal(0, LevelPvPTTT.coutRedWin);
    }

    [Fact]
    public void Blue_s_card_says_it_is_blue_s_turn_until_the_hud_does_and_a_move_in_the_opening_wait_stays_red_s_turn()
    {
        var hud = UIFormGame.Instance.uiPVPinGame;
        var seats = Scenes.Find<TurnSeats>()!;
        // The HUD shows no turn yet, so the cards beside the board have to say whose it is.
        Assert.False(hud.blueTurn.Active || hud.redTurn.Active);
        Assert.True(seats.blueWords.Enabled);
        Assert.False(seats.redWords.Enabled);
        // The side that waits shows a sand glass between its marks, so its card is never a bare plank.
        Assert.True(seats.redWaits.Enabled);
        Assert.False(seats.blueWaits.Enabled);

        // This tap falls in the opening wait. Four seconds later the HUD has taken over, and it
        // must show red's turn and not start again with blue.
        game.Hand.Tap(Level.matrixTTT.Cells[1, 1]);
        game.Run(4);
        Assert.Equal(PlayerTurn.RedTurn, Level.playerTurn);
        Assert.True(hud.redTurn.Active);
        Assert.False(hud.blueTurn.Active);
        // With the HUD naming the turn, both cards drop their words, but the sand glass moves to
        // blue, who now waits.
        Assert.False(seats.redWords.Enabled || seats.blueWords.Enabled);
        Assert.True(seats.blueWaits.Enabled);
        Assert.False(seats.redWaits.Enabled);
    }

    [Fact]
    public void A_full_board_with_no_line_is_a_draw_and_scores_nothing()
    {
        // x o x / x o o / o x x, read from the top row down.
        string[] rows = ["xox", "xoo", "oxx"];
        // The text starts with the top row while y counts from the bottom, so rows[0] goes to y =
        // 2 and rows[2] to y = 0.
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
                Level.matrixTTT.Cells[x, 2 - y].SetState(rows[y][x] == 'x' ? CellState.X : CellState.O);
        Level.CheckWin(Level.curMode);

        Assert.True(Level.IsDraw());
        Assert.False(Ended);
        game.Run(UIFormGame.PvPResultWaitSeconds + 0.1f);
        Assert.True(Ended);
        // The result still appears after a draw, but neither side's count goes up.
        Assert.Equal((0, 0), (LevelPvPTTT.coutRedWin, LevelPvPTTT.coutBlueWin));
    }

    [Fact]
    public void A_locked_board_opens_after_its_video_and_stays_open()
    {
        // Clears the stored unlock, so the board is locked whatever an earlier run has saved.
        Prefs.Delete(UISelectModeTTT.Map66);
        Assert.True(Level.uiSelectModeTTT.btnMode66.iconAds.Active);
        // The button cannot be tapped while the HUD lies over it, so this waits until no UI is
        // found at its place on the screen.
        game.Hand.WaitUntil(() => PointerRouter.UiAt(Camera.Main.WorldToScreen(Level.uiSelectModeTTT.btnMode66.Node.Position).XY) is null, 8);
        game.Hand.Tap(Level.uiSelectModeTTT.btnMode66);
        game.Hand.WaitUntil(() => Level.curMode == MapMode._6x6, 3);

        // The stored 1 is what keeps the board open later; the other checks show that it opened at
        // once, with blue to move.
        Assert.Equal(1, Prefs.GetInt(UISelectModeTTT.Map66));
        Assert.False(Level.uiSelectModeTTT.btnMode66.iconAds.Active);
        Assert.Equal(6, Level.matrixTTT.Cells.GetLength(0));
        Assert.Equal(PlayerTurn.BlueTurn, Level.playerTurn);
    }

    [Theory]
    [InlineData(MapMode._3x3)]
    [InlineData(MapMode._6x6)]
    [InlineData(MapMode._9x9)]
    public void No_board_reaches_under_the_score(MapMode mode)
    {
        Level.OnOpenMode(mode);
        game.Run(0.6f);

        var score = UIFormGame.Instance.uiPVPinGame.scorePvP;
        // The score must really be on show for the corner checks to mean something.
        Assert.True(score.Node.IsActiveInScene);
        foreach (var cell in Level.matrixTTT.Cells)
        {
            // Scales with the cell: at a scale of 1 the tested corners lie 0.62 to each side of
            // its middle, so smaller cells on larger boards are measured in proportion.
            var half = cell.Node.LocalScale.X * 0.62f;
            foreach (var corner in new Vec2[] { (-half, -half), (-half, half), (half, -half), (half, half) })
                Assert.False(score.ContainsScreenPoint(Camera.Main.WorldToScreen((cell.Node.Position.XY + corner).WithZ(0)).XY));
        }
    }
}
