/*
 * Spawns a random handful of sprite pieces under one container and eases them each frame towards a
 * desired pose. SetUp fills parallel lists in which one index means the same piece throughout; the
 * drag and placement methods rewrite the desired poses, and OnFrame does the moving. A drop is
 * offered to the water tank first, then to the box, and otherwise the pieces settle where they
 * were let go. OnCreated wires the drag events, but their handlers read the shared config, so
 * SetUp must have run before the first drag.
 */
namespace Vantosh.Levels.Xmas.SnowGlobe;

/// <summary>
/// A handful of little decorations carried as one: dropped in the glass its pieces spread out and bob with the liquid, and
/// it stays there.
/// </summary>
public sealed class SnowglobeDecorParticle : Component
{
    /// <summary>
    /// OnFrame only tells InsideTank from the rest; a new cluster holds None until it is placed.
    /// </summary>
    public enum State { None, InsideBox, Outside, InsideTank }

    /// <summary>What every cluster shares; the tank holds it.</summary>
    public sealed class GeneralConfig
    {
        /// <summary>
        /// X is the low end and Y the high end of a random range, not a size in two directions;
        /// liftOnDrag, rotateOnDrag and randomFloatingTimeOffset are read the same way.
        /// </summary>
        public Vec2 scaleVariants = (0.9f, 1.1f);
        public int sortOrderInsideBox;
        public int sortOrderOutside = 1;
        public int sortOrderOnDrag = 10;
        public Vec2 liftOnDrag = (1, 1.2f);
        public Vec2 rotateOnDrag = (5, 10);
        public float scaleMulOnDrag = 1;
        public float lerpSpeed = 0.4f;
        public GlobeWaterTank waterTank = null!;
        public Vec2 posAreaInsideThank = (2, 1);
        public Curve waterTankLiquidHeightToFloatingHeight = Curve.Linear((0, 0), (4, 1));
        public Curve curveFloatingInWater = Curve.Constant(1);
        public float durationFloatingInWater = 3;
        public Vec2 randomFloatingTimeOffset = (0, 3);
        public SoundSource? audioSource;
        public Sound? sfxPick;
        public HapticPattern hapticPick = HapticPattern.Selection;
        public Sound? sfxRelease;
        public HapticPattern hapticRelease = HapticPattern.Selection;
        public Sound? sfxPlace;
        public HapticPattern hapticPlace = HapticPattern.Selection;
    }

    public required SpriteRenderer _prefabParticle;
    public required Sprite[] _sprites;
    /// <summary>
    /// Runs parallel to _sprites: one index picks both, so it needs an entry for each sprite.
    /// </summary>
    public required float[] _scales;
    public required Gradient _randomColor;
    public required DraggableObject _draggable;
    public required Collider2D _dragCollider;
    public required SortingGroup _sortingGroup;
    public Cell _numParticles = (1, 1);
    public required Node _containerParticles;
    public Vec3 _localAreaSpawnParticles;
    public required SnowglobeDecorBox _box;

    private GeneralConfig? _generalConfig;
    private readonly List<SpriteRenderer> _particles = [];
    private readonly List<Node> _particlesTransform = [];
    /// <summary>
    /// The packed pose, written once in SetUp. Later poses are worked out from it, so repeated
    /// drags cannot make the pieces drift.
    /// </summary>
    private readonly List<Vec3> _particlesOriginLocalPos = [];
    private readonly List<float> _particlesOriginRotate = [];
    private readonly List<Vec3> _desiredParticlesLocalPos = [];
    private readonly List<float> _dessiredParticlesRotation = [];
    private readonly List<float> _floatingTimeOffsets = [];

    public State CurrentState { get; private set; }
    public DraggableObject Draggable => _draggable;
    public SortingGroup SortingGroup => _sortingGroup;
    public IReadOnlyList<Node> Pieces => _particlesTransform;

