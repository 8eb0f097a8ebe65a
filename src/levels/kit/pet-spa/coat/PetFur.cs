/*
 * Counts down a tuft's trimming time and shakes it meanwhile, then lets it fall. SetUp records the
 * resting place and draws the time needed; BeginTrim and StopTrim switch the countdown that
 * OnFrame runs. At zero the tuft leaves the pet for good, until another SetUp, and the fall is
 * handed to PetHairTangled.Falling, which ends by switching the node off.
 */
using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>A tuft of overgrown fur: it shakes under the trimmer's blade and drops off after a few seconds of it.</summary>
public sealed class PetFur : Component
{
    public required Collider2D _collider;

    private GeneralConfig _generalConfig = new();
    private Action<PetFur>? _onDroped;
    private Vec3 _originLocalPos;
    private float _timeRemainedToDetach;
    private bool _isTrimming;
    private float _lastTimeTriggerTrimFx;

    public Vec2 shakeOffset;

    public bool IsOnPet { get; private set; }

    public bool IsTrimming => _isTrimming;

    public float TimeRemainedToDetach => _timeRemainedToDetach;

    public void SetUp(GeneralConfig config, Action<PetFur> onDroped)
    {
        (_generalConfig, _onDroped) = (config, onDroped);
        IsOnPet = true;
        // The shake is written around this point, so the tuft must be in its place before SetUp is
        // called.
        _originLocalPos = Node.LocalPosition;
        _timeRemainedToDetach = config.durationTrimmerInsideToCut.Pick();
        // A random phase for each axis keeps tufts that share one config from shaking in step.
        shakeOffset = Rng.InCircle * MathF.Tau;
        _isTrimming = false;
    }

    /// <summary>
    /// Zeroing the effect time lets the sound and clippings start on the first trimmed frame once
    /// the game clock has passed the interval.
    /// </summary>
    public void BeginTrim() => (_isTrimming, _lastTimeTriggerTrimFx) = (true, 0);

    public void StopTrim() => _isTrimming = false;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _collider.Enabled = true;
        _isTrimming = false;
    }

    protected override void OnDisabled()
    {
        _collider.Enabled = false;
        base.OnDisabled();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsOnPet || !_isTrimming)
            return;
        // Only trimmed time counts, and it is kept between strokes: 4 seconds needed with 1.5
        // trimmed leaves 2.5 for the next stroke.
        _timeRemainedToDetach -= GameTime.Delta;
        if (_timeRemainedToDetach <= 0)
        {
            // This stops the shake from the next frame on; otherwise it would keep writing the
            // position and hold the tuft against its fall.
            IsOnPet = false;
            _collider.Enabled = false;
            StartRoutine(PetHairTangled.Falling(Node, _generalConfig.gravity, _generalConfig.positionYDisappear));
            var config = _generalConfig;
            config.audioSource?.PlayOnce(config.sfxDrop, config.sfxDropRandomPitch.Pick());
            Haptics.Play(config.hapticDrop);
            _onDroped?.Invoke(this);
            return;
        }

        var (now, strength, speed) = (GameTime.Now, _generalConfig.shakeStrengthOnTrim, _generalConfig.shakeSpeedOnTrim);
        // Set from the resting place rather than added to the current one, so the tuft cannot
        // drift. Each axis strays by at most the strength.
        Node.LocalPosition = _originLocalPos + new Vec3(
            strength * MathF.Cos((now + shakeOffset.X) * speed), strength * MathF.Sin((now + shakeOffset.Y) * speed), 0);
        if (now - _lastTimeTriggerTrimFx < _generalConfig.intervalTriggerTrimFx)
            return;
        _generalConfig.audioSource?.PlayOnce(_generalConfig.sfxTrim, _generalConfig.sfxTrimRandomPitch.Pick());
        Haptics.Play(_generalConfig.hapticTrim);
        if (_generalConfig.vfxTrim is { } clippings)
        {
            // Moves the shared emitter to this tuft but keeps its own depth.
            clippings.Node.Position = Node.Position.XY.WithZ(clippings.Node.Position.Z);
            clippings.Play();
        }
        _lastTimeTriggerTrimFx = now;
    }

    /// <summary>What the tufts of one job share.</summary>
    public sealed class GeneralConfig
    {
        public SoundSource? audioSource;
        public float shakeSpeedOnTrim = 1;
        public float shakeStrengthOnTrim = 0.1f;
        public float intervalTriggerTrimFx = 0.5f;
        public Sound? sfxTrim;
        public PairFloat sfxTrimRandomPitch = (0.9f, 1.1f);
        public HapticPattern hapticTrim = HapticPattern.SoftImpact;
        public ParticleEmitter? vfxTrim;
        public PairFloat durationTrimmerInsideToCut = (3, 5);
        public Sound? sfxDrop;
        public PairFloat sfxDropRandomPitch = (0.9f, 1.1f);
        public HapticPattern hapticDrop = HapticPattern.MediumImpact;
        public float gravity = 9.8f;
        public float positionYDisappear = -10;
    }
}
