/*
 * Runs a level with two snowmen whose decorations first blow off. The first frame subscribes
 * OnCheckWin to both sets of controllers and starts Intro, which keeps them blocked until the
 * pieces have dropped. Each later snap checks both snowmen, and a complete one is finished on its
 * own while the other stays playable. When both are finished, EndRoutine plays the jingle and ends
 * the level.
 */
namespace Alvenor;

/// <summary>
/// Two snowmen lose their decorations to a gust of wind. Each smiles and waves once its own are back, and the level is
/// won when both are done.
/// </summary>
public sealed class QuorrelLevelDecorSnowman : LevelBase
{
    public required DecorationController[] decorationControllers1;
    public required DecorationItem[] decorationItems1;
    public required Node sadMouth1;
    public required SpriteRenderer happyMouth1;
    public required Node rightHand1;
    public required Node leftHand1;
    public required DecorationController[] decorationControllers2;
    public required DecorationItem[] decorationItems2;
    public required Node sadMouth2;
    public required SpriteRenderer happyMouth2;
    public required Node rightHand2;
    public required Node leftHand2;
    public required ParticleEmitter snowParticle;
    public required ParticleEmitter windParticle;
    public int numSnowFlake = 10;
    public required Sound NbgMusic;
    public required Sound windSound;
    public required Sound christmasSound;
    public required SoundSource audioSource;

    // Each finish runs once: a later snap on the other snowman would otherwise add another endless wave to these arms.
    private bool isFinished1, isFinished2, isEnding;

    private IEnumerable<DecorationController> AllControllers => decorationControllers1.Concat(decorationControllers2);

    public void SetUp()
    {
        foreach (var controller in AllControllers)
            controller.OnCheckWin.Add(OnCheckWin);
    }

    public void OnCheckWin()
    {
        // The controller sets IsCorrect before it calls back, so the piece just placed is counted.
        // Either snowman may be finished first.
        if (!isFinished1 && decorationItems1.All(item => item.IsCorrect))
            FinishSnowMan1();
        if (!isFinished2 && decorationItems2.All(item => item.IsCorrect))
            FinishSnowMan2();
        // Reached in the same call that finishes the second snowman; isEnding lets EndRoutine
        // start only once, however often the callback runs.
        if (isFinished1 && isFinished2 && !isEnding)
        {
            isEnding = true;
            StartRoutine(EndRoutine());
        }
    }

    public void FinishSnowMan1()
    {
        isFinished1 = true;
        // Blocks this snowman's controllers alone, so the other can still be dressed.
        SnowmanLooks.Block(decorationControllers1, true);
        SnowmanLooks.Smile(sadMouth1, happyMouth1);
        SnowmanLooks.Wave(rightHand1, leftHand1);
    }

    public void FinishSnowMan2()
    {
        isFinished2 = true;
        SnowmanLooks.Block(decorationControllers2, true);
        SnowmanLooks.Smile(sadMouth2, happyMouth2);
        SnowmanLooks.Wave(rightHand2, leftHand2);
    }

    public void PlayBGMusic()
    {
        audioSource.Clip = NbgMusic;
        audioSource.Loop = true;
        audioSource.Play();
    }

    public override void EndGame()
    {
        SnowmanLooks.Block(AllControllers, true);
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
        snowParticle.Play();
        StartRoutine(Intro());
    }

    private IEnumerator Intro()
    {
        // Stays in force for the whole intro, 1 + 3 + 1 = 5 seconds, so no piece can be dragged
        // while it shakes or falls.
        SnowmanLooks.Block(AllControllers, true);
        AudioManager.PlaySFX(windSound, 1);
        windParticle.Play();
        yield return Wait.Seconds(1);
        foreach (var controller in AllControllers)
            controller.Node.ShakeRotation(4, 1, vibrato: 3, randomness: 90, fadeOut: true).Loops(3, LoopMode.Yoyo);
        // Matches the shake: three loops of one second each. A change to either number needs the
        // other changed too, or the pieces drop mid-shake or hang still.
        yield return Wait.Seconds(3);
        // Becoming dynamic hands the pieces to gravity, and the second that follows gives them
        // time to fall before they may be taken.
        foreach (var controller in AllControllers)
            controller.rb.Kind = BodyKind.Dynamic;
        yield return Wait.Seconds(1);
        PlayBGMusic();
        SnowmanLooks.Block(AllControllers, false);
    }

    private IEnumerator EndRoutine()
    {
        isStopTime = true;
        snowParticle.Rate = numSnowFlake;
        audioSource.Stop();
        AudioManager.PlaySFX(christmasSound);
        // EndGame waits for the whole jingle, while the arms go on waving from their finishes.
        yield return Wait.Seconds(christmasSound.Length);
        EndGame();
    }
}
