namespace Alvenor;

/// <summary>A teddy bear in scattered parts: lay each one on its outline, and the bear is whole.</summary>
public sealed class LvBearJigsaw : LevelExtraBase
{
    public required BearJigsawPartController[] items;
    public required ParticleEmitter starEffect;

    public void SetUp()
    {
        foreach (var item in items)
            item.OnCheckWin.Add(CheckWinLevel);
    }

    /// <summary>Swaps each part's place with that of a part drawn at random; the tilts stay.</summary>
    public void RandomPosition()
    {
        for (var i = 0; i < items.Length; i++)
        {
            var j = Rng.Range(0, items.Length);
            (items[i].Node.Position, items[j].Node.Position) = (items[j].Node.Position, items[i].Node.Position);
        }
    }

    public void CheckWinLevel()
    {
        if (items.All(item => item.IsCorrect))
            StartRoutine(Finish());
    }

    public override void EndGame()
    {
        foreach (var item in items)
            item.IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
        RandomPosition();
    }

    private IEnumerator Finish()
    {
        isStopTime = true;
        starEffect.Play();
        yield return Wait.Seconds(0.5f);
        EndGame();
    }
}
