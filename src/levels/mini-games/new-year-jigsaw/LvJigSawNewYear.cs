namespace Alvenor;

/// <summary>A small jigsaw of a new-year night: every piece onto its own place, and the picture sparkles.</summary>
public sealed class LvJigSawNewYear : LevelBase
{
    public required PieceJigSawNewYear[] pieces;
    public required ParticleEmitter startEffect;

    public void SetUp()
    {
        foreach (var piece in pieces)
            piece.OnDoneSort.Add(OnDoneSort);
    }

    /// <summary>Swaps each piece's place on the table with that of a piece drawn at random.</summary>
    public void RandomPos()
    {
        for (var i = 0; i < pieces.Length; i++)
        {
            var j = Rng.Range(0, pieces.Length);
            (pieces[i].Node.Position, pieces[j].Node.Position) = (pieces[j].Node.Position, pieces[i].Node.Position);
        }
    }

    public void OnDoneSort()
    {
        if (!pieces.All(piece => piece.IsCorrect))
            return;
        startEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var piece in pieces)
            piece.BlockControl(true);
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
        RandomPos();
    }
}
