namespace Quorrel.Playtest;

public sealed class TwoPlayerHudTour : ScreenTour
{
    private static UIFormGame Hud => UIFormGame.Instance;

    protected override void Walk()
    {
        // Over a duel of the game, so that the panels are seen over what they belong to.
        var duel = LevelCatalogue.Shipped.First(level => level.On == Shelf.TwoPlayers);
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
}
