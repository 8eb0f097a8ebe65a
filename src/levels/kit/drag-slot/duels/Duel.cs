namespace Brantle;

/// <summary>The HUD's side of a two-player level that shows its own scores.</summary>
public static class Duel
{
    public const string Blue = "#7CC1F1", Red = "#E47A97";

    /// <summary>Takes the HUD's score and turn markers off the screen, as soon as there is a HUD.</summary>
    public static void ClearHud(Component level) => level.WaitToDoUntil(
        () =>
        {
            UIFormGame.Instance.HideAllPlayTurns();
            UIFormGame.Instance.HideScorePvP();
        },
        () => UIFormGame.instance.IsAlive());

    public static void Announce(int blueScore, int redScore, bool isVertical)
    {
        if (blueScore == redScore)
            UIFormGame.Instance.ShowDraw(isVertical);
        else
            UIFormGame.Instance.EndGamePvP(blueScore > redScore ? PlayerTurn.BlueTurn : PlayerTurn.RedTurn, isVertical);
    }
}
