namespace Utilities;

/// <summary>
/// Lifts, enlarges and tilts parts of the <see cref="DraggableObject"/> on its node while it is held, and shrinks and fades
/// its shadow. Every part is optional.
/// </summary>
public sealed class DraggableObjectEffectLiftShadow : Component
{
    /// <summary>Says which look to take when this is enabled; by default the one on this node.</summary>
    public DraggableObject? _draggable;
    public Node? _liftTransform;
    public Node? _scaleTransform;
    public Node? _rotateTransform;
    public SpriteRenderer? _shadowRenderer;
    public Node? _shadowTransform;
    public GeneralConfig _generalConfig = new();

    private Look origin;
    private Routine? _corTween;
    private bool _isSetUp;

    /// <summary>Raised after each step towards the lifted look.</summary>
    public Callbacks onTweenDrag { get; } = [];
    public Callbacks onTweenNormal { get; } = [];

    /// <summary>Raised when the lifted look has been set exactly.</summary>
    public Callbacks onSetDrag { get; } = [];
    public Callbacks onSetNormal { get; } = [];

    /// <summary>Takes the parts as they stand for the normal look. Only the first call counts.</summary>
    public void SetUpOriginData()
    {
        if (_isSetUp)
            return;
        _isSetUp = true;

        var draggable = Node.Get<DraggableObject>();
        draggable.OnStartDrag.Add(OnStartDrag);
        draggable.OnEndDrag.Add(OnEndDrag);
        _draggable ??= draggable;
        origin = new(
            _liftTransform?.LocalPosition ?? Vec3.Zero, _rotateTransform?.LocalAngle ?? 0,
            _scaleTransform?.LocalScale ?? Vec3.One, _shadowTransform?.LocalScale ?? Vec3.One, _shadowRenderer?.Alpha ?? 1);
    }

    public void OnStartDrag() => Change(IETweenDrag, _generalConfig.sfxPick, _generalConfig.hapticPick);
    public void OnEndDrag() => Change(IETweenNormal, _generalConfig.sfxRelease, _generalConfig.hapticRelease);

    public void SetDragImmediate() => Blend(Lifted(), 1, onSetDrag);
    public void SetNormalImmediate() => Blend(origin, 1, onSetNormal);

    public IEnumerator IETweenDrag() => Approach(Lifted(), onTweenDrag, onSetDrag);
    public IEnumerator IETweenNormal() => Approach(origin, onTweenNormal, onSetNormal);

    protected override void OnEnabled()
    {
        SetUpOriginData();
        _corTween?.Stop();
        if (_draggable is { IsDragging: true })
            SetDragImmediate();
        else
            SetNormalImmediate();
    }

    protected override void OnDisabled() => _corTween?.Stop();

    private void Change(Func<IEnumerator> blend, Sound? sound, HapticPattern haptic)
    {
        SetUpOriginData();
        _corTween?.Stop();

        // An earlier listener may have hidden the object on its drop.
        if (Node.IsActiveInScene)
            _corTween = StartRoutine(blend());
        _generalConfig.audioSource.PlaySfx(sound);
        Haptics.Play(haptic);
    }

    private Look Lifted()
    {
        var config = _generalConfig;
        var tilt = config.rotateOnDrag * Rng.Range(config.minRotateRatio, 1f) * (Rng.Value > 0.5f ? 1 : -1);
        return new(
            origin.Position + Vec3.Up * config.liftHeightOnDrag, origin.Angle + tilt, origin.Scale * config.scaleMulOnDrag,
            origin.ShadowScale * config.shadowScaleMulOnDrag, origin.ShadowAlpha * config.shadowAlphaMulOnDrag);
    }

    private IEnumerator Approach(Look look, Callbacks stepped, Callbacks arrived)
    {
        for (var end = GameTime.Now + _generalConfig.maxLerpDuration; GameTime.Now < end;)
        {
            Blend(look, GameTime.Delta * 50 * _generalConfig.lerpSpeed, stepped);
            yield return null;
        }
        Blend(look, 1, arrived);
    }

    private void Blend(Look look, float share, Callbacks done)
    {
        _liftTransform?.LocalPosition = Vec3.LerpUnclamped(_liftTransform.LocalPosition, look.Position, share);
        _rotateTransform?.LocalAngle += Maths.AngleDelta(_rotateTransform.LocalAngle, look.Angle) * share;
        _scaleTransform?.LocalScale = Vec3.LerpUnclamped(_scaleTransform.LocalScale, look.Scale, share);
        _shadowTransform?.LocalScale = Vec3.LerpUnclamped(_shadowTransform.LocalScale, look.ShadowScale, share);
        _shadowRenderer?.Alpha = Maths.LerpUnclamped(_shadowRenderer.Alpha, look.ShadowAlpha, share);
        done.Invoke();
    }

    private readonly record struct Look(Vec3 Position, float Angle, Vec3 Scale, Vec3 ShadowScale, float ShadowAlpha);

    public sealed class GeneralConfig
    {
        public float lerpSpeed = 0.5f;
        public float maxLerpDuration = 1;
        public float liftHeightOnDrag = 0.5f;
        public float scaleMulOnDrag = 1.05f;

        /// <summary>
        /// The greatest tilt. Each pick draws one from <see cref="minRotateRatio"/> of this up, to either side.
        /// </summary>
        public float rotateOnDrag = 10;
        public float minRotateRatio = 0.5f;
        public float shadowScaleMulOnDrag = 0.5f;
        public float shadowAlphaMulOnDrag;
        public SoundSource? audioSource;
        public Sound? sfxPick;
        public Sound? sfxRelease;
        public HapticPattern hapticPick;
        public HapticPattern hapticRelease;
    }
}
