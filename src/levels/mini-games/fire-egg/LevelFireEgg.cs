namespace Alvenor;

/// <summary>The pieces of an egg go back onto their places; then it steams and is eaten.</summary>
public sealed class LevelFireEgg : LevelBase
{
    public required EggPart[] eggParts;
    public required EggPartController[] eggPartsController;
    public required ParticleEmitter smokeParticle;
    public required Sound eatClip;

    public override void EndGame()
    {
        FireEggRules.Block(eggPartsController);
        base.EndGame();
    }

    public void SetUp()
    {
        foreach (var controller in eggPartsController)
            controller.OnCheckWin.Add(CheckWinLevel);
    }

    public void CheckWinLevel()
    {
        if (!eggParts.All(part => part.IsCorrect))
            return;
        FireEggRules.Block(eggPartsController);
        StartRoutine(IEEndGame());
    }

    public IEnumerator IEEndGame()
    {
        isStopTime = true;
        PlayParticle();
        yield return Wait.Seconds(1);
        AudioManager.PlaySFX(eatClip);
        yield return Wait.Seconds(1);
        EndGame();
    }

    public void PlayParticle()
    {
        smokeParticle.Node.Active = true;
        smokeParticle.Play();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
    }
}
