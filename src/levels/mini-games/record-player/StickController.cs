/*
 * Turns the arm by the pointer's angle round its foot and judges the needle's place only on
 * release. MouseDown stores the pivot and an offset that MouseDrag relies on. A hit blocks the arm
 * and runs OnEndGame; a miss plays the bad music and leaves the arm free for another try.
 */
namespace Alvenor;

/// <summary>The tone arm. It turns about its own foot after the finger; let go with the needle on the record, it plays.</summary>
public sealed class StickController : PimEventTriggerBehaviour
{
    /// <summary>The needle, and the spot of the record that it must reach.</summary>
    public required Node placeHolder;
    public required Node targetTransform;
    public float dropDistance = 0.5f;
    public required Sound pickSfx;
    public required Sound placeSfx;
    public required ParticleEmitter goodMusicPar;
    public required ParticleEmitter badMusicPar;
    public required Sound badMusic;

    private Vec2 screenPos;
    private float angleOffset;

    public bool IsBlocked { get; set; }

    public Callbacks OnEndGame { get; } = [];

    /// <summary>
    /// The two effects exclude each other: starting one first stops and deactivates the other, and
    /// the node is made active before Play.
    /// </summary>
    public void PlayGoodParticle()
    {
        StopBadParticle();
        goodMusicPar.Node.Active = true;
        goodMusicPar.Play();
    }

    public void PlayBadParticle()
    {
        StopGoodParticle();
        badMusicPar.Node.Active = true;
        badMusicPar.Play();
    }

    public void StopGoodParticle() => Stop(goodMusicPar);

    public void StopBadParticle() => Stop(badMusicPar);

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Buzz(pickSfx);
        screenPos = Camera.Main.WorldToScreen(Node.Position).XY;
        // Keeps the arm from jumping to the finger: with the arm at 0 and the pointer at 30
        // degrees the offset is -30, so dragging to 50 turns the arm to 20.
        angleOffset = Node.Angle - PointerAngle();
    }

    public override void MouseDrag(PointerEvent eventData)
    {
        if (!IsBlocked)
            Node.Angle = PointerAngle() + angleOffset;
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsBlocked)
            return;
        Buzz(placeSfx);
        if (Vec3.Distance(placeHolder.Position, targetTransform.Position) <= dropDistance)
        {
            IsBlocked = true;
            // An earlier miss may have left badMusic playing, so it is stopped before the ending.
            AudioManager.StopMusic();
            StopBadParticle();
            PlayGoodParticle();
            OnEndGame.Invoke();
            return;
        }
        AudioManager.PlayMusic(badMusic);
        PlayBadParticle();
    }

    private static void Buzz(Sound clip)
    {
        AudioManager.PlaySFX(clip);
        Haptics.Play(HapticPattern.MediumImpact);
    }

    private static void Stop(ParticleEmitter effect)
    {
        effect.Stop();
        effect.Node.Active = false;
    }

    private float PointerAngle()
    {
        var towards = Input.Pointer - screenPos;
        return MathF.Atan2(towards.Y, towards.X) * Maths.ToDegrees;
    }
}
