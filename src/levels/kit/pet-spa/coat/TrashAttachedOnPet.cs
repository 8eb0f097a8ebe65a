/*
 * Carries one piece of rubbish from stuck to gone, with _isDragging and _isDetached deciding which
 * phase runs. OnPointerPressed counts the press and starts a drag; while it lasts, OnFrame
 * stretches the piece toward the finger until enough presses or a long enough pull call Detach,
 * after which the piece follows the finger freely. OnPointerReleased turns a detached piece into a
 * thrown one and reports it, and OnFrame then lets it fall until it is low enough to hide. SetUp
 * has to come first for the owner to hear of the throw.
 */
using Fennick;

namespace Vantosh.Levels.PetSpa;

/// <summary>A bit of rubbish caught in the coat: tapped or pulled loose, it follows the finger and is flicked away.</summary>
public sealed class TrashAttachedOnPet : Component
{
    public int numTouchCauseDetach = 3;
    public float dragDistanceCauseDetach = 0.5f;
    public required Node shakeTransform;
    public ParticleEmitter? vfxDetach;
    public required SpriteRenderer spriteRenderer;

    private GeneralConfig _generalConfig = new();
    private Tween? _tweenAnim;
    private int _numTouched;
    private bool _isDragging, _isDetached;
    private Vec3 _startDragPos, _startDragLocalPos;
    private float _lastDistanceDragTriggerHaptic;
    private Vec3 _velocity;
    private Action<TrashAttachedOnPet>? _onDetachedAndThrow;

    /// <summary>
    /// Turns true while the piece is still held; the owner is told later, when the finger lets go.
    /// </summary>
    public bool IsDetached => _isDetached;

    public void SetUp(GeneralConfig config, Action<TrashAttachedOnPet> onDetachedAndThrow) =>
        (_generalConfig, _onDetachedAndThrow) = (config, onDetachedAndThrow);

    public void Detach()
    {
        _isDetached = true;
        Node.SetParent(null);
        spriteRenderer.SortingOrder = _generalConfig.renderOrderOnDetach;
        // The piece's own emitter wins; without one, the shared emitter plays at the piece's
        // position.
        if (vfxDetach is not null)
            vfxDetach.Play();
        else
            _generalConfig.vfxDetach?.PlayAt(Node.Position.XY);
        _generalConfig.audioSource?.PlayOnce(_generalConfig.sfxDetach, _generalConfig.sfxDetachRandoPitch.Pick());
        Haptics.Play(_generalConfig.hapticDetach);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (_isDragging, _isDetached, _numTouched) = (false, false, 0);
    }

    protected override void OnPointerPressed()
    {
        base.OnPointerPressed();
        // Checked at the press alone, so a drag already under way goes on if the level stops
        // interaction. With no level instance the pattern does not match and the press counts.
        if (_isDetached || LevelBase.instance is { IsAllowInteract: false })
            return;
        // Presses add up across releases: with 3, the third detaches the piece at once, and it
        // stays held until the release throws it.
        if (++_numTouched >= numTouchCauseDetach)
            Detach();
        _isDragging = true;
        _tweenAnim?.Kill();
        _tweenAnim = shakeTransform.ShakePosition(
            new Vec3(_generalConfig.shakeStrengthOnTouch, _generalConfig.shakeStrengthOnTouch, 0), _generalConfig.shakeDurationOnTouch);
        (_startDragPos, _startDragLocalPos, _lastDistanceDragTriggerHaptic) = (Node.Position, Node.LocalPosition, 0);
        _generalConfig.audioSource?.PlayOnce(_generalConfig.sfxTouch, _generalConfig.sfxTouchRandoPitch.Pick());
        Haptics.Play(_generalConfig.hapticTouch);
    }

