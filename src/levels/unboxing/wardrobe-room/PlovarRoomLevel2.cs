/*
 * Plays the room's closing scene as one coroutine, DOAnimOutro, in which each step starts a
 * movement or sound and a timed wait holds back the next. Durations and waits therefore have to be
 * changed together. The rattle loops until the routine stops it, the jump sounds run in a second
 * routine beside it, and EndGame comes only after the camera has been sent back.
 */
namespace Alvenor;

/// <summary>
/// The wardrobe room: once it is all in place the camera goes to the suitcase, which shakes and bursts open, and a pig
/// jumps out to join the other; then the camera pulls back.
/// </summary>
public sealed class PlovarRoomLevel2 : RoomLevel
{
    public const string PIG1_ANIM_JUMP = "pig1_up";
    public const string PIG2_ANIM_UP = "pig_up";

    public Vec2 endPosAnimEndGame;
    public required SoundSource audioSource;
    public required SoundSource audioSourceSleep;
    public required Node appearEffect;
    public required Node suitCaseOpen;
    public required Node suitCaseClose;
    public required Skeleton pigAnimJump;
    public required Skeleton pigAnimIdle;
    public Vec2 endPosJump;
    public Sound? appearSfx;
    public Sound? happySfx;
    public Sound? jumpSfx;
    public Sound? shakeSfx;
    public float jumpDuration = 1;

    public override IEnumerator DOAnimOutro()
    {
        BeginOutro();
        cam.AllowMoveCamera = true;
        cam.MoveCameraToPos(endPosAnimEndGame, outroDuration, false);
        yield return Wait.Seconds(outroDuration);

        PlayShakeSfx(shakeSfx, isLoop: true);
        // Five passes of half a second fill the 2.5-second wait below, after which the closed
        // suitcase is swapped for the open one.
        suitCaseClose.ShakePosition(0.1f, 0.5f, vibrato: 200).Loops(5, LoopMode.Yoyo);
        yield return Wait.Seconds(2.5f);

        audioSource.Stop();
        if (appearSfx is not null)
            AudioManager.PlaySFX(appearSfx, 1);
        (appearEffect.Active, suitCaseOpen.Active, suitCaseClose.Active, pigAnimJump.Node.Active) = (true, true, false, true);
        yield return Wait.Seconds(1.5f);

        pigAnimJump.Play(PIG1_ANIM_JUMP, loop: false);
        if (happySfx is not null)
            AudioManager.PlaySFX(happySfx, 1);
        // Only X and Y come from endPosJump; the pig keeps its own depth, and so its place in
        // front of or behind the rest.
        pigAnimJump.Node.JumpTo(endPosJump.WithZ(pigAnimJump.Node.Position.Z), 1, 1, jumpDuration).Ease(Ease.Linear);
        yield return Wait.Seconds(jumpDuration);

        audioSourceSleep.Stop();
        pigAnimJump.Play(PIG1_ANIM_JUMP, loop: true);
        pigAnimIdle.Play(PIG2_ANIM_UP, loop: true);
        StartRoutine(IEPlaySfx());
        yield return Wait.Seconds(1);

        cam.AllowMoveCamera = true;
        cam.MoveCameraToPos(endPosOutro, outroDuration, false);
        cam.DOCamOrthographic(ScreenSize(tarGetOutroCamOrthoSize), outroDuration);
        yield return Wait.Seconds(2);
        EndGame();
    }

    public void PlayShakeSfx(Sound? clip, bool isLoop)
    {
        audioSource.Clip = clip;
        audioSource.Loop = isLoop;
        audioSource.Play();
    }

    private IEnumerator IEPlaySfx()
    {
        if (jumpSfx is null)
            yield break;
        for (var i = 0; i < 5; i++)
        {
            AudioManager.PlaySFX(jumpSfx, 1);
            // The clip's length plus a tenth of a second keeps the plays from overlapping: a
            // 0.4-second clip starts every half second.
            yield return Wait.Seconds(jumpSfx.Length + 0.1f);
        }
    }
}
