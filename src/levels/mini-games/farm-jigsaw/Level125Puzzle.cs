namespace Alvenor;

/// <summary>An extra jigsaw whose clock stops as soon as the picture is whole.</summary>
public sealed class Level125Puzzle : LevelExtraBase
{
    public required ItemLv125Controller[] items;
    public required ParticleEmitter starEffect;

    public void SetUp()
    {
        foreach (var item in items)
            item.OnCheckWin.Add(CheckWinLevel);
    }

    public void RandomPosition() => Jigsaw.RandomPosition(items);

    public void CheckWinLevel()
    {
        if (items.All(item => item.IsCorrect))
            StartRoutine(IEEndGame());
    }

    public IEnumerator IEEndGame()
    {
        isStopTime = true;
        starEffect.Play();
        yield return Wait.Seconds(0.5f);
        EndGame();
    }

    public override void EndGame()
    {
        Jigsaw.Block(items);
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
        RandomPosition();
    }
}
