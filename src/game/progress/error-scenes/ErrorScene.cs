namespace Quorrel.Game;

/// <summary>Stands in for a level whose scene is missing, and is won like any other, so that the player is never stuck.</summary>
public sealed class ErrorScene : LevelBase
{
    public ErrorScene() => (_isHaveHint, endGameDelay) = (false, 0.5f);

    public void Win() => WinGame();
}
