/*
 * Leads one patch through soaping, lathering and rinsing, with _currentState deciding which calls
 * take effect in the soaping and rinsing steps. SetUp draws the brush travel and shower time
 * needed, AddInitSoap starts the foam, and AddWashingByHand gathers travel until the patch is
 * full. SetUpShower then opens the rinse, in which WashUpdate gathers time until the patch is
 * clean. Each stage reports its end through a callback, and UpdateFoam turns progress into
 * particle settings in coarse steps.
 */
using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>A patch of the coat that is soaped by the bottle, rubbed into lather by the brush and rinsed by the shower.</summary>
public sealed class SoapBubbleZone : Component, IAffectByShower
{
    public required CircleShape zoneCollider;
    public required ParticleEmitter vfxlBubble;
    public ParticleEmitter? vfxlFollowInteract;

    private GeneralConfig _generalConfig = new();
    private Action<SoapBubbleZone>? _onWashInit, _onDoneWashByHand, _onDoneShowerClean;
    private float _distanceHandMoveToWashRequired, _countDistanceHandMoveToWash;
    private float _durationShowerCleanRequired, _countTimeShowerClean;
    private State _currentState;
    /// <summary>
    /// The last step written to the foam. Progress is never negative in normal use, so -1 matches
    /// no step and makes the next UpdateFoam write its values.
    /// </summary>
    private float _prevVfxProgress = -1;

    /// <summary>
    /// SetUp starts at None, AddInitSoap leads to Washing_Init, enough brush travel to
    /// Washing_Full, and SetUpShower to Shower_Available. From there BeginWash and StopWash switch
    /// to Showering and back, until WashUpdate reaches Cleaned.
    /// </summary>
    public enum State
    {
        None = 0,
        Washing_Init = 1,
        Washing_By_Hand = 2,
        Washing_Full = 3,
        Shower_Available = 4,
        Showering = 5,
        Cleaned = 6,
    }

    public State CurrentState => _currentState;

    /// <summary>Brush travel over what the patch needs; past 1 once it is full.</summary>
    public float WashProgress => _countDistanceHandMoveToWash / _distanceHandMoveToWashRequired;

    public void SetUp(GeneralConfig config, Action<SoapBubbleZone> onWashInit, Action<SoapBubbleZone> onDoneWashByHand)
    {
        (_generalConfig, _onWashInit, _onDoneWashByHand) = (config, onWashInit, onDoneWashByHand);
        // WashProgress and WashUpdate divide by these two amounts, so SetUp has to run before
        // either is used.
        _distanceHandMoveToWashRequired = config.distanceHandMoveToWashRequired.Pick();
        _durationShowerCleanRequired = config.durationShowerCleanRequired.Pick();
        (_countDistanceHandMoveToWash, _countTimeShowerClean) = (0, 0);
        _currentState = State.None;
        zoneCollider.Radius = config.initColliderRadius;
        _prevVfxProgress = -1;
        vfxlBubble.Stop(clear: true);
    }

    /// <summary>
    /// Sets the state whatever it was before, so the caller decides when lathering is over. The
    /// foam step is forgotten because lathering and rinsing drive different settings.
    /// </summary>
    public void SetUpShower(Action<SoapBubbleZone> onDoneShowerClean)
    {
        _onDoneShowerClean = onDoneShowerClean;
        _currentState = State.Shower_Available;
        _prevVfxProgress = -1;
        UpdateFoam(0, rinsing: true);
    }

    public bool AddInitSoap()
    {
        // Only the first soap counts; later calls return false without sound or haptics.
        if (_currentState != State.None)
            return false;
        _currentState = State.Washing_Init;
        // Changed before the callback, so a listener finds the patch with its washing radius and
        // in its new state.
        zoneCollider.Radius = _generalConfig.washColliderRadius;
        _onWashInit?.Invoke(this);
        UpdateFoam(0, rinsing: false);
        vfxlBubble.Play();
        PlayPitched(_generalConfig.sfxInitSoap, _generalConfig.sfxInitSoapRandomPitch);
        Haptics.Play(_generalConfig.hapticInitSoap);
        return true;
    }

    /// <summary>
    /// Does not look at the state: the caller passes travel only after AddInitSoap and stops at
    /// Washing_Full, since a call beyond the full amount runs the finishing part again. With 12
    /// needed, 7.5 travelled is a progress of 0.625, which the foam shows as 0.6.
    /// </summary>
    public void AddWashingByHand(float amount)
    {
        _countDistanceHandMoveToWash += amount;
        if (_countDistanceHandMoveToWash < _distanceHandMoveToWashRequired)
        {
            UpdateFoam(WashProgress, rinsing: false);
            return;
        }

        _currentState = State.Washing_Full;
        _onDoneWashByHand?.Invoke(this);
        UpdateFoam(1, rinsing: false);
        _generalConfig.audioSource?.PlayOnce(_generalConfig.sfxWashFull);
        Haptics.Play(_generalConfig.hapticWashFull);
        vfxlFollowInteract?.Stop();
    }

