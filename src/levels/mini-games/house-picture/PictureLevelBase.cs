namespace Alvenor;

/// <summary>What both picture levels do: once every part is on its spot the parts lock, the end shows, and the level is won.</summary>
public abstract class PictureLevelBase : LevelBase
{
    public required Node[] objectsEndGame;

    protected abstract IEnumerable<TiltedPiece> Pieces { get; }

    public override void EndGame()
    {
        Block();
        base.EndGame();
    }

    /// <summary>What shows as the picture is finished, before the end objects.</summary>
    protected virtual void Finish()
    {
    }

    /// <summary>Run after each snap.</summary>
    protected void CheckPlaced()
    {
        if (!Pieces.All(piece => piece.IsPlaced))
            return;
        Block();
        StartRoutine(Ending());
    }

    private IEnumerator Ending()
    {
        isStopTime = true;
        yield return Wait.Seconds(1);
        Finish();
        ShowEndObjects();
        yield return Wait.Seconds(1);
        EndGame();
    }

    /// <summary>How long an end object takes to fade in, so the hearts are seen coming rather than popping up.</summary>
    public const float EndObjectIn = 0.25f;

    /// <summary>Every end object shows; the second-last and those before it pulse.</summary>
    private void ShowEndObjects()
    {
        for (var i = 0; i < objectsEndGame.Length; i++)
        {
            var shown = objectsEndGame[i];
            shown.FadeIn(EndObjectIn);
            if (i == objectsEndGame.Length - 2)
                shown.ScaleTo(0.53f, 0.5f).Forever(LoopMode.Yoyo);
            else if (i < objectsEndGame.Length - 2)
                shown.ScaleTo(0.65f, 0.5f).Ease(Ease.OutQuad).Forever(LoopMode.Yoyo);
        }
    }

    private void Block()
    {
        foreach (var piece in Pieces)
            piece.IsBlocked = true;
    }
}
