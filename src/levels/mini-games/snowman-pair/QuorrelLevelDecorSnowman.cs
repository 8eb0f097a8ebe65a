namespace Alvenor;

/// <summary>
/// Two snowmen lose their decorations to a gust of wind. Each smiles and waves once its own are back, and the level is
/// won when both are done.
/// </summary>
public sealed class QuorrelLevelDecorSnowman : LevelBase
{
    private const float BlowTime = 0.8f, BlowHeight = 0.7f, LiftTilt = -16;

    /// <summary>
    /// Seconds that the gust tugs at the lifted hats before it blows everything down: long enough to see what it is about
    /// to do, short enough that the things lie ready within moments.
    /// </summary>
    public const float GustWait = 1.2f;
    private static readonly Vec3 Lift = (0.12f, 0.28f, 0);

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

    /// <summary>
    /// Where the gust drops each decoration of snowman 1 and of snowman 2, in the order of their controllers: above a
    /// spot of its own on the snow, so that they fall into rows rather than in a heap at the snowmen's feet.
    /// </summary>
    public required Vec2[] blownTo1, blownTo2;

    /// <summary>
    /// What the gust lifts as it starts, each a thing and what rides on it: the hats rise off the heads and tip over
    /// with the wind, so that from the first moment it shows what the wind is about to do.
    /// </summary>
    public Node[][] liftedFirst = [];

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
        if (!isFinished1 && decorationItems1.All(item => item.IsCorrect))
            FinishSnowMan1();
        if (!isFinished2 && decorationItems2.All(item => item.IsCorrect))
            FinishSnowMan2();
        if (isFinished1 && isFinished2 && !isEnding)
        {
            isEnding = true;
            StartRoutine(EndRoutine());
        }
    }

    public void FinishSnowMan1()
    {
        isFinished1 = true;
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
        SnowmanLooks.Block(AllControllers, true);
        AudioManager.PlaySFX(windSound);
        windParticle.Play();
        foreach (var lifted in liftedFirst)
            LiftOff(lifted);
        foreach (var controller in AllControllers)
            controller.Node.ShakeRotation(4, GustWait / 2, vibrato: 3, randomness: 90, fadeOut: true).Loops(2, LoopMode.Yoyo);
        yield return Wait.Seconds(GustWait);
        foreach (var (controller, spot) in decorationControllers1.Zip(blownTo1).Concat(decorationControllers2.Zip(blownTo2)))
            Blow(controller, spot);
        yield return Wait.Seconds(BlowTime);
        windParticle.Stop();
        yield return Wait.Seconds(1 - BlowTime);
        PlayBGMusic();
        SnowmanLooks.Block(AllControllers, false);
    }

    /// <summary>Raised and tipped about the first of them at once, so that the very first frame shows it.</summary>
    private static void LiftOff(Node[] lifted)
    {
        var about = lifted[0].Position;
        foreach (var node in lifted)
        {
            node.Position = about + Lift + ((node.Position - about).XY.Rotated(LiftTilt)).WithZ(0);
            node.LocalAngle = LiftTilt;
        }
    }

    /// <summary>The gust carries a decoration over its spot, and there gravity takes it, the right way up.</summary>
    private static void Blow(DecorationController controller, Vec2 spot)
    {
        controller.Node.RotateTo(Vec3.Zero, BlowTime);
        controller.Node.JumpTo((spot.X, spot.Y, controller.Node.Z), BlowHeight, 1, BlowTime).Ease(Ease.InOutSine)
            .OnComplete(() => controller.rb.Kind = BodyKind.Dynamic);
    }

    private IEnumerator EndRoutine()
    {
        isStopTime = true;
        snowParticle.Rate = numSnowFlake;
        audioSource.Stop();
        AudioManager.PlaySFX(christmasSound);
        yield return Wait.Seconds(christmasSound.Length);
        EndGame();
    }
}
