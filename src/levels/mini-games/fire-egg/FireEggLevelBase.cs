/*
 * Runs the ending shared by the egg levels. SetUp subscribes CheckWinLevel to the pieces'
 * controllers, so it must run before a placement can win. Once the parts are all correct, a
 * routine stops the clock, smokes, plays the eating sound after one second and calls EndGame after
 * another.
 */
namespace Alvenor;

/// <summary>What both egg levels do: when every piece lies on its place, the pieces lock, it smokes, is eaten, and wins.</summary>
public abstract class FireEggLevelBase : LevelBase
{
    public required EggPart[] eggParts;
    public required EggPartController[] eggPartsController;
    public required ParticleEmitter smokeParticle;
    public required Sound eatClip;

    public override void EndGame()
    {
        Block();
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
        // Locks the pieces now, not two seconds later in EndGame, so none can be dragged off
        // during the ending.
        Block();
        StartRoutine(IEEndGame());
    }

    public IEnumerator IEEndGame()
    {
        isStopTime = true;
        PlaySmokeParticle();
        yield return Wait.Seconds(1);
        AudioManager.PlaySFX(eatClip);
        yield return Wait.Seconds(1);
        EndGame();
    }

    public void PlaySmokeParticle()
    {
        smokeParticle.Node.Active = true;
        smokeParticle.Play();
    }

    private void Block()
    {
        foreach (var controller in eggPartsController)
            controller.IsBlocked = true;
    }
}
