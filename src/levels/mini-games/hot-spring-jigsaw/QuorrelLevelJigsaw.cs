/*
 * Shuffles the pieces on the first frame and ends the level half a second after the picture is
 * whole. Each piece's OnCheckWin runs CheckWinLevel, which starts EndRoutine only once all are
 * correct.
 */
namespace Alvenor;

/// <summary>The everyday jigsaw, twin of the event's.</summary>
public sealed class QuorrelLevelJigsaw : LevelBase
{
    public required JigSawController[] items;
    public required ParticleEmitter starEffect;

    public void CheckWinLevel()
    {
        if (items.All(item => item.IsCorrect))
            StartRoutine(EndRoutine());
    }

    public override void EndGame()
    {
        // Blocking sits here and not in EndRoutine, so an end called from elsewhere also freezes
        // pieces still out of place.
        Jigsaw.Block(items);
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var item in items)
            item.OnCheckWin.Add(CheckWinLevel);
        Jigsaw.RandomPosition(items);
    }

    private IEnumerator EndRoutine()
    {
        starEffect.Play();
        yield return Wait.Seconds(0.5f);
        EndGame();
    }
}
