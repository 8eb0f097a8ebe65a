/*
 * Runs the level as timed routines that share two flags and the clock's isBlocked. SetUp and
 * Snoring start together; SetUp counts down, ends the snoring by flipping isSleeping, rings, and
 * unblocks the clock as its last step. Only then does a tap on ClockController reach SkipAnim,
 * which cancels the routines and starts SwitchOff. SwitchOff sends the cat back to sleep and ends
 * the game.
 */
namespace Alvenor;

/// <summary>A cat sleeps by an alarm clock that counts down and rings; once the cat wakes up cross, tap the clock to switch it off.</summary>
public sealed class NewLevel93 : LevelBase
{
    public const string BeforRing = "befor_ring", Ring = "ring", RingIng = "ring_ing", TurnOff = "turn_off", CatArm = "cat_arm";
    private const float FirstWait = 1, Tick = 1, QuietAfterSnore = 2, RingWait = 1, PawTime = 1, BackAsleepFor = 4;

    /// <summary>Seconds before the alarm rings, counted down a second a tick.</summary>
    public required float cdTime;
    public required Skeleton skAnimClock;
    public required Skeleton skAnimCat;
    public required Sound catAngrySfx;
    public required Sound clockRingSfx;
    public required Sound clockTickSfx;
    public required Sound sleepingSfx;
    public required Sound offClockSfx;
    public required ParticleEmitter parSleeping;
    public required ClockController clockController;

    public bool isPlayingRingSfx;
    public bool isSleeping = true;

    public void SkipAnim()
    {
        isStopTime = true;
        isPlayingRingSfx = false;
        AudioManager.StopSFX();
        clockController.isBlocked = true;
        // Must come before StartRoutine, or SwitchOff would be cancelled too. SetUp has already
        // finished by the time a tap gets through, so this cuts off Ringing in mid-wait.
        StopAllRoutines();
        StartRoutine(SwitchOff());
    }

    public void ContinueSleeping()
    {
        isSleeping = true;
        parSleeping.Node.Active = true;
        parSleeping.Play();
        StartRoutine(Snoring());
    }

    public override void EndGame()
    {
        StopAllRoutines();
        isPlayingRingSfx = false;
        skAnimClock.Clear(0);
        clockController.isBlocked = true;
        base.EndGame();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        clockController.isBlocked = true;
        StartRoutine(SetUp());
        StartRoutine(Snoring());
    }

    private IEnumerator Snoring()
    {
        yield return Wait.Seconds(FirstWait);
        while (isSleeping && GameTime.Scale > 0)
        {
            AudioManager.PlaySFX(sleepingSfx);
            yield return Wait.Seconds(sleepingSfx.Length);
        }
    }

    private IEnumerator SetUp()
    {
        yield return Wait.Seconds(FirstWait);
        // Read before the loop below wears cdTime down. A cdTime of 5 gives a speed of 0.2, so one
        // second of animation spreads over the whole countdown.
        skAnimClock.TimeScale = 1 / cdTime;
        skAnimClock.Play(BeforRing, loop: true);
        // A fraction rounds up: 2.5 ticks at 2.5, 1.5 and 0.5, three seconds in all.
        while (cdTime > 0 && GameTime.Scale > 0)
        {
            AudioManager.PlaySFX(clockTickSfx);
            yield return Wait.Seconds(Tick);
            cdTime -= Tick;
        }
        // Snoring looks at this only between clips, so a snore already begun plays on into the
        // wait below.
        isSleeping = !isSleeping;
        yield return Wait.Seconds(QuietAfterSnore);
        parSleeping.Stop();
        parSleeping.Node.Active = false;
        skAnimClock.TimeScale = 1;
        skAnimClock.Play(Ring, loop: false);
        yield return Wait.Seconds(RingWait);
        skAnimClock.Play(RingIng, loop: true);
        isPlayingRingSfx = true;
        StartRoutine(Ringing());
        yield return Wait.Seconds(RingWait);
        AudioManager.PlaySFX(catAngrySfx);
        yield return Wait.Seconds(catAngrySfx.Length);
        clockController.isBlocked = false;
    }

    private IEnumerator Ringing()
    {
        while (isPlayingRingSfx && GameTime.Scale > 0)
        {
            AudioManager.PlaySFX(clockRingSfx);
            yield return Wait.Seconds(clockRingSfx.Length);
        }
    }

    private IEnumerator SwitchOff()
    {
        skAnimCat.Node.Active = true;
        skAnimCat.Play(CatArm, loop: false);
        AudioManager.PlaySFX(offClockSfx);
        skAnimClock.Play(TurnOff, loop: false);
        yield return Wait.Seconds(PawTime);
        ContinueSleeping();
        // Snoring spends its first second silent, so about three seconds of it are heard before
        // EndGame cancels the routine.
        yield return Wait.Seconds(BackAsleepFor);
        EndGame();
    }
}
