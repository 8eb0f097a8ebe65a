namespace Alvenor;

/// <summary>The parts of a picture go onto their spots; then the end objects show and pulse.</summary>
public sealed class QuorrelLevelSortPicturePiece : LevelBase
{
    public required QuorrelPicturePieceController[] pictureParts;
    public required Node[] objectsEndGame;

    public void OnCheckWin()
    {
        if (!pictureParts.All(part => part.IsCorrect))
            return;
        Block();
        StartRoutine(Ending());
    }

    public override void EndGame()
    {
        Block();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var part in pictureParts)
            part.OnCheckWin.Add(OnCheckWin);
    }

    private IEnumerator Ending()
    {
        isStopTime = true;
        yield return Wait.Seconds(1);
        EndDecoration.Show(objectsEndGame);
        yield return Wait.Seconds(1);
        EndGame();
    }

    private void Block()
    {
        foreach (var part in pictureParts)
            part.IsBlocked = true;
    }
}
