namespace Alvenor;

/// <summary>Pack every one of the men's things into the gift box.</summary>
public sealed class PlovarLevelMenBox : LevelBase
{
    public required MenBoxItemController[] menBoxItemControllers;
    public required ParticleEmitter starEffect;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }

    public void SetUp()
    {
        foreach (var item in menBoxItemControllers)
            item.OnCheckWin.Add(OnCheckWin);
    }

    public void OnCheckWin()
    {
        // Judged from where the things are, so one lifted out keeps no credit from its last drop.
        if (!menBoxItemControllers.All(item => item.IsInPlace))
            return;
        starEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var item in menBoxItemControllers)
            item.IsBlocked = true;
        base.EndGame();
    }
}
