/*
 * Runs a root as a small state machine: SetUp hides it, Appear puts it in the dirt, a press starts
 * the pull, and a release or a block on interaction drops it back to InDirt. While it is pulled,
 * OnFrame turns the pointer's distance into strength, adds that up over time and calls Detach past
 * a threshold. Detach hands the FlyOff routine to the ingredient item, and from then on OnFrame
 * raises the renderers' sorting order using the soil line and start time that FlyOff recorded.
 * SetUp must run before Appear.
 */
namespace Brimwell.Levels;

/// <summary>
/// A root in the soil. Pressed and pulled away vertically it stretches and trembles; held long enough it comes out and flies
/// up a little, to become a free ingredient. Letting go early starts the effort again from nothing.
/// </summary>
public sealed class HarvestableRootItem : Component
{
    public enum State
    {
        None = 0,
        InDirt = 1,
        Pulling = 2,
        Detached = 3,
    }

    /// <summary>
    /// SetUp replaces this with the module's shared instance, so a value changed there changes for
    /// the other roots too.
    /// </summary>
    public GeneralConfig _generalConfig = new();
    public required Node _scaleAnchor;
    public required ForwardMouseEvent _forwardMouseEvent;
    public required Collider2D _colliderPulling;
    public ParticleEmitter? _vfxlPulling;
    public ParticleEmitter? _vfxDetached;
    /// <summary>
    /// Measured in strength times seconds. With the default curve, a pull of 3 units gives strength
    /// 1 and takes just over 3 seconds; a pull of 1.5 units gives 0.5 and takes just over 6.
    /// </summary>
    public float _totalStrengthToDetach = 3;
    public required LoopAnimVibratePosition _fxShakeBody;
    public LoopAnimVibratePosition? _fxShakeDirt;
    public required CookItemIngredientScatter _cookItemIngredient;
    public Sound? sfxDetached;

    /// <summary>The renderers of the root, drawn at <see cref="GeneralConfig.layerOnDetached"/> once it is out.</summary>
    public Renderer[] _sortingLayer = [];

    private Camera? _mainCamera;
    private Vec3 _posMouseDown;
    private float _soilLine, _detachedAt;
    /// <summary>
    /// Filled by FlyOff and drained by ComeOutOfSoil; while it is empty there is nothing left to
    /// raise.
    /// </summary>
    private readonly HashSet<Renderer> _stillInSoil = [];
    private float _strengthAccumulated;
    private LevelBase? _level;

    public State CurrentState { get; private set; }
    public float StrengthAccumulated => _strengthAccumulated;
    public Callbacks<HarvestableRootItem> onDetached { get; } = [];

    public void SetUp(GeneralConfig generalConfig)
    {
        _generalConfig = generalConfig;
        _mainCamera = Camera.MainOrNull;
        CurrentState = State.None;
        // Zero scale keeps the root out of sight until Appear, and the None state makes it ignore
        // presses until then.
        Node.LocalScale = Vec3.Zero;
    }

    public void Appear()
    {
        CurrentState = State.InDirt;
        Node.ScaleTo(Vec3.One, _generalConfig.durationAppear).Ease(_generalConfig.easeScaleAppear);
    }

    public void Detach()
    {
        // Detaching happens once only; a second call would fire onDetached again and start another
        // flight.
        if (CurrentState == State.Detached)
            return;
        CurrentState = State.Detached;
        // Needed here because the mouse release that follows finds the state no longer Pulling and
        // returns before it stops the loops.
        StopPullingFeedback();
        _vfxDetached?.Play();
        // FlyOff is an iterator, so nothing in its body, not even switching the collider off,
        // happens until the routine is first stepped.
        _cookItemIngredient.SetTransformation(FlyOff());
        onDetached.Invoke(this);
        _generalConfig.sfxSource.PlaySfx(sfxDetached);
        Haptics.Play(_generalConfig.hapticDetach);
    }

    public void OnPlayerMouseDown(ForwardMouseEvent _)
    {
        // A missing level refuses the press just as a blocked one does, so nothing can be pulled
        // before OnFirstFrame has found the level.
        if (_level.OrNull() is not { IsAllowInteract: true } || CurrentState != State.InDirt)
            return;
        CurrentState = State.Pulling;
        _posMouseDown = PointerInWorld();
        _strengthAccumulated = 0;
        var config = _generalConfig;
        if (config.loopVibrateHaptic is { } haptic)
            haptic.Enabled = true;
        config.sfxSource.PlaySfx(config.sfxStartPull);
        Haptics.Play(config.hapticStartPull);
        config.loopPullingSfxSource?.Play();
        _vfxlPulling?.Play();
    }

