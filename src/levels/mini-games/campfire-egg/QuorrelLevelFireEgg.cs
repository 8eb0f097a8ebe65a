/*
 * Plays the timed intro of the egg level, about 9.7 seconds from start to end. OnFirstFrame starts
 * IEDelayStartGame, which holds isStopTime true while the egg cracks, smokes and bursts. It then
 * swaps the skeleton for the pan and the pieces, and clears isStopTime as its last step.
 */
namespace Alvenor;

/// <summary>
/// An egg cracks over a fire and bursts; its pieces go back onto the pan, and it is eaten. Play begins once the pan shows.
/// </summary>
public sealed class QuorrelLevelFireEgg : FireEggLevelBase
{
    public const string CrackClip = "crack", StartClip = "start";

    public required Skeleton skeletonAnimation;
    public required ParticleEmitter explodePar;
    public required Node pan;
    public required Node eggParent;
    public required ParticleEmitter[] fireSmoke;

    public IEnumerator IEDelayStartGame()
    {
        isStopTime = true;
        skeletonAnimation.TimeScale = 1.5f;
        skeletonAnimation.Play(CrackClip, loop: false);
        yield return Wait.Seconds(2);
        // Runs alongside this routine, lighting one emitter a second from 0 s, so up to six have
        // started before the stop 6 s later.
        StartRoutine(PlayFireSmoke());
        yield return Wait.Seconds(6);
        StopFireSmole();
        PlaySmokeParticle();
        skeletonAnimation.Play(StartClip, loop: false);
        yield return Wait.Seconds(1.4f);
        PlayExplodeParticle();
        SharkEggPart();
        yield return Wait.Seconds(0.2f);
        // Hidden in the same step that shows the pan and the pieces, so the two never overlap.
        skeletonAnimation.Node.Active = false;
        eggParent.Active = pan.Active = true;
        yield return Wait.Seconds(0.1f);
        StopSmokeParticle();
        isStopTime = false;
    }

    public IEnumerator PlayFireSmoke()
    {
        foreach (var smoke in fireSmoke)
        {
            smoke.Node.Active = true;
            smoke.Play();
            yield return Wait.Seconds(1);
        }
    }

    public void StopFireSmole()
    {
        foreach (var smoke in fireSmoke)
        {
            smoke.Stop();
            smoke.Node.Active = false;
        }
    }

    public void SharkEggPart()
    {
        // The 0.45 s shake outlasts the intro's 0.2 s wait, so it is still running when eggParent
        // appears.
        foreach (var controller in eggPartsController)
            controller.Node.ShakeRotation((0, 0, 15), 0.45f, vibrato: 15, randomness: 90, fadeOut: false);
    }

    public void StopSmokeParticle() => smokeParticle.Stop();

    public void PlayExplodeParticle()
    {
        explodePar.Node.Active = true;
        explodePar.Play();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetUp();
        StartRoutine(IEDelayStartGame());
    }
}
