/*
 * Plays a two-player level made for these journeys, from countdown to result, replay and leaving.
 * DuelScene builds a camera and DuelRules, whose first frame starts the HUD's countdown, so a
 * journey runs the countdown out before it ends a game. The second journey also counts kept
 * rasters, to show that the result grows in without a new one.
 */
namespace Quorrel.Journeys;

public class TwoPlayerHudJourneys
{
    private static readonly LevelEntry Duel = new(97, "Duel", typeof(DuelScene)) { On = Shelf.TwoPlayers };

    [Fact]
    public void A_game_counts_down_ends_once_and_can_be_replayed_or_left()
    {
        using var play = new HudSession(level: Duel);
        var panel = play.Hud.uiPVPinGame;
        Assert.Equal("3", panel.txtRedCd.Text);
        play.Game.Run(UIPvPInGame.CountdownSeconds);
        Assert.False(panel.panel.Node.Active || play.Hud.buttonHint.IsShown);
        Assert.Equal(Outcome.Open, Outcomes.Of(play.Level));

        play.Hud.EndGamePvP(PlayerTurn.BlueTurn, isVertical: false);
        // The game is already over, so this draw must change neither the text nor the outcome.
        play.Hud.ShowDraw(isVertical: true);
        Assert.Equal(("BLUE WINS!", Outcome.Completed), (panel.txtPlayerWin.Text, Outcomes.Of(play.Level)));
        // Two calls to end the game count as one game played.
        Assert.Equal(1, GamePvPDataManager.data.GetTotalRetries(SOLevelPvP.IdOf(Duel)));

        Assert.Equal(Duel.SceneName, play.ClickAway("Retry"));
        play.Hand.Click("Pause");
        Assert.Equal(Duel.SceneName, play.ClickAway("Retry"));
        play.Hud.ShowDraw(isVertical: true);
        Assert.Equal(GameConsts.HomeSceneName, play.ClickAway("Home"));
    }

    [Fact]
    public void The_result_grows_in_past_its_size_from_pictures_readied_during_play_without_a_new_raster()
    {
        using var play = new HudSession(level: Duel);
        play.Game.Run(UIPvPInGame.CountdownSeconds);
        // Frames drawn during play hand the result's pictures to workers; they are ready once no more come for a while
        // of the workers' own time.
        var (kept, still) = (Sprite.RastersKept.Count, 0);
        // Stops after 120 frames in a row with an unchanged count, or after 1200 frames in all.
        for (var frame = 0; frame < 1200 && still < 120; frame++)
        {
            Frame();
            Thread.Sleep(5);
            (kept, still) = Sprite.RastersKept.Count == kept ? (kept, still + 1) : (Sprite.RastersKept.Count, 0);
        }

        // It grows from nothing and overshoots its size before it settles.
        play.Hud.EndGamePvP(PlayerTurn.BlueTurn, isVertical: true);
        for (var frame = 0; frame < 45; frame++)
            Frame();
        Assert.Equal(kept, Sprite.RastersKept.Count);

        // Steps a sixtieth of a second and really draws, since pictures are readied by drawn
        // frames.
        void Frame()
        {
            play.Game.Run(1 / 60f);
            World.Get<FrameRenderer>().Snapshot().Dispose();
        }
    }

    private sealed class DuelScene : ILevelScene
    {
        public void Build(LevelEntry level)
        {
            Camera.Create();
            new Node().Add(new DuelRules { isLVPVP = true });
        }
    }

    private sealed class DuelRules : LevelBase
    {
        protected override void OnFirstFrame()
        {
            base.OnFirstFrame();
            // The countdown starts only after the base class has had its first frame.
            UIFormGame.instance?.SetUpCDPvP();
        }
    }
}
