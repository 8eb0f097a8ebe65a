/*
 * Animates the child nodes of a scatter group toward target positions and angles that depend on
 * the current state. SetUp records each piece's rest pose and sizes the arrays, which share one
 * index per piece. SetAnim and the setters call UpdateParticles to work out new targets and
 * delays, and OnFrame then eases each piece toward its target once its delay has passed. Before
 * SetUp there are no pieces, so state changes are stored but move nothing.
 */
namespace Brimwell.Levels;

/// <summary>
/// The loose pieces of a scattered ingredient: they rest in their scatter, lift and tilt while it is dragged, settle back one
/// after another when it is dropped, and bob while it floats in a container.
/// </summary>
public sealed class ObjectScatterAnim : Component
{
    public enum AnimState
    {
        /// <summary>
        /// The state before the first SetAnim; UpdateParticles leaves the targets as they are in
        /// it.
        /// </summary>
        None = 0,
        Static = 1,
        Drag = 2,
        Floating = 3,
    }

    public GeneralConfig _generalConfig = new();
    public bool _isAutoSetUpOnStart;
    public required ObjectScatterGroup _scatterControl;

    private float _positionExpandMul = 1;
    private float _floatingHeight = 0.1f;
    private Node[] _particlesTransform = [];
    private Vec3[] _particlesOriginLocalPos = [];
    private float[] _particlesOriginRotate = [];
    private Vec3[] _desiredParticlesLocalPos = [];
    private float[] _desiredParticlesRotation = [];
    private float[] _delays = [];
    private float[] _floatingTimeOffsets = [];
    private float _lastTimeChangeState = -999;

    public AnimState CurrentAnimState { get; private set; }

    public float PositionExpandMul
    {
        get => _positionExpandMul;
        set
        {
            // Recalculating also draws new random values, so a change during a drag gives the
            // pieces a new lift and tilt.
            _positionExpandMul = value;
            UpdateParticles();
        }
    }

    public float FloatingHeight
    {
        get => _floatingHeight;
        set
        {
            _floatingHeight = value;
            if (CurrentAnimState == AnimState.Floating)
                UpdateParticles();
        }
    }

    public void SetUp(GeneralConfig? generalConfig = null)
    {
        _generalConfig = generalConfig ?? _generalConfig;
        _particlesTransform = [.. _scatterControl.Container.Children];
        var n = _particlesTransform.Length;
        _particlesOriginLocalPos = [.. _particlesTransform.Select(piece => piece.LocalPosition * _positionExpandMul)];
        _particlesOriginRotate = [.. _particlesTransform.Select(piece => piece.LocalAngle)];
        _desiredParticlesLocalPos = [.. _particlesOriginLocalPos];
        _desiredParticlesRotation = [.. _particlesOriginRotate];
        _delays = new float[n];
        _floatingTimeOffsets = new float[n];
        // A time far in the past means that no piece waits for a delay after set-up.
        _lastTimeChangeState = -999;
    }

    public void SetAnim(AnimState state)
    {
        // Repeating the current state is ignored, so it neither restarts the delays nor draws new
        // random targets.
        if (state == CurrentAnimState)
            return;
        CurrentAnimState = state;
        _lastTimeChangeState = GameTime.Now;
        UpdateParticles();
    }

    /// <summary>
    /// Replaces only the rest poses; the pieces move to them after the next UpdateParticles. The
    /// group has to supply at least one position and angle per piece, as both are read by the
    /// piece's index.
    /// </summary>
    public void ShuffleItemTransforms()
    {
        _particlesOriginLocalPos = _scatterControl.GetRandomPositions();
        _particlesOriginRotate = _scatterControl.GetRandomAngles();
    }