    /// <summary>
    /// Does nothing unless a pull is under way, so a release after the root came out plays no
    /// cancel sound. The argument is unused and may be null, as it is when a block on interaction
    /// ends the pull.
    /// </summary>
    public void OnPlayerMouseUp(ForwardMouseEvent? _)
    {
        if (CurrentState != State.Pulling)
            return;
        CurrentState = State.InDirt;
        _strengthAccumulated = 0;
        StopPullingFeedback();
        _generalConfig.sfxSource.PlaySfx(_generalConfig.sfxCancelPull);
        Haptics.Play(_generalConfig.hapticCancelPull);
    }

    /// <summary>
    /// Blocking interaction in the middle of a pull counts as letting go, with the progress lost;
    /// unblocking does not resume it.
    /// </summary>
    public void OnBlockPlayerInteractChanged()
    {
        if (_level.OrNull() is { IsAllowInteract: false })
            OnPlayerMouseUp(null);
    }

    protected override void OnCreated()
    {
        _forwardMouseEvent.onMouseDown.Add(OnPlayerMouseDown);
        _forwardMouseEvent.onMouseUp.Add(OnPlayerMouseUp);
    }

    protected override void OnFirstFrame()
    {
        _level = LevelBase.instance.OrNull();
        _level?.onBlockPlayerInteractChanged.Add(OnBlockPlayerInteractChanged);
    }

    /// <summary>
    /// Takes the handler off again so that the level does not go on calling a destroyed root.
    /// </summary>
    protected override void OnDestroyed() => _level.OrNull()?.onBlockPlayerInteractChanged.Remove(OnBlockPlayerInteractChanged);

    protected override void OnFrame()
    {
        var config = _generalConfig;
        if (CurrentState == State.Detached)
            ComeOutOfSoil();
        if (CurrentState != State.Pulling)
        {
            // The resting targets also apply after detaching, so the stretch and the shaking ease
            // away while the root flies.
            Follow(Vec3.One, 0, 0.01f, 0, 0.01f);
            return;
        }
        // Only vertical distance from the press counts, and up or down counts alike. With the
        // default curves, 1.5 units give strength 0.5, which aims for a scale of 0.95 across and
        // 1.25 up.
        var strength = config.pullDistanceToStrength.At(MathF.Abs(_posMouseDown.Y - PointerInWorld().Y));
        Follow(new Vec3(config.pullStrengthToScaleX.At(strength), config.pullStrengthToScaleY.At(strength), 1),
            config.pullStrengthToBodyShakeAmp.At(strength), config.pullStrengthToBodyShakeFreq.At(strength),
            config.pullStrengthToDirtShakeAmp.At(strength), config.pullStrengthToDirtShakeFreq.At(strength));
        // The look follows the present strength, while progress follows this sum: easing off
        // relaxes the stretch but keeps what was gained, as long as the button stays down.
        _strengthAccumulated += strength * GameTime.Delta;
        if (config.loopPullingSfxSource is { } loop)
            loop.Pitch = config.pullProgressToPitchSfxlPulling.At(_strengthAccumulated);
        if (_strengthAccumulated > _totalStrengthToDetach)
            Detach();
    }

    /// <summary>
    /// Moves the scale and shake towards their targets instead of setting them, so a press or a
    /// release makes no sudden jump. It relies on being called every frame with the current
    /// targets.
    /// </summary>
    private void Follow(Vec3 scale, float bodyAmplitude, float bodyFrequency, float dirtAmplitude, float dirtFrequency)
    {
        var config = _generalConfig;
        var current = _scaleAnchor.LocalScale;
        current.LerpTo(scale, config.lerpSpeedStretch);
        _scaleAnchor.LocalScale = current;
        _fxShakeBody.amplitude.LerpTo(bodyAmplitude, config.lerpSpeedShakeFx);
        _fxShakeBody.frequency.LerpTo(bodyFrequency, config.lerpSpeedShakeFx);
        if (_fxShakeDirt is not { } dirt)
            return;
        dirt.amplitude.LerpTo(dirtAmplitude, config.lerpSpeedShakeFx);
        dirt.frequency.LerpTo(dirtFrequency, config.lerpSpeedShakeFx);
    }

    private void StopPullingFeedback()
    {
        if (_generalConfig.loopVibrateHaptic is { } haptic)
            haptic.Enabled = false;
        _generalConfig.loopPullingSfxSource?.Stop();
        _vfxlPulling?.Stop();
    }

