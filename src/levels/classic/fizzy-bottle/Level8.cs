/*
 * Turns the bottle's movement into pressure, frame by frame. OnFrame measures how far the bottle
 * went, plays shaking sounds, adds or leaks pressure, and feeds both bubble effects. Until the
 * game is ending it also lifts the cork with the pressure and calls Pop near the top, which ends
 * the drag, throws the cork and starts the cheering.
 */
namespace Quorrel.Levels.Classic;

/// <summary>Shake a bottle until its cork flies. The pressure leaks away while it is held still.</summary>
public sealed class Level8 : LevelBase
{
    /// <summary>Units a frame.</summary>
    private const float ShakingAbove = 0.1f;

    public required DragObjectOverDistanceAction dragger;
    public required Node bottle;
    public required Body2D corkRB;
    public required ParticleEmitter fxBubble, fxAmbient;
    public required Sound[] acPop, acSpray, acShake;
    public required SoundSource asrcShake;
    public required Skeleton char1, char2;
    public ParticleEmitter? fxPop;

    public float maxCorkLocalY = 0.444f;
    public float maxPressure = 100;
    public float pressureIncreaseRate = 10;
    public float pressureDecreaseRate = 5;
    public FloatRange shakePitch = (0.9f, 1.1f);
    public float shakeSoundThreshold = 0.1f;
    public float shakeSoundInterval = 0.2f;

    private Vec3 bottleLastPosition;
    private float lastShakeSoundTime;

    public float pressure { get; private set; }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Without this the first frame would measure the distance from the world's origin and
        // count it as a shake.
        bottleLastPosition = bottle.Position;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Arguments are evaluated left to right, so the old position is read before the assignment
        // replaces it. The result is units a frame, not a second.
        var bottleVelocity = Vec3.Distance(bottleLastPosition, bottleLastPosition = bottle.Position);
        if (bottleVelocity > shakeSoundThreshold && GameTime.Now > lastShakeSoundTime + shakeSoundInterval)
        {
            (asrcShake.Pitch, lastShakeSoundTime) = (shakePitch.RandomValue, GameTime.Now);
            asrcShake.PlayOnce(Rng.Pick(acShake));
        }

        // A move of 0.05 counts as still and leaks 5 a second by default; one of 0.2 gains a fifth
        // of the increase rate. Once the game is ending nothing leaks.
        var gain = bottleVelocity > ShakingAbove ? pressureIncreaseRate * bottleVelocity : isEndingGame ? 0 : -pressureDecreaseRate;
        pressure = Maths.Clamp(pressure + gain * GameTime.Delta, 0, maxPressure);
        (fxBubble.Rate, fxAmbient.Rate) = (MathF.Round(bottleVelocity * 10), MathF.Round(pressure * 5));
        // From here on the cork belongs to physics, so its height is no longer set; the bottle
        // glides back to the middle.
        if (isEndingGame)
        {
            bottle.LocalX = Maths.Lerp(bottle.LocalX, 0, GameTime.Delta * 10);
            return;
        }

        // Half the pressure lifts the cork half of the way, 0.222 of 0.444.
        corkRB.Node.LocalY = maxCorkLocalY * pressure / maxPressure;
        if (pressure >= maxPressure - 1)
            Pop();
    }

    private void Pop()
    {
        dragger.OnDragStop();
        dragger.Enabled = false;
        // Must come before the impulses, since a kinematic body doesn't respond to them.
        corkRB.Kind = BodyKind.Dynamic;
        corkRB.AddImpulse(new Vec2(Rng.Range(-0.05f, 0.05f), 1) * 15);
        corkRB.AddAngularImpulse(Rng.Range(-20, 20));
        corkRB.Node.ScaleTo(0.5f, 2);
        AudioManager.PlaySFX(acPop);
        AudioManager.PlaySFX(acSpray);
        fxPop?.Play();
        char1.PlayThen("char1_cheer", "char1_cheer_idle");
        char2.PlayThen("char2_cheer", "char2_cheer_idle");
        EndGame();
    }
}