    protected override void OnPointerReleased()
    {
        base.OnPointerReleased();
        if (!_isDragging)
            return;
        _isDragging = false;
        if (!_isDetached)
            return;
        var throwBy = (Node.Position - _startDragPos).XY;
        // Only the direction of the drag is kept, so short and long drags throw equally hard. A
        // piece that has not moved has no direction and simply drops.
        _velocity = (throwBy.Length < 0.00001f ? Vec2.Zero : throwBy.Normalized * _generalConfig.throwInitVelocity).WithZ(0);
        _generalConfig.audioSource?.PlayOnce(_generalConfig.sfxThrow, _generalConfig.sfxThrowRandoPitch.Pick());
        var thrown = _onDetachedAndThrow;
        // Cleared before the call, so one SetUp gives at most one report.
        _onDetachedAndThrow = null;
        thrown?.Invoke(this);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var config = _generalConfig;
        if (_isDragging)
        {
            var finger = Camera.Main.ScreenToWorld(Input.Pointer).XY;
            if (_isDetached)
            {
                var to = finger.WithZ(Node.Position.Z);
                // At the default speed this closes 25 * Delta of the gap, half of it in a 0.02 s
                // frame; the clamp keeps a long frame from overshooting the finger.
                Node.Position = Vec3.Lerp(Node.Position, to, Maths.Clamp01(config.positionLerpSpeed * GameTime.Delta * 50));
                return;
            }

            // World distance from the node's position at the press, not from where the finger
            // landed.
            var pulled = Vec2.Distance(_startDragPos.XY, finger);
            if (pulled > dragDistanceCauseDetach)
            {
                Detach();
                return;
            }
            var local = Node.Parent is { } parent ? parent.ToLocal(finger.WithZ(0)).XY : finger;
            var toward = local - _startDragLocalPos.XY;
            var direction = toward.Length < 0.00001f ? Vec2.Zero : toward.Normalized;
            // The curve yields an offset length in the parent's space, not a share of the pull: by
            // default a pull of 0.25 out of 0.5 gives 0.5, so the piece shifts 0.5 along the
            // direction.
            var stretch = direction * config.dragMoveBeforeDetach.At(pulled / dragDistanceCauseDetach);
            Node.LocalPosition = (_startDragLocalPos.XY + stretch).WithZ(_startDragLocalPos.Z);
            if (pulled - _lastDistanceDragTriggerHaptic > config.deltaDistanceDragTriggerHaptic)
            {
                _lastDistanceDragTriggerHaptic = pulled;
                Haptics.Play(config.hapticDrag);
            }
            return;
        }

        if (!_isDetached || !Node.Active)
            return;
        // With gravity 45, a piece thrown straight up at speed 1 is already falling after about
        // 0.02 s.
        _velocity.Y -= config.gravity * GameTime.Delta;
        Node.Position += _velocity * GameTime.Delta;
        if (Node.Position.Y < config.positionYDisappeared)
            Node.Active = false;
    }

    /// <summary>What the pieces of one job share.</summary>
    public sealed class GeneralConfig
    {
        public SoundSource? audioSource;
        public ParticleEmitter? vfxDetach;
        public float shakeDurationOnTouch = 1;
        public float shakeStrengthOnTouch = 0.1f;
        public Sound? sfxTouch;
        public PairFloat sfxTouchRandoPitch = (0.9f, 1.1f);
        public HapticPattern hapticTouch = HapticPattern.LightImpact;
        public Curve dragMoveBeforeDetach = Curve.Linear((0, 0), (1, 1));
        public float positionLerpSpeed = 0.5f;
        public HapticPattern hapticDrag = HapticPattern.SoftImpact;
        public float deltaDistanceDragTriggerHaptic = 0.5f;
        public int renderOrderOnDetach = 100;
        public Sound? sfxDetach;
        public PairFloat sfxDetachRandoPitch = (0.9f, 1.1f);
        public HapticPattern hapticDetach = HapticPattern.MediumImpact;
        public Sound? sfxThrow;
        public PairFloat sfxThrowRandoPitch = (0.9f, 1.1f);
        public float throwInitVelocity = 1;
        public float gravity = 45;
        public float positionYDisappeared = -10;
    }
}
