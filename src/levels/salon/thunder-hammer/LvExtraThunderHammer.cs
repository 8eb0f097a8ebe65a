namespace AlvenorLvExtra;

/// <summary>A thunder hammer in scattered pieces: lay each on its outline, and it crackles whole.</summary>
public sealed class LvExtraThunderHammer : LevelExtraBase
{
    public required ThunderHammerPart[] hammerParts;
    public required ParticleEmitter starEffect;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var part in hammerParts)
            part.OnCheckWin.Add(CheckWinLevel);
        Shuffle();
    }

    /// <summary>Swaps each part's place with that of a part drawn at random.</summary>
    private void Shuffle()
    {
        for (var i = 0; i < hammerParts.Length; i++)
        {
            var j = Rng.Range(0, hammerParts.Length);
            (hammerParts[i].Node.Position, hammerParts[j].Node.Position) = (hammerParts[j].Node.Position, hammerParts[i].Node.Position);
        }
    }

    public void CheckWinLevel()
    {
        if (!hammerParts.All(part => part.IsCorrect))
            return;
        starEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var part in hammerParts)
            part.IsBlocked = true;
        base.EndGame();
    }
}
