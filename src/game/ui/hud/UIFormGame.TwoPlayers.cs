namespace Quorrel.Game;

// What two-player levels call. The panel is already up in a level whose mode is LocalPvP.
public sealed partial class UIFormGame
{
    public required UIPvPInGame uiPVPinGame;

    /// <summary>Shows the panel and starts the countdown.</summary>
    public void ShowUIPVP() => uiPVPinGame.SetUpCD();

    /// <summary>Starts the countdown, which covers the level for <see cref="UIPvPInGame.CountdownSeconds"/>.</summary>
    public void SetUpCDPvP() => uiPVPinGame.SetUpCD();

    public void SetScorePVP(int redScore, int blueScore) => uiPVPinGame.SetScorePVP(redScore, blueScore);

    public void ShowPlayTurn(PlayerTurn playerTurn) => uiPVPinGame.ShowPlayTurn(playerTurn);

    public void HideAllPlayTurns() => uiPVPinGame.HideAllPlayTurns();

    /// <summary>Hides the score for good, the end screen included.</summary>
    public void HideScorePvP() => uiPVPinGame.HideScore();

    public void DOAnimShowScorePvP() => uiPVPinGame.DOAnimShowScore();

    public void DOAnimHideScorePvP() => uiPVPinGame.DOAnimHideScore();

    /// <summary>Pixels from the middle of the screen's right edge.</summary>
    public void SetAnchorforButtonPausePvP(float x, float y) => uiPVPinGame.SetAnchorforButtonPause(x, y);

    /// <summary>Pixels from the middle of the screen's left edge, for a board that reaches the score's usual place.</summary>
    public void SetAnchorforScorePvP(float x, float y) => uiPVPinGame.SetAnchorforScore(x, y);

    /// <param name="isVertical">Sets the result higher and smaller.</param>
    public void EndGamePvP(PlayerTurn playerWin, bool isVertical) => uiPVPinGame.EndPvPGame(playerWin, isVertical);

    public void ShowDraw(bool isVertical) => uiPVPinGame.DrawPvPGame(isVertical);

    /// <summary>How long the end of a two-player game stays in sight, neither side's turn lit, before its result covers it.</summary>
    public const float PvPResultWaitSeconds = 0.7f;

    /// <summary>
    /// Ends a two-player game so that the players see how it ended, the winning line, the bite or the last goal: the turn
    /// markers go at once, and the result follows <see cref="PvPResultWaitSeconds"/> later. The wait is the level's own,
    /// so it holds while the game is paused and never ends once the level has gone.
    /// </summary>
    /// <param name="winner">The side that won; none for a draw.</param>
    public static async void EndPvPOnceSeen(Component level, PlayerTurn? winner, bool isVertical)
    {
        if (instance is not { } hud)
            return;
        hud.uiPVPinGame.AwaitResult();
        await level.Delay(PvPResultWaitSeconds);
        if (instance is not { } shown)
            return;
        if (winner is { } side)
            shown.EndGamePvP(side, isVertical);
        else
            shown.ShowDraw(isVertical);
    }
}
