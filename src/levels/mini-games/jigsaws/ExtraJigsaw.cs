namespace Alvenor;

/// <summary>An extra-pack jigsaw: its pieces lie shuffled, and once all are home the stars burst and the level ends.</summary>
public abstract class ExtraJigsaw<TPiece> : LevelExtraBase
    where TPiece : JigsawPiece
{
    public required TPiece[] items;
    public required ParticleEmitter starEffect;

    /// <summary>Whether the clock stops as soon as the picture is whole, or keeps running through the little ending.</summary>
    protected abstract bool StopsClockWhenWhole { get; }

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
        if (StopsClockWhenWhole)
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