    public void UpdateParticles()
    {
        var n = _particlesTransform.Length;
        if (n == 0 || CurrentAnimState == AnimState.None)
            return;
        var order = RandomUtility.GetShuffledIndexArray(n);
        // The cap keeps large scatters quick: 10 pieces wait 0.015 seconds apart, the last 0.135,
        // while 50 pieces wait 0.005 apart, the last 0.245. The shuffled order makes them start in
        // no visible sequence.
        var step = MathF.Min(_generalConfig.delayBetweenParticle, _generalConfig.maxTotalDelayAnim / n);
        for (var k = 0; k < n; k++)
        {
            var rest = _particlesOriginLocalPos[k] * _positionExpandMul;
            (_desiredParticlesLocalPos[k], _desiredParticlesRotation[k]) = (rest, _particlesOriginRotate[k]);
            _delays[k] = step * order[k];
            switch (CurrentAnimState)
            {
                case AnimState.Floating:
                    _delays[k] = 0;
                    var origin = _particlesOriginLocalPos[k];
                    // Pieces start bobbing at once, each shifted within the cycle by noise taken
                    // at its rest position, so neighbours move at similar phases.
                    _floatingTimeOffsets[k] = Noise.Perlin(origin.X, origin.Y) * _generalConfig.durationFloatingCycle;
                    break;
                case AnimState.Drag:
                    _desiredParticlesLocalPos[k] = rest + Vec3.Up * _generalConfig.liftOnDrag.GetRandomWithin();
                    var tilt = _generalConfig.rotateOnDrag.GetRandomWithin();
                    // The tilt goes either way at equal odds: a piece resting at 30 degrees with a
                    // tilt of 8 turns to 38 or 22.
                    _desiredParticlesRotation[k] = _particlesOriginRotate[k] + (Rng.Value > 0.5f ? tilt : -tilt);
                    break;
            }
        }
    }

    protected override void OnFirstFrame()
    {
        if (_isAutoSetUpOnStart)
            SetUp();
    }

    protected override void OnFrame()
    {
        var config = _generalConfig;
        for (var k = 0; k < _particlesTransform.Length; k++)
        {
            // Delays count from the last state change, so targets recalculated long afterwards
            // take effect at once. Pieces destroyed in the meantime are skipped, and their slots
            // stay so that the other indexes still match.
            if (GameTime.Now < _lastTimeChangeState + _delays[k] || _particlesTransform[k] is not { IsDestroyed: false } piece)
                continue;
            var position = piece.LocalPosition;
            if (CurrentAnimState == AnimState.Floating)
            {
                // The fraction of the cycle count is the phase: at time 7 with offset 0.5 and a
                // cycle of 3 seconds, 2.5 cycles give phase 0.5.
                var cycle = (GameTime.Now + _floatingTimeOffsets[k]) / config.durationFloatingCycle;
                var phase = Maths.Clamp01(cycle - MathF.Floor(cycle));
                var target = _desiredParticlesLocalPos[k];
                position.LerpTo(new Vec3(target.X, target.Y + _floatingHeight * config.curveFloatingY.At(phase), 0), config.lerpSpeed);
                piece.LocalPosition = position;
                // Floating drives the position alone; the piece keeps the angle it had.
                continue;
            }
            position.LerpTo(_desiredParticlesLocalPos[k], config.lerpSpeed);
            piece.LocalPosition = position;
            var rotation = piece.LocalRotation;
            rotation.LerpTo(Rotation.FromAngle(_desiredParticlesRotation[k]), config.lerpSpeed);
            piece.LocalRotation = rotation;
        }
    }

    public sealed class GeneralConfig
    {
        public float lerpSpeed = 0.4f;
        public float delayBetweenParticle = 0.015f;
        public float maxTotalDelayAnim = 0.25f;

        /// <summary>How far each piece rises while dragged, the least and the most.</summary>
        public Vec2 liftOnDrag = (0.5f, 0.7f);

        /// <summary>How many degrees each piece tilts while dragged, the least and the most.</summary>
        public Vec2 rotateOnDrag = (5, 10);

        /// <summary>
        /// Multiplies FloatingHeight over one cycle; the constant 1 holds the pieces steadily at
        /// the full height above their rest.
        /// </summary>
        public Curve curveFloatingY = Curve.Constant(1);
        /// <summary>
        /// Divides the time in OnFrame, so it must not be zero.
        /// </summary>
        public float durationFloatingCycle = 3;
    }
}