    protected override void OnCreated()
    {
        base.OnCreated();
        _draggable.OnStartDrag.Add(OnStartDrag);
        _draggable.OnEndDrag.Add(OnEndDrag);
    }

    /// <summary>
    /// Call it once per cluster: it appends to the lists without clearing them, so a second call
    /// would add another handful.
    /// </summary>
    public void SetUp(GeneralConfig config)
    {
        _generalConfig = config;
        // The integer range leaves out its upper end, hence the + 1: (2, 4) becomes Range(2, 5)
        // and gives 2, 3 or 4 pieces.
        var count = Rng.Range(_numParticles.X, _numParticles.Y + 1);
        for (var i = 0; i < count; i++)
        {
            var piece = _prefabParticle.Copy(_containerParticles);
            piece.Node.Active = true;
            var a = Rng.Range(0, _sprites.Length);
            piece.Sprite = _sprites[a];
            piece.Color = _randomColor.At(Rng.Value);
            // Each axis is scaled by itself, so an axis left at zero keeps the pieces flat in that
            // direction.
            var position = Rng.InSphere * _localAreaSpawnParticles;
            var angle = (float)Rng.Range(0, 360);
            (piece.Node.LocalPosition, piece.Node.LocalAngle) = (position, angle);
            piece.Node.LocalScale = Vec3.All(_scales[a] * Rng.Range(config.scaleVariants.X, config.scaleVariants.Y));
            _particles.Add(piece);
            _particlesTransform.Add(piece.Node);
            _particlesOriginLocalPos.Add(position);
            _particlesOriginRotate.Add(angle);
            _desiredParticlesLocalPos.Add(position);
            _dessiredParticlesRotation.Add(angle);
            _floatingTimeOffsets.Add(0);
        }
        _sortingGroup.SortingOrder = config.sortOrderOutside;
    }

    public void OnStartDrag()
    {
        Node.SetParent(null);
        var config = _generalConfig!;
        for (var i = 0; i < _particles.Count; i++)
        {
            // Added to the packed position and not to the current target, so a second pick-up does
            // not lift twice: a piece packed at y 0.2 with a lift of 1.1 aims for 1.3 each time.
            _desiredParticlesLocalPos[i] = _particlesOriginLocalPos[i] + (0, Rng.Range(config.liftOnDrag.X, config.liftOnDrag.Y), 0);
            var turn = Rng.Range(config.rotateOnDrag.X, config.rotateOnDrag.Y);
            _dessiredParticlesRotation[i] = _particlesOriginRotate[i] + (Rng.Value > 0.5f ? turn : -turn);
        }
        _sortingGroup.SortingOrder = config.sortOrderOnDrag;
        config.audioSource.PlaySfx(config.sfxPick);
        Haptics.Play(config.hapticPick);
    }

    /// <summary>
    /// The order of the tests matters: where the two areas overlap, the tank wins.
    /// </summary>
    public void OnEndDrag()
    {
        var config = _generalConfig!;
        var at = _draggable.Node.Position;
        if (config.waterTank.IsInsideAreaThrow(at))
            PlaceToWaterTank();
        else if (_box.IsInsideAreaSnap(at))
            PlaceToBox();
        else
        {
            // The cluster itself is not moved or reparented here; only its pieces sink back from
            // the lifted pose.
            ToRest();
            config.audioSource.PlaySfx(config.sfxRelease);
            Haptics.Play(config.hapticRelease);
        }
    }