    public void BeginWash()
    {
        // The guard keeps spray on a patch that is still being soaped, or is already clean, from
        // changing its state.
        if (_currentState == State.Shower_Available)
            _currentState = State.Showering;
    }

    public void StopWash()
    {
        if (_currentState == State.Showering)
            _currentState = State.Shower_Available;
    }

    public void WashUpdate()
    {
        // Both shower states count, so spray time is added even if BeginWash was not called.
        if (_currentState is not (State.Shower_Available or State.Showering))
            return;
        // Kept when the spray leaves, so rinsing resumes where it stopped. With 1.5 seconds
        // needed, 0.6 gives a progress of 0.4 and, by default, a downward pull of 2.4.
        _countTimeShowerClean += GameTime.PhysicsStep;
        UpdateFoam(_countTimeShowerClean / _durationShowerCleanRequired, rinsing: true);
        if (_countTimeShowerClean < _durationShowerCleanRequired)
            return;
        // Set before the callback, so that any further WashUpdate returns at once and the end is
        // reported a single time.
        _currentState = State.Cleaned;
        _onDoneShowerClean?.Invoke(this);
        vfxlBubble.Stop();
        _generalConfig.audioSource?.PlayOnce(_generalConfig.sfxCleaned);
        Haptics.Play(_generalConfig.hapticCleaned);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        zoneCollider.Enabled = true;
    }

    protected override void OnDisabled()
    {
        zoneCollider.Enabled = false;
        base.OnDisabled();
    }

    private void UpdateFoam(float progress, bool rinsing)
    {
        var stepped = _generalConfig.GetMappedProgress(progress);
        // Skips the write when the step is unchanged. The tolerance grows with the values, and its
        // tiny floor lets two zeros count as equal, which a purely relative one would not.
        if (MathF.Abs(stepped - _prevVfxProgress) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(stepped), MathF.Abs(_prevVfxProgress)), 8 * float.Epsilon))
            return;
        _prevVfxProgress = stepped;
        if (rinsing)
        {
            // Rinsing touches gravity alone, so rate, radius and speed stay as lathering left
            // them. The curve holds positive values; the sign turns them downwards.
            vfxlBubble.Gravity = new Vec2(0, -_generalConfig.mapProgressToVfxGravity.At(stepped));
            return;
        }
        vfxlBubble.SimulationSpeed = _generalConfig.mapProgressToVfxSimSpeed.At(stepped);
        vfxlBubble.Rate = _generalConfig.mapProgressToVfxEmitRateOverTime.At(stepped);
        vfxlBubble.Radius = _generalConfig.mapProgressToVfxShapeRadius.At(stepped);
    }

    private void PlayPitched(Sound? sound, PairFloat pitch)
    {
        if (_generalConfig.audioSource is not { } source)
            return;
        // The pitch is set on the shared source itself, not passed along with the sound.
        source.Pitch = pitch.Pick();
        source.PlayOnce(sound);
    }

    /// <summary>What the patches of one job share, and the rubbing sound of the soap job.</summary>
    public sealed class GeneralConfig
    {
        public SoundSource? audioSource;
        public float initColliderRadius = 1;
        public Sound? sfxInitSoap;
        public PairFloat sfxInitSoapRandomPitch = (0.9f, 1.1f);
        public HapticPattern hapticInitSoap = HapticPattern.MediumImpact;
        public float washColliderRadius = 2;
        public PairFloat distanceHandMoveToWashRequired = (10, 15);
        /// <summary>
        /// More steps make the foam change more smoothly but be written more often. It must not be
        /// zero, as progress is divided by it. With 10, a progress of 0.25 becomes 2.5, goes to the
        /// even 2 and gives 0.2.
        /// </summary>
        public int progressStairMapNumStep = 10;
        public Curve mapProgressToVfxSimSpeed = Curve.Linear((0, 0.6f), (1, 1.2f));
        public Curve mapProgressToVfxEmitRateOverTime = Curve.Linear((0, 4), (1, 24));
        public Curve mapProgressToVfxShapeRadius = Curve.Linear((0, 0.3f), (1, 0.8f));
        public float deltaDistanceTriggerFx = 1;
        public float deltaTimeTriggerFx = 0.5f;
        public Sound? sfxWash;
        public PairFloat sfxWashRandomPitch = (0.9f, 1.1f);
        public HapticPattern hapticWash = HapticPattern.SoftImpact;
        public Sound? sfxWashFull;
        public HapticPattern hapticWashFull = HapticPattern.MediumImpact;
        public PairFloat durationShowerCleanRequired = (1, 2);
        public Curve mapProgressToVfxGravity = Curve.Linear((0, 0), (1, 6));
        public Sound? sfxCleaned;
        public HapticPattern hapticCleaned = HapticPattern.MediumImpact;

        /// <summary>The progress taken to the nearest of a few steps, halves to the even one.</summary>
        public float GetMappedProgress(float progress) =>
            MathF.Round(progress * progressStairMapNumStep, MidpointRounding.ToEven) / progressStairMapNumStep;
    }
}
