/*
 * Turns drag events into a tool's look, sound and timing. SetUp subscribes to the drag and records
 * the resting scale; from then on OnStartUse and OnStopUse swap the enlarged, tilted pose for the
 * idle one and fade the dragging sound up or down. Both share the tween fields, and each kills the
 * running tween before starting its own. IsValidTool decides whether a drag starts the countdown
 * in InvalidUse, while OnFrame gives haptic ticks by distance moved.
 */
namespace Quorrel.Levels.PetSpa;

/// <summary>
/// A spray can that is not ready until its job is: held too long before then it is dropped with a frown. While held and
/// ready it sprays, with a hiss that fades in and out.
/// </summary>
public abstract class SprayTool : Component
{
    public required DraggableObject _draggable;
    public float scaleOnUse = 1;
    public float scaleOnNotUse = 0.9f;
    public float rotateOnUse = 30;
    public float rotateOnNotUse;
    public float durationTweenScale = 0.25f;
    public bool _isFallWhenStopUse;
    public float _fallSpeed = 0.5f;
    public float _positionFallY = -1;
    public SoundSource? _audioSource;
    public Sound? sfxStartUse;
    public HapticPattern hapticStartUse = HapticPattern.LightImpact;
    public Sound? sfxStopUse;
    public ParticleEmitter? vfxlUsing;
    public SoundSource? _audioSourceDragging;
    public float distanceTriggerFx = 1;
    public HapticPattern hapticDragging = HapticPattern.SoftImpact;
    public float delayNotiInvalidAfterUse = 3;
    public EmojiControl? emojiControl;

    private Vec3 _originScale;
    private Tween? _scaleTween;
    private Tween? _fallTween;
    /// <summary>
    /// Running total of distance dragged, carried over from one drag to the next along with the
    /// total at the last tick.
    /// </summary>
    private float _countDistance;
    private float _lastDistanceTriggerFx;
    private Vec2 _prevPos;
    private Tween? _tweenAudioDraggingVolume;
    private Routine? _invalidUse;
    private LevelBase? _level;

    public bool IsUsing => _draggable.IsDragging;

    public virtual bool IsValidTool { get; set; }

    public virtual void SetUp()
    {
        if (LevelBase.instance.IsAlive())
        {
            _level = LevelBase.instance;
            _level.onBlockPlayerInteractChanged.Add(OnBlockChanged);
        }
        _draggable.OnStartDrag.Add(OnStartUse);
        _draggable.OnEndDrag.Add(OnStopUse);
        if (_isFallWhenStopUse)
            Fall();
        // Taken before the shrink, since both poses are multiples of it. A second SetUp would take
        // the shrunken scale as the origin, 0.9 × 0.9 = 0.81, and subscribe the handlers again.
        _originScale = Node.LocalScale;
        Node.LocalScale = _originScale * scaleOnNotUse;
        Node.LocalAngle = rotateOnNotUse;
    }

    public void MarkToolValid() => IsValidTool = true;

    public void MarkToolInvalid() => IsValidTool = false;

    public void Fall()
    {
        _fallTween?.Kill();
        var y = Node.Position.Y;
        // Duration is distance over speed, so a drop from 2 to -1 at 0.5 takes 6 seconds.
        // _fallSpeed must be above zero.
        _fallTween = Node.MoveTo(Node.Position with { Y = _positionFallY }, MathF.Abs(y - _positionFallY) / _fallSpeed).Ease(Ease.InSine);
    }

    public float GetAudioDraggingVolume() => _audioSourceDragging?.Volume ?? 0;

    public void SetAudioDraggingVolume(float value)
    {
        if (_audioSourceDragging is not null)
            _audioSourceDragging.Volume = value;
    }

    public virtual void OnStartUse()
    {
        // A fall still running would pull the node down against the drag.
        _fallTween?.Kill();
        _audioSource?.PlayOnce(sfxStartUse);
        Haptics.Play(hapticStartUse);
        vfxlUsing?.Play();
        // The fade-out from the last release must end here, or it would work against the new
        // fade-in.
        _tweenAudioDraggingVolume?.Kill();
        if (_audioSourceDragging is { IsPlaying: false })
            _audioSourceDragging.Play();
        _tweenAudioDraggingVolume = Tween.To(this, GetAudioDraggingVolume, SetAudioDraggingVolume, 1, 0.5f);
        _scaleTween?.Kill();
        _scaleTween = Tween.Sequence(this)
            .Join(Node.ScaleTo(_originScale * scaleOnUse, durationTweenScale).Ease(Ease.OutQuad))
            .Join(Node.LocalRotateTo((0, 0, rotateOnUse), durationTweenScale).Ease(Ease.OutQuad));
        // Validity is read as the drag starts; an invalid tool gets one countdown, never a second
        // beside it.
        if (IsValidTool)
        {
            StopInvalidUse();
            emojiControl?.HideEmoji();
        }
        else if (_invalidUse is null)
            _invalidUse = StartRoutine(InvalidUse());
        // Restarts measuring from here, so the fall between drags is not counted as dragging.
        _prevPos = Node.Position.XY;
    }

    public virtual void OnStopUse()
    {
        _audioSource?.PlayOnce(sfxStopUse);
        if (_isFallWhenStopUse)
            Fall();
        vfxlUsing?.Stop();
        _scaleTween?.Kill();
        _scaleTween = Tween.Sequence(this)
            .Join(Node.ScaleTo(_originScale * scaleOnNotUse, durationTweenScale).Ease(Ease.OutQuad))
            .Join(Node.LocalRotateTo((0, 0, rotateOnNotUse), durationTweenScale).Ease(Ease.OutQuad));
        _tweenAudioDraggingVolume?.Kill();
        // The loop stops only once the volume has reached zero, so the sound does not cut off
        // sharply.
        _tweenAudioDraggingVolume = Tween.To(this, GetAudioDraggingVolume, SetAudioDraggingVolume, 0, 0.25f)
            .OnComplete(() => _audioSourceDragging?.Stop());
        StopInvalidUse();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsUsing)
            return;
        var at = Node.Position.XY;
        _countDistance += Vec2.Distance(_prevPos, at);
        _prevPos = at;
        // With a spacing of 1 and steps of 0.6, the total passes 1 at 1.2 and ticks; the next tick
        // waits for 2.2.
        if (_countDistance < _lastDistanceTriggerFx + distanceTriggerFx)
            return;
        Haptics.Play(hapticDragging);
        _lastDistanceTriggerFx = _countDistance;
    }

    protected override void OnDestroyed()
    {
        // The level may be gone before the tool, or never have been found in SetUp.
        if (_level.IsAlive())
            _level.onBlockPlayerInteractChanged.Remove(OnBlockChanged);
        base.OnDestroyed();
    }

    private IEnumerator InvalidUse()
    {
        yield return Wait.Seconds(delayNotiInvalidAfterUse);
        emojiControl?.ShowNegative();
        // Cleared before the cancel, so if that leads to OnStopUse, StopInvalidUse finds nothing
        // and does not stop this routine from within.
        _invalidUse = null;
        _draggable.CancelDragging();
    }

    private void StopInvalidUse()
    {
        if (_invalidUse is null)
            return;
        _invalidUse.Stop();
        _invalidUse = null;
    }

    /// <summary>
    /// SetUp assigns _level before adding this handler, so it is not null here.
    /// </summary>
    private void OnBlockChanged() => _draggable.isPreventDrag.SetModifier(_level!, !_level!.IsAllowInteract);
}