    public void PlaceToWaterTank()
    {
        var config = _generalConfig!;
        config.waterTank.AddDecorParticle(this);
        CurrentState = State.InsideTank;
        // The modifier is keyed by this component, and PlaceToBox must pass the same key to lift
        // it. Until then the cluster can be neither dragged nor hit through its collider.
        _draggable.isPreventDrag.AddModifier(this);
        _dragCollider.Enabled = false;
        for (var i = 0; i < _particles.Count; i++)
        {
            // A different offset for each piece keeps them from bobbing in step.
            _floatingTimeOffsets[i] = Rng.Range(config.randomFloatingTimeOffset.X, config.randomFloatingTimeOffset.Y);
            var u = Rng.InCircle;
            // Stretches a point in a circle into an ellipse: with (2, 1), the point (0.5, 0.5)
            // lands at (1, 0.5).
            _desiredParticlesLocalPos[i] = (u.X * config.posAreaInsideThank.X, u.Y * config.posAreaInsideThank.Y, 0);
            _dessiredParticlesRotation[i] = _particlesOriginRotate[i];
        }
        config.audioSource.PlaySfx(config.sfxPlace);
        Haptics.Play(config.hapticPlace);
    }

    /// <summary>
    /// Undoes both locks of PlaceToWaterTank, so it also serves to take a cluster out of the tank's
    /// state; on a cluster that was never locked they change nothing.
    /// </summary>
    public void PlaceToBox()
    {
        var config = _generalConfig!;
        _box.PlaceInsideBox(Node);
        CurrentState = State.InsideBox;
        _sortingGroup.SortingOrder = config.sortOrderInsideBox;
        _draggable.isPreventDrag.RemoveModifier(this);
        _dragCollider.Enabled = true;
        // Back in the box the pieces lie as they were packed.
        ToRest();
        config.audioSource.PlaySfx(config.sfxRelease);
        Haptics.Play(config.hapticRelease);
    }

    private void ToRest()
    {
        for (var i = 0; i < _particles.Count; i++)
            (_desiredParticlesLocalPos[i], _dessiredParticlesRotation[i]) = (_particlesOriginLocalPos[i], _particlesOriginRotate[i]);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var config = _generalConfig;
        // Before SetUp there are no pieces and no config, yet the container's scale below still
        // needs a speed.
        var speed = config?.lerpSpeed ?? 0.4f;
        if (CurrentState == State.InsideTank)
        {
            // The fuller the glass, the higher the pieces ride: with the default line, a liquid
            // height of 2 gives 0.5.
            var bob = config is null ? 0 : config.waterTankLiquidHeightToFloatingHeight.At(config.waterTank.LiquidHeight);
            for (var i = 0; i < _particles.Count; i++)
            {
                // Position within the current bobbing cycle, from 0 to 1: at time 7 with offset
                // 0.5 and duration 3, 7.5 / 3 = 2.5 wraps to 0.5.
                var phase = Maths.Clamp01(Maths.Wrap((GameTime.Now + _floatingTimeOffsets[i]) / config!.durationFloatingInWater, 1));
                var target = _desiredParticlesLocalPos[i];
                var position = _particlesTransform[i].LocalPosition;
                position.LerpTo((target.X, target.Y + bob * config.curveFloatingInWater.At(phase), 0), speed);
                _particlesTransform[i].LocalPosition = position;
            }
        }
        else
        {
            for (var i = 0; i < _particles.Count; i++)
            {
                var position = _particlesTransform[i].LocalPosition;
                position.LerpTo(_desiredParticlesLocalPos[i], speed);
                var angle = _particlesTransform[i].LocalAngle;
                // The factor follows the frame time: at 0.02 s and speed 0.4 it is 0.4. The clamp
                // keeps a long frame from overshooting; at 0.1 s the product is 2 and the angle
                // goes straight to its target.
                angle = Maths.LerpAngle(angle, _dessiredParticlesRotation[i], Maths.Clamp01(GameTime.Delta * speed * 50));
                (_particlesTransform[i].LocalPosition, _particlesTransform[i].LocalAngle) = (position, angle);
            }
        }
        // Scaling the container leaves each piece's own random scale untouched.
        var scale = _containerParticles.LocalScale;
        scale.LerpTo(Vec3.All(_draggable.IsDragging ? config?.scaleMulOnDrag ?? 1 : 1), speed);
        _containerParticles.LocalScale = scale;
    }
}
