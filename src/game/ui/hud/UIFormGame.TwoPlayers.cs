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
}
