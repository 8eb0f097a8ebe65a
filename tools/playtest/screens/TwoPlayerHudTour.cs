namespace Quorrel.Playtest;

public sealed class TwoPlayerHudTour : ScreenTour
{
    private static UIFormGame Hud => UIFormGame.Instance;

    protected override void Walk()
    {
        var duel = new LevelEntry(98, "Duel", typeof(EmptyTable)) { On = Shelf.TwoPlayers };
        Game.Open(duel);
        Hud.SetUpCDPvP();
        Shot("duel-countdown", after: 0.6f);
        Shot("duel-go", after: 3);
        Game.Run(1);
        Hud.SetScorePVP(3, 12);
        Hud.ShowPlayTurn(PlayerTurn.RedTurn);
        Shot("duel-turn");
        Hud.EndGamePvP(PlayerTurn.BlueTurn, isVertical: false);
        Shot("duel-won");

        Game.Open(duel);
        Hud.ShowDraw(isVertical: true);
        Shot("duel-draw");
    }

    private sealed class EmptyTable : ILevelScene
    {
        public void Build(LevelEntry level)
        {
            Camera.Create();
            new Node("Table").Add(new SpriteRenderer { Sprite = Art.Get("backdrops/table") });
            new Node("Rules").Add(new LevelBase { isLVPVP = true });
        }
    }
}
