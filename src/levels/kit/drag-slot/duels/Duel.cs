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

    /// <summary>The higher score wins, once the last throw or pull has been seen.</summary>
    public static void Announce(Component level, int blueScore, int redScore, bool isVertical) =>
        UIFormGame.EndPvPOnceSeen(
            level,
            blueScore == redScore ? null : blueScore > redScore ? PlayerTurn.BlueTurn : PlayerTurn.RedTurn,
            isVertical);
}