    /// <summary>
    /// The soil hides the root until it is out: each part is drawn in front only once it has cleared the soil line, or
    /// the flight is over, so that nothing that was under the ground shows all at once.
    /// </summary>
    private void ComeOutOfSoil()
    {
        if (_stillInSoil.Count == 0)
            return;
        // Once the flight time is over, the remaining parts are raised even if they never cleared
        // the line.
        var landed = GameTime.Now - _detachedAt >= _generalConfig.durationFlyDetach;
        // The list is a snapshot, so removing from the set does not disturb the loop that walks
        // it.
        foreach (var renderer in _stillInSoil.Where(renderer => landed || renderer.Bounds.Min.Y >= _soilLine).ToList())
        {
            renderer.SortingOrder = _generalConfig.layerOnDetached;
            _stillInSoil.Remove(renderer);
        }
    }

    private IEnumerator FlyOff()
    {
        var config = _generalConfig;
        _colliderPulling.Enabled = false;
        Node.SetParent(null);
        // Read after the root leaves its parent, so that the path starts from where it then
        // stands; its height also serves as the soil line.
        var start = Node.Position;
        (_soilLine, _detachedAt) = (start.Y, GameTime.Now);
        _stillInSoil.UnionWith(_sortingLayer);
        // It flies up at least far enough for its tip to leave the ground.
        var depth = _sortingLayer.Length == 0 ? 0 : start.Y - _sortingLayer.Min(renderer => renderer.Bounds.Min.Y);
        // The larger rise wins. If the lowest renderer reaches 1.4 below the start, the rise is
        // 1.45 and not the default 1; at a depth of 0.5 the default 1 stands.
        var end = start + new Vec3(config.offsetDetached.X, MathF.Max(config.offsetDetached.Y, depth + 0.05f), 0);
        var startTime = GameTime.Now;
        // A duration of zero skips the loop, so the division below never meets a zero.
        for (var elapsed = 0f; elapsed < config.durationFlyDetach; elapsed = GameTime.Now - startTime)
        {
            var t = elapsed / config.durationFlyDetach;
            // The added height is the curve's value times heighAddY on top of the straight path,
            // so the default constant 0 leaves the path straight.
            Node.Position = start + (end - start) * Maths.Clamp01(t) + Vec3.Up * (config.curveAddY.At(t) * config.heighAddY);
            yield return null;
        }
    }

    /// <summary>
    /// Uses the camera found in SetUp, or looks it up again if there was none; Z is flattened to 0.
    /// </summary>
    private Vec3 PointerInWorld() => (_mainCamera ?? Camera.Main).ScreenToPlane(Input.Pointer).WithZ(0);

    /// <summary>The tuning that every root of one module shares.</summary>
    public sealed class GeneralConfig
    {
        public float durationAppear = 0.25f;
        public Ease easeScaleAppear = Ease.OutBack;
        public float lerpSpeedStretch = 0.4f;
        public Curve pullDistanceToStrength = Curve.Linear((0, 0), (3, 1));
        public Curve pullStrengthToScaleX = Curve.Linear((0, 1), (1, 0.9f));
        public Curve pullStrengthToScaleY = Curve.Linear((0, 1), (1, 1.5f));
        public float lerpSpeedShakeFx = 0.4f;
        public Curve pullStrengthToBodyShakeAmp = Curve.Linear((0, 0), (1, 0.1f));
        public Curve pullStrengthToBodyShakeFreq = Curve.Linear((0, 0), (1, 100));
        public Curve pullStrengthToDirtShakeAmp = Curve.Linear((0, 0), (1, 0.1f));
        public Curve pullStrengthToDirtShakeFreq = Curve.Linear((0, 0), (1, 100));
        public int layerOnDetached = 10;
        /// <summary>
        /// The vertical part is a least rise, which FlyOff exceeds for a root that reaches deeper.
        /// </summary>
        public Vec2 offsetDetached = (0, 1);
        public float heighAddY = 1;
        public float durationFlyDetach = 0.5f;
        public Curve curveAddY = Curve.Constant(0);
        public SoundSource? sfxSource;
        public Sound? sfxStartPull;
        public Sound? sfxCancelPull;
        public SoundSource? loopPullingSfxSource;
        public Curve pullProgressToPitchSfxlPulling = Curve.Linear((0, 1), (0.8f, 1.5f));
        public LoopVibrateHaptic? loopVibrateHaptic;
        public HapticPattern hapticStartPull = HapticPattern.LightImpact;
        public HapticPattern hapticCancelPull = HapticPattern.None;
        public HapticPattern hapticDetach = HapticPattern.HeavyImpact;
    }
}
