namespace Alvenor;

/// <summary>Sheets go onto their places, each after the sheet it lies on; the level is won when all lie in place.</summary>
public sealed class LevelSortPaper : LevelBase
{
    public required PaperrController[] paperrControllers;
    public required ParticleEmitter starEffect;

    public void SetUp()
    {
        foreach (var sheet in paperrControllers)
            sheet.OnCheckWin.Add(OnCheckWin);
    }

    public void OnCheckWin()
    {
        if (!paperrControllers.All(sheet => sheet.IsCorrect))
            return;
        starEffect.Play();
        EndGame();
    }

    public override void EndGame()
    {
        foreach (var sheet in paperrControllers)
            sheet.IsBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }
}
