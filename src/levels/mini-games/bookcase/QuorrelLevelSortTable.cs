namespace Alvenor;

/// <summary>Put every thing in the room away on its own place, and the books in their own order; then stars.</summary>
public sealed class QuorrelLevelSortTable : LevelBase
{
    public required QuorrelItemLevelSortTable[] items;
    public required ParticleEmitter starEffect;

    public void OnCheckWin()
    {
        if (!items.All(item => item.IsCorrect))
            return;
        Block();
        starEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        Block();
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var item in items)
            item.OnCheckWin.Add(OnCheckWin);
    }

    private void Block()
    {
        foreach (var item in items)
            item.IsBlock = true;
    }
}
