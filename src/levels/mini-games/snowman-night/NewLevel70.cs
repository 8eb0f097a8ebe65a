/*
 * Runs a level with one snowman to dress. The first frame subscribes CheckWinLevel to the
 * controllers' OnCheckWin, so a decoration that snaps in triggers a check of the whole set. Once
 * the set is complete, dragging is blocked and EndRoutine plays the finale, then calls EndGame.
 */
namespace Alvenor;

/// <summary>One snowman to dress again, from the first frame: once all is back it smiles, waves, and the level is won.</summary>
public sealed class NewLevel70 : LevelBase
{
    public required DecorationController[] decorationControllers;
    public required DecorationItem[] decorationItems;
    public required ParticleEmitter snowParticle;
    public required SoundSource audioSource;
    public required Sound NbgMusic;
    public required Sound christmasSound;
    public int numSnowFlake = 10;
    public required Node sadMouth;
    public required SpriteRenderer happyMouth;
    public required Node rightHand;
    public required Node leftHand;

    public void CheckWinLevel()
    {
        // A controller marks its item correct before it invokes the callback, so the snap that
        // fills the last place already counts here.
        if (!decorationItems.All(item => item.IsCorrect))
            return;
        SnowmanLooks.Block(decorationControllers, true);
        StartRoutine(EndRoutine());
    }

    public override void EndGame()
    {
        SnowmanLooks.Block(decorationControllers, true);
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var controller in decorationControllers)
            controller.OnCheckWin.Add(CheckWinLevel);
        snowParticle.Play();
        audioSource.Clip = NbgMusic;
        audioSource.Loop = true;
        audioSource.Play();
    }

    private IEnumerator EndRoutine()
    {
        isStopTime = true;
        snowParticle.Rate = numSnowFlake;
        sadMouth.Active = false;
        audioSource.Stop();
        happyMouth.Node.Active = true;
        // Swells to 0.42 in half a second and back, without end, so the routine does not wait for
        // it.
        happyMouth.Node.ScaleTo(Vec3.All(0.42f), 0.5f).Forever(LoopMode.Yoyo);
        SnowmanLooks.Wave(rightHand, leftHand);
        yield return Wait.Seconds(0.5f);
        AudioManager.PlaySFX(christmasSound);
        // Holds the end of the level back until the jingle has played out, about half a second
        // plus the clip's length after the last snap.
        yield return Wait.Seconds(christmasSound.Length);
        EndGame();
    }
}
