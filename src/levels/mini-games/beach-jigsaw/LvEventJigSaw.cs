namespace Alvenor;

/// <summary>The event's jigsaw: its clock keeps running through the little ending.</summary>
public sealed class LvEventJigSaw : LevelExtraBase
{
    public required JigSawController[] items;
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
