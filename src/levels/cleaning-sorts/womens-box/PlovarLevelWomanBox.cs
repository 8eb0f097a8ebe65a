namespace Alvenor;

/// <summary>Pack every one of the women's things into the gift box.</summary>
public sealed class PlovarLevelWomanBox : LevelBase
{
    public required ItemWomanBoxController[] items;
    public required ParticleEmitter starEffect;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    public void SetUp()
    {
        foreach (var item in items)
            item.OnCheckWin.Add(OnCheckWinGame);
    }

    public void OnCheckWinGame()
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
