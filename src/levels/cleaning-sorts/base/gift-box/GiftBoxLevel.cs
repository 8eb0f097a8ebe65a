namespace Alvenor;

/// <summary>Pack every one of the things into the gift box.</summary>
public sealed class GiftBoxLevel : LevelBase
{
    public required GiftBoxItem[] items;
    public required ParticleEmitter starEffect;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var item in items)
            item.OnCheckWin.Add(OnCheckWin);
    }

    public void OnCheckWin()
    {
        // Judged from where the things are, so one lifted out keeps no credit from its last drop.
        if (!items.All(item => item.IsInPlace))
            return;
        starEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var item in items)
            item.IsBlocked = true;
        base.EndGame();
    }
}
